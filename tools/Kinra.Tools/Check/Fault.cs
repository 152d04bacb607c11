using Kinra.Game.Shell;

namespace Kinra.Tools.Check;

/// <summary>One thing wrong in the content, and the cell where its author will find it.</summary>
/// <param name="Column">Counted from 0; below 0 when the fault is the row's or the file's as a whole.</param>
sealed record Fault(string File, int Line, int Column, string Message)
{
    public override string ToString() => Column < 0
        ? $"{File}:{Line}: {Message}"
        : $"{File}:{Line}, column {TableFault.GetExcelColumnName(Column + 1)}: {Message}";
}
