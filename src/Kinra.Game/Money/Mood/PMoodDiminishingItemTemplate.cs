using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Money;

/// <summary>How much a category's boosts give, and how that wears off when they are repeated.</summary>
/// <param name="ExpiryPeriod">How long a boost runs, in game seconds.</param>
/// <param name="TallyExpiryPeriod">How long a boost is counted, in game seconds.</param>
public sealed record PMoodDiminishingItemTemplate(
    string PMoodCategory,
    int InitialValue,
    int ChangedValue,
    int LimitValue,
    float ExpiryPeriod,
    float TallyExpiryPeriod)
{
    public static List<PMoodDiminishingItemTemplate> ReadTable(Resources resources, ILogger log) =>
    [
        .. resources.ReadTable("PMoodDiminishingDatabase", cells: 7, log)
            .Where(row => row.Cell(1).ToID() != "")
            .Select(row => new PMoodDiminishingItemTemplate(
                PMoodCategory: row.Cell(1).ToID(),
                InitialValue: (int)row.Cell(2).StringToFloat(),
                ChangedValue: (int)row.Cell(3).StringToFloat(),
                LimitValue: (int)row.Cell(4).StringToFloat(),
                ExpiryPeriod: row.Cell(5).TimeToSecond(),
                TallyExpiryPeriod: row.Cell(6).TimeToSecond())),
    ];

    /// <summary>The magnitude of a repeat, from the smallest that still runs. One step may pass the limit.</summary>
    public int ModerateValue(int smallest) => smallest <= LimitValue ? LimitValue : smallest + ChangedValue;
}
