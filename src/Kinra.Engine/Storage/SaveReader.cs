using System.Diagnostics.CodeAnalysis;
using MessagePack;

namespace Kinra.Engine.Storage;

/// <summary>
/// Reads the top-level properties of a save file by name. Each read is given the value in hand, and answers with
/// it when the file holds none, so that <c>x = reader.ReadProperty("X", x)</c> is the whole of reading.
/// </summary>
public sealed class SaveReader
{
    readonly Dictionary<string, ReadOnlyMemory<byte>> stored = [];

    internal SaveReader(ReadOnlyMemory<byte> properties)
    {
        var reader = new MessagePackReader(properties);
        while (!reader.End)
        {
            var name = reader.ReadString() ?? "";
            var start = (int)reader.Consumed;
            reader.Skip();
            stored[name] = properties[start..(int)reader.Consumed];
        }
    }

    public bool Has(string name) => stored.ContainsKey(name);

    /// <summary>Reads a text, byte, integer, float, flag or list of texts.</summary>
    public T ReadProperty<T>(string name, T current) => Read(name, current, SaveKind.Of<T>());

    /// <summary>Reads a new record.</summary>
    [return: NotNullIfNotNull(nameof(current))]
    public T? ReadProperty<T>(string name, T? current, RecordSerializer<T> serializer) where T : class =>
        Read(name, current, serializer.Kind);

    /// <summary>Reads a new list of new records.</summary>
    public List<T> ReadProperty<T>(string name, List<T> current, RecordSerializer<T> serializer) where T : class =>
        Read(name, current, serializer.ListKind<List<T>>());

    /// <summary>Fills a record that others already refer to.</summary>
    public void ReadIntoProperty<T>(string name, T record, RecordSerializer<T> serializer) where T : class =>
        Read(name, (ref reader) => serializer.ReadInto(ref reader, record));

    /// <summary>Fills the records of a list in order, and answers how many were stored.</summary>
    public int ReadIntoProperty<T>(string name, IReadOnlyList<T> records, RecordSerializer<T> serializer)
        where T : class => Read(name, (ref reader) =>
    {
        var count = reader.TryReadNil() ? 0 : reader.ReadArrayHeader();
        foreach (var record in records.Take(count))
            serializer.ReadInto(ref reader, record);
        return count;
    });

    T Read<T>(string name, T current, SaveKind<T> kind) => Has(name) ? Read(name, kind.Read) ?? current : current;

    T? Read<T>(string name, ValueReader<T> read)
    {
        if (!stored.TryGetValue(name, out var value))
            return default;

        var reader = new MessagePackReader(value);
        return read(ref reader);
    }
}
