using System.Buffers;
using MessagePack;

namespace Kinra.Engine.Storage;

/// <summary>Writes the top-level properties of a save file.</summary>
public sealed class SaveWriter
{
    readonly IBufferWriter<byte> output;

    internal SaveWriter(IBufferWriter<byte> output) => this.output = output;

    /// <summary>Writes a text, byte, integer, float, flag or list of texts.</summary>
    public void WriteProperty<T>(string name, T value) => Write(name, value, SaveKind.Of<T>());

    public void WriteProperty<T>(string name, T? record, RecordSerializer<T> serializer) where T : class =>
        Write(name, record, serializer.Kind);

    public void WriteProperty<T>(string name, IReadOnlyList<T>? records, RecordSerializer<T> serializer)
        where T : class => Write(name, records, serializer.ListKind<IReadOnlyList<T>?>());

    void Write<T>(string name, T value, SaveKind<T> kind)
    {
        var writer = new MessagePackWriter(output);
        writer.Write(name);
        kind.Write(ref writer, value);
        writer.Flush();
    }
}
