using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Phone;

/// <summary>The advert table. No screen shows adverts yet; the table keeps its form until one does.</summary>
public static class AdsDatabase
{
    public const string TableName = "AdsDatabase";

    public static List<AdsContainer> Read(Resources resources, ILogger log) =>
    [
        .. resources.ReadTable(TableName, cells: 2, log).Select(row => new AdsContainer
        {
            AdsSender = row[0].Trim().TrimStringQuotation(),
            AdsWording = row[1].Trim().TrimStringQuotation(),
        }),
    ];
}
