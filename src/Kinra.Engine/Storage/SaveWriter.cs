/*
 * Each property becomes a name followed by its value, with no map header around them, which is why
 * SaveReader can read pairs until the bytes end. The constructor picks one of two modes: write to
 * a buffer at once, or collect delegates that SaveFile replays later.
 */
using System.Buffers;
using MessagePack;

namespace Kinra.Engine.Storage;

/// <summary>Writes the top-level properties of a save file, or takes copies of them to be written later.</summary>
public sealed class SaveWriter
{
    readonly IBufferWriter<byte>? output;
    readonly List<Property>? taken;

    internal SaveWriter(IBufferWriter<byte> output) => this.output = output;

    internal SaveWriter(List<Property> taken) => this.taken = taken;

    internal delegate void Property(ref MessagePackWriter writer);

    /// <summary>Writes a text, byte, integer, float, flag or list of texts.</summary>
    public void WriteProperty<T>(string name, T value) => Write(name, value, SaveKind.Of<T>());

    public void WriteProperty<T>(string name, T? record, RecordSerializer<T> serializer) where T : class =>
        Write(name, record, serializer.Kind);

    public void WriteProperty<T>(string name, IReadOnlyList<T>? records, RecordSerializer<T> serializer)
        where T : class => Write(name, records, serializer.ListKind<IReadOnlyList<T>?>());

    void Write<T>(string name, T value, SaveKind<T> kind)
    {
        if (taken is not null)
        {
            // The copy is made now, so changes to the value before the delegate runs do not reach
            // the file.
            var copy = kind.Copy(value);
            taken.Add((ref writer) => Write(ref writer, name, copy, kind));
            return;
        }

        var writer = new MessagePackWriter(output!);
        Write(ref writer, name, value, kind);
        // The writer holds its bytes back until flushed; without this the next property's writer
        // would not follow on from them.
        writer.Flush();
    }

    static void Write<T>(ref MessagePackWriter writer, string name, T value, SaveKind<T> kind)
    {
        writer.Write(name);
        kind.Write(ref writer, value);
    }
}
