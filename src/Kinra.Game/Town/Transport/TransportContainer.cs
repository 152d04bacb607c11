using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>One way of getting about.</summary>
public sealed class TransportContainer(TableRow row)
{
    public const string Table = "TransportDatabase";
    public const int Cells = 5;

    public string TransportContainerID { get; } = row.Cell(1).ToID();

    public string TransportIconID { get; } = row.Cell(2).ToID();

    /// <summary>Decides whether the mode is usable at the start of a campaign.</summary>
    public IReadOnlyList<EventMessage> UnlockCondition { get; } = Commands(row[3]);

    /// <summary>Runs when the mode is selected.</summary>
    public IReadOnlyList<EventMessage> TransportEffect { get; } = Commands(row[4]);

    /// <summary>Whether the player may choose the mode.</summary>
    public bool TransportPossible { get; set; }

    static List<EventMessage> Commands(string cell) => cell.TrimStringAllQuotation().StringToEventMessageList();
}
