using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Content;

/// <summary>Reads a table, which is one CSV file or a folder of them, each with a header line.</summary>
public static class TableReader
{
    /// <summary>The rows that have at least <paramref name="cells"/> cells. Shorter ones are logged.</summary>
    public static List<TableRow> ReadTable(this Resources resources, string name, int cells, ILogger log)
    {
        var path = $"{Csv.Folder}/{name}";
        var files = resources.Find(path) is { } single ? [single] : resources.In(path).ToArray();
        if (files.Length == 0)
            log.Warn($"The table {name} is missing.");

        return [.. files.SelectMany(file => ReadRows(file.ReadText(), file.Path, cells, log))];
    }

    /// <summary>As <see cref="ReadTable"/>, for a text that is no file of ours.</summary>
    public static IEnumerable<TableRow> ReadRows(string? text, string file, int cells, ILogger log)
    {
        foreach (var (found, line) in Csv.Rows(text))
        {
            var row = new TableRow(found, file, line);
            if (row.Count >= cells)
                yield return row;
            else
                log.Warn($"{row.Source}: skipped, since it has {row.Count} of {cells} cells.");
        }
    }
}
