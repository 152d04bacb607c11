/*
 * Reads the story's habit reactions from a content table, parsing the conditions and consequences
 * of each row into commands that TallyEffectManager sends.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Money;

/// <summary>The story's reaction to a habit: tried after every boost.</summary>
public sealed record TallyEffectItem(
    string TallyEffectItemID, List<EventMessage> TallyCondition, List<EventMessage> TallyConsequence)
{
    /// <summary>
    /// Rows without an ID are skipped. The others keep their order, which matters because the first
    /// effect that holds wins.
    /// </summary>
    public static List<TallyEffectItem> ReadTable(Resources resources, ILogger log) =>
    [
        .. resources.ReadTable("TallyEffectDatabase", cells: 4, log)
            .Where(row => row.Cell(1).ToID() != "")
            .Select(row => new TallyEffectItem(row.Cell(1).ToID(), Commands(row[2]), Commands(row[3]))),
    ];

    static List<EventMessage> Commands(string cell) => cell.TrimStringAllQuotation().StringToEventMessageList();
}
