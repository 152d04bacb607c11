using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>The layout of a row of the quest table: the quest's own cells, then three for each option.</summary>
static class QuestRow
{
    public const int Cells = 14;

    const int MostOptions = 10;
    const int CellsPerOption = 3;

    /// <summary>Null for a row without an ID.</summary>
    public static QuestContainer? ReadQuest(TableRow row) => row.Cell(1).ToID() == "" ? null : new()
    {
        QuestTimeStamp = row.Cell(0),
        QuestID = row.Cell(1).ToID(),
        CampaignID = row.Cell(2).SplitStringID(),
        Repeatable = row.Cell(3).StringToBool(),
        QuestProperty = row.Cell(3) switch { "No" => ["OneOff"], "yes" => ["Repeatable"], _ => [] },
        ProviderID = row.Cell(4).ToUpperInvariant(),
        QuestTitle = ReadProse(row, 5),
        QuestWording = ReadProse(row, 6),
        QuestTimer = row.Cell(7).TimeToSecond(),
        PauseGame = row.Cell(8).StringToBool(),
        QuestCondition = row.Cell(9).StringToEventMessageList(),
        QuestBackgroundID = row.Cell(10).TrimStringSpace(),
        QuestBGMID = row.Cell(11).TrimStringSpace(),
        QuestCutSceneID = row.Cell(12).TrimStringSpace(),
        UI_ID = row.Cell(13).TrimStringSpace(),
        OptionList = [.. Enumerable.Range(0, MostOptions)
            .Select(slot => Cells + slot * CellsPerOption)
            .Where(column => row.Cell(column) != "")
            .Select(column => ReadOption(row, column))],
    };

    static OptionContainer ReadOption(TableRow row, int column) => new()
    {
        OptionWording = ReadProse(row, column),
        OptionConditions = row.Cell(column + 1).StringToEventMessageList(),
        OptionConsequences = row.Cell(column + 2).StringToEventMessageList(),
    };

    /// <summary>A spreadsheet doubles the quotes in a text, and trimming the cell would eat the outermost.</summary>
    static string ReadProse(TableRow row, int column)
    {
        var text = row.Cell(column);
        if (text.Contains("\"\"") && row[column].Trim() is ['"', .. var quoted, '"'])
            text = quoted.Replace("\"\"", "\"").Trim();
        return text.ReplaceLineEndings("\n");
    }
}
