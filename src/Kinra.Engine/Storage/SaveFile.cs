using System.Buffers;
using System.Buffers.Binary;
using System.IO.Hashing;
using MessagePack;

namespace Kinra.Engine.Storage;

/// <summary>
/// The bytes of a save file: the signature, the format's version, the properties as MessagePack names and values,
/// and a checksum of all that. The first property, "$kind", names the file (its file name), so that a file in
/// another's place is refused; files written before it was added have none, and are read as they stand.
/// </summary>
public static class SaveFile
{
    public const byte Version = 1;

    const int HeaderLength = 5;
    const int ChecksumLength = sizeof(ulong);

    static ReadOnlySpan<byte> Signature => "KNRA"u8;

    const string KindProperty = "$kind";

    public static byte[] ToBytes(ISavable savable, string? kind = null)
    {
        using var output = new PooledBuffer();
        Encode(output, kind, properties => savable.OnWrite(new SaveWriter(properties)));
        return output.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Copies what the file would hold now, so that it can be encoded later, on any thread, with the same bytes.
    /// </summary>
    public static SaveSnapshot Snapshot(ISavable savable, string? kind = null)
    {
        var taken = new List<SaveWriter.Property>();
        savable.OnWrite(new SaveWriter(taken));
        return new(output => Encode(output, kind, properties =>
        {
            foreach (var property in taken)
            {
                var writer = new MessagePackWriter(properties);
                property(ref writer);
                writer.Flush();
            }
        }));
    }

    /// <summary>Hands a file's properties to their owner. A file that fails its check changes nothing.</summary>
    /// <param name="kind">What the file must be, if it says.</param>
    /// <exception cref="SaveFileException">
    /// The file is damaged, is another file, or was written by a newer version.
    /// </exception>
    public static void ReadInto(ISavable savable, byte[] file, string? kind = null)
    {
        if (Fault(file) is { } fault)
            throw new SaveFileException(fault);

        try
        {
            var reader = new SaveReader(file.AsMemory(HeaderLength..^ChecksumLength));
            if (kind is not null && reader.ReadProperty(KindProperty, kind) != kind)
                throw new SaveFileException($"It is {reader.ReadProperty(KindProperty, "")}, in the place of {kind}.");
            savable.OnRead(reader);
        }
        catch (Exception failure)
            when (failure is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new SaveFileException("It holds something other than what is expected.", failure);
        }
    }

    /// <summary>Why a file cannot be read, or null if it is sound.</summary>
    public static string? Fault(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength + ChecksumLength || !file.StartsWith(Signature))
            return "It is no save file.";
        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(file[^ChecksumLength..]);
        if (checksum != XxHash3.HashToUInt64(file[..^ChecksumLength]))
            return "It is damaged.";
        return file[Signature.Length] > Version ? "It was written by a newer version of the game." : null;
    }

    static void Encode(PooledBuffer output, string? kind, Action<IBufferWriter<byte>> writeProperties)
    {
        output.Write([.. Signature, Version]);
        if (kind is not null)
            new SaveWriter(output).WriteProperty(KindProperty, kind);
        writeProperties(output);
        BinaryPrimitives.WriteUInt64LittleEndian(
            output.GetSpan(ChecksumLength), XxHash3.HashToUInt64(output.WrittenSpan));
        output.Advance(ChecksumLength);
    }
}

/// <summary>What a save file held at one moment, ready to be encoded.</summary>
public sealed class SaveSnapshot(Action<PooledBuffer> encode)
{
    /// <summary>Appends the file's bytes to a buffer. Any thread may call it, once or more.</summary>
    public void EncodeInto(PooledBuffer output) => encode(output);
}

public sealed class SaveFileException(string reason, Exception? cause = null) : Exception(reason, cause)
{
    /// <summary>The disk would not give a file now (locked, or no permission): nothing is damaged.</summary>
    public bool Blocked { get; init; }
}
