using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>One row of a table, and where it was written.</summary>
public sealed record TableRow(string[] Cells, string File, int Line)
{
    public int Count => Cells.Length;

    /// <summary>The row's place, for a message to its author.</summary>
    public string Source => $"{File}:{Line.ToText()}";

    /// <summary>A cell as it was written, with its blanks and quotes.</summary>
    public string this[int column] => Cells[column];

    /// <summary>A cell without the blanks and quotes around it; empty if the row is too short to have it.</summary>
    public string Cell(int column) => Cells.Cell(column);
}
