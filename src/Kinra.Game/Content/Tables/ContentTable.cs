using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Content;

/// <summary>A table that ships with a JSON snapshot of the records that its CSV gives.</summary>
public abstract class ContentTable(string prefix)
{
    /// <remarks>A price that the table got wrong is kept as not a number.</remarks>
    protected static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string Prefix { get; } = prefix;

    /// <summary>Where the snapshot lies in the content folder.</summary>
    public string SnapshotPath => $"json/{Prefix}.json";

    /// <summary>Reads the CSV and answers with the text of its snapshot.</summary>
    public abstract string MakeSnapshot(Resources resources, ILogger log);

    /// <summary>
    /// Reads a snapshot and writes it again. The text differs if its records lose something on the way.
    /// </summary>
    public abstract string Rewrite(string snapshot);
}

/// <param name="owner">The name in the log, where it is not the snapshot's.</param>
public sealed class ContentTable<T>(
    string prefix, string startLine, Func<Resources, ILogger, IEnumerable<T>> readCsv, string? owner = null)
    : ContentTable(prefix) where T : class
{
    /// <param name="readRow">Makes a row's record, or answers null to leave the row out.</param>
    public ContentTable(
        string prefix, string startLine, string table, int cells, Func<TableRow, T?> readRow, string? owner = null)
        : this(
            prefix,
            startLine,
            (resources, log) => resources.ReadTable(table, cells, log).Select(readRow).OfType<T>(),
            owner)
    {
    }

    /// <summary>New records, from the snapshot if it can be read and from the CSV if not.</summary>
    public List<T> Load(Application app)
    {
        app.Log.Info(startLine);
        return ReadSnapshot(app.Resources, app.Log) ?? ReadCsv(app.Resources, app.Log);
    }

    public List<T> ReadCsv(Resources resources, ILogger log) => [.. readCsv(resources, log)];

    public override string MakeSnapshot(Resources resources, ILogger log) =>
        JsonSerializer.Serialize(ReadCsv(resources, log), Json);

    public override string Rewrite(string snapshot) => JsonSerializer.Serialize(Parse(snapshot), Json);

    static List<T> Parse(string snapshot) =>
        JsonSerializer.Deserialize<List<T>>(snapshot, Json) is { } records && records.All(record => record is not null)
            ? records
            : throw new JsonException("It is no list of records.");

    List<T>? ReadSnapshot(Resources resources, ILogger log)
    {
        // Only a published game has snapshots, so their absence is no cause for a warning.
        if (resources.Find(SnapshotPath) is not { } snapshot)
        {
            log.Info($"{owner ?? Prefix}: no snapshot, reading the CSV");
            return null;
        }

        try
        {
            var records = Parse(snapshot.ReadText());
            log.Info($"{owner ?? Prefix}: Loaded Serialized Data: {records.Count}");
            return records;
        }
        catch (Exception failure)
        {
            log.Warn($"{SnapshotPath} cannot be read, so the CSV is: {failure.Message}");
            return null;
        }
    }
}
