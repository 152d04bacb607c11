/*
 * Checks the rows of the quest table against lists of forbidden words and keywords. CheckAll reads
 * the table and passes each row to Check, which joins the faults of all cells, the ID, the quest's
 * own conditions and each option in use. The queries are lazy, so nothing is examined until the
 * result is enumerated, as CheckAll does by making a list.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kinra.Game.Shell;

/// <summary>The words that a quest table must not hold.</summary>
/// <param name="InvalidStringList">In any cell.</param>
/// <param name="InvalidConditionList">As the keyword of a condition.</param>
/// <param name="InvalidActionList">As the keyword of a consequence.</param>
public sealed record QuestCheckRules(
    IReadOnlyList<string> InvalidStringList,
    IReadOnlyList<string> InvalidConditionList,
    IReadOnlyList<string> InvalidActionList)
{
    public const string Path = "scenes/quest-check";
}

/// <summary>Finds the faults of quest tables, each with its place as a spreadsheet shows it.</summary>
public sealed class QuestTableChecker(QuestCheckRules rules)
{
    const string TableName = "QuestContent";
    /// <summary>
    /// Columns are counted from 0 here: 1 is a spreadsheet's B, 9 is J and 14 is O.
    /// </summary>
    const int IDColumn = 1;
    const int ConditionColumn = 9;
    const int FirstOptionColumn = 14;
    /// <summary>
    /// An option is its wording, then its conditions, then its consequences. With ten options, the
    /// wordings stand in columns 14, 17 and so on up to 41.
    /// </summary>
    const int CellsPerOption = 3;
    const int MostOptions = 10;

    public List<TableFault> CheckAll(Resources resources) =>
        [.. resources.ReadTable(TableName, cells: 0, NullLogger.Instance).SelectMany(Check)];

    public IEnumerable<TableFault> Check(TableRow row)
    {
        // One fault for each pair of cell and word, so a cell that holds two of the words is
        // reported twice. Case does not matter.
        var words =
            from cell in row.Cells.Index()
            from word in rules.InvalidStringList
            where cell.Item.Contains(word, StringComparison.OrdinalIgnoreCase)
            select new TableFault(row, cell.Index, $"holds \"{word}\"");

        // The fault points at the first missing cell: a row of 12 cells is reported at column 12,
        // shown as M. The ID and the commands of such a row are not checked.
        if (row.Count < FirstOptionColumn)
            return words.Append(new TableFault(row, row.Count, $"the row ends after {row.Count} of {FirstOptionColumn} cells"));
        if (row.Cell(IDColumn) == "")
            words = words.Append(new TableFault(row, IDColumn, "the quest has no ID"));

        // An option without wording counts as unused, and its commands are skipped. The third
        // option has its wording in 20, conditions in 21 and consequences in 22.
        var options = Enumerable.Range(0, MostOptions)
            .Select(option => FirstOptionColumn + option * CellsPerOption)
            .Where(wording => row.Cell(wording) != "")
            .SelectMany(wording => Conditions(row, wording + 1).Concat(Consequences(row, wording + 2)));
        return words.Concat(Conditions(row, ConditionColumn)).Concat(options);
    }

    IEnumerable<TableFault> Conditions(TableRow row, int column) =>
        Commands(row, column, rules.InvalidConditionList, "condition");

    IEnumerable<TableFault> Consequences(TableRow row, int column) =>
        Commands(row, column, rules.InvalidActionList, "consequence");

    /// <summary>
    /// Each forbidden command gives one fault, however many entries of the list it matches.
    /// </summary>
    static IEnumerable<TableFault> Commands(TableRow row, int column, IReadOnlyList<string> invalid, string role) =>
        from command in row.Cell(column).StringToEventMessageList()
        where invalid.Any(keyword => keyword.SoftEqual(command.Keyword))
        select new TableFault(row, column, $"{command.Keyword} is no valid {role}");
}
