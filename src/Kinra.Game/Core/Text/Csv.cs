namespace Kinra.Game.Core;

/// <summary>Reads spreadsheet text into rows. Cells keep their blanks and quotes: each table's reader trims them.</summary>
public static class Csv
{
    /// <summary>The folder of the content that holds the tables.</summary>
    public const string Folder = "tables";

    /// <param name="skip">The header lines to leave out. Blank lines count here, and are dropped afterwards.</param>
    public static List<string[]> ReadStringAsset(string? text, int skip = 1) =>
        SplitStringToDoubleList(text.SplitStringEnter(), skip);

    public static List<string[]> SplitStringToDoubleList(IEnumerable<string> lines, int skip = 1) =>
        [.. lines.Skip(skip).Where(line => !string.IsNullOrWhiteSpace(line)).Select(Splitting.SplitStringComma)];

    /// <summary>A row's cell, trimmed; empty if the row is too short to have it.</summary>
    public static string Cell(this string[] row, int column) => column < row.Length ? row[column].TrimStringColumn() : "";
}
