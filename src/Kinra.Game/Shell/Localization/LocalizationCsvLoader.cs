using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Shell;

/// <summary>One string table: a column of keys, and a column for each language under its code.</summary>
public sealed class LocalizationCsvLoader
{
    const string Folder = $"{Csv.Folder}/Localization";

    public LocalizationCsvLoader(string csv, ILogger? log = null)
    {
        var rows = Csv.ReadStringAsset(csv, skip: 0);
        for (var column = 1; column < rows.FirstOrDefault()?.Length; column++)
        {
            log?.Info("Getting all values for " + rows[0].Cell(column));
            var texts = new Dictionary<string, string>();
            foreach (var row in rows.Skip(1).Where(row => column < row.Length && row.Cell(0) != ""))
                texts.TryAdd(row[0].TrimStringAllQuotation().ToID(), row[column].TrimStringAllQuotation().TrimEnd('\r'));
            AllLocalizations.TryAdd(rows[0].Cell(column), texts);
        }
    }

    /// <summary>The texts by language code, then by key in upper case without blanks.</summary>
    public OrderedDictionary<string, Dictionary<string, string>> AllLocalizations { get; } = [];

    /// <summary>The game's string tables in the order of their file names, read once.</summary>
    public static LocalizationCsvLoader[] All(Application app) => app.Shared<LocalizationCsvLoader[]>(static app =>
        [.. app.Resources.In(Folder).Select(file => Read(file, app.Log))]);

    static LocalizationCsvLoader Read(Resource file, ILogger log)
    {
        log.Info("Reading csv File: " + file.Name);
        var loader = new LocalizationCsvLoader(file.ReadText(), log);
        log.Info("Finished Reading csv File: " + file.Name);
        return loader;
    }
}
