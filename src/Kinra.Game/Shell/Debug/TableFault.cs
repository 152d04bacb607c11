using Kinra.Game.Content;

namespace Kinra.Game.Shell;

/// <summary>Something wrong in one cell of a table.</summary>
/// <param name="Column">Counted from 0.</param>
public sealed record TableFault(TableRow Row, int Column, string Message)
{
    const int Letters = 26;

    /// <summary>A spreadsheet's name for a column: 1 is A, 27 is AA.</summary>
    public static string GetExcelColumnName(int number) =>
        number < 1 ? "" : GetExcelColumnName((number - 1) / Letters) + (char)('A' + (number - 1) % Letters);

    public override string ToString() => $"{Row.Source}, column {GetExcelColumnName(Column + 1)}: {Message}";
}
