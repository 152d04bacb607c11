namespace Kinra.Game.Core;

/// <summary>Reads spreadsheet text into rows. Cells keep their blanks and quotes: each table's reader trims them.</summary>
public static class Csv
{
    /// <summary>The folder of the content that holds the tables.</summary>
    public const string Folder = "tables";

    /// <param name="skip">The header lines to leave out. Blank lines count here, and are dropped afterwards.</param>
    public static List<string[]> ReadStringAsset(string? text, int skip = 1) =>
        [.. Rows(text, skip).Select(row => row.Cells)];

    /// <summary>
    /// The rows, each with the number of the line of the file on which it begins. It splits at line feeds and commas
    /// outside double quotes, as <see cref="Splitting.SplitStringEnter"/> and then
    /// <see cref="Splitting.SplitStringComma"/> would, but in one pass that makes no string of a whole line.
    /// </summary>
    /// <inheritdoc cref="ReadStringAsset" path="/param"/>
    public static IEnumerable<(string[] Cells, int Line)> Rows(string? text, int skip = 1)
    {
        if (string.IsNullOrEmpty(text))
            yield break;

        // Every line but the first holds an even number of quotes, so the first one's share decides where it begins.
        var isQuoted = text.AsSpan().Count('"') % 2 == 1;
        var cells = new List<string>();
        var (rowsSeen, lineStart, cellStart, fileLine, rowLine) = (0, 0, 0, 1, 1);
        for (var i = 0; i <= text.Length; i++)
        {
            var at = i < text.Length ? text[i] : '\n';
            if (at == '"')
            {
                isQuoted = !isQuoted;
                continue;
            }
            if (at == '\n' && i < text.Length)
                fileLine++;
            if (isQuoted || at is not (',' or '\n'))
                continue;

            if (rowsSeen >= skip)
                cells.Add(text[cellStart..i]);
            cellStart = i + 1;
            if (at != '\n')
                continue;

            if (rowsSeen++ >= skip && !IsBlank(text, lineStart, i))
                yield return ([.. cells], rowLine);
            cells.Clear();
            (lineStart, rowLine) = (i + 1, fileLine);
        }
    }

    public static List<string[]> SplitStringToDoubleList(IEnumerable<string> lines, int skip = 1) =>
        [.. lines.Skip(skip).Where(line => !string.IsNullOrWhiteSpace(line)).Select(Splitting.SplitStringComma)];

    /// <summary>A row's cell, trimmed; empty if the row is too short to have it.</summary>
    public static string Cell(this string[] row, int column) => column < row.Length ? row[column].TrimStringColumn() : "";

    static bool IsBlank(string text, int start, int end) => text.AsSpan(start, end - start).IsWhiteSpace();
}
