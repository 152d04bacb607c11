using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Phone;

/// <summary>A row of the skin table.</summary>
public sealed record SkinContainer(string SkinID, string SkinName, string SkinSpriteFilename);

/// <summary>The skin table. The cases themselves come with the scene, so nothing reads it yet.</summary>
public static class SkinDatabase
{
    public const string TableName = "SkinDatabase";

    public static List<SkinContainer> Read(Resources resources, ILogger log) =>
    [
        .. resources.ReadTable(TableName, cells: 3, log)
            .Select(row => row.Cells.Select(cell => cell.Trim().TrimStringQuotation()).ToArray())
            .Where(cells => cells[0] != "")
            .Select(cells => new SkinContainer(cells[0], cells[1], cells[2])),
    ];
}
