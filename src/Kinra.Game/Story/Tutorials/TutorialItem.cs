using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>A tip that content shows in the tip bar by its ID.</summary>
public sealed record TutorialItem(string TutorialItemID, string TutorialWording)
{
    public static readonly ContentTable<TutorialItem> Table = new(
        "DynamicTutorialManager", "DynamicTutorialManager System Initiated", "TutorialTipsDatabase", 3, ReadRow);

    /// <summary>Null for a row without an ID.</summary>
    static TutorialItem? ReadRow(TableRow row) =>
        row.Cell(1) == "" ? null : new(row.Cell(1), row.Cell(2).ReplaceLineEndings("\n"));
}
