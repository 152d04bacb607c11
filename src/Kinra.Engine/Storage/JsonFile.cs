using System.Buffers;
using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using Kinra.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Storage;

/// <summary>How reading one of the player's files went.</summary>
public enum FileRead
{
    /// <summary>There is no such file.</summary>
    Missing,

    Read,

    /// <summary>It was read and failed its check; it has been set aside, if the disk let it.</summary>
    Damaged,

    /// <summary>The disk would not give it now (locked, or no permission). It has been left as it lies.</summary>
    Unreadable,
}

/// <summary>
/// The player's JSON files. Keys are the C# member names unless an attribute says otherwise. Each file begins with
/// a member "check", the checksum of the rest, so that a changed byte is noticed even where the JSON stays valid;
/// a file without one, as older versions of the game wrote, is read as it stands.
/// </summary>
public static class JsonFile
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    static ReadOnlySpan<byte> CheckStart => "{\"check\":\""u8;

    const int CheckDigits = 16;

    static readonly SearchValues<byte> HexDigits = SearchValues.Create("0123456789abcdef"u8);

    /// <summary>The bytes of a file: the checked JSON of a value, which must be an object.</summary>
    public static byte[] ToBytes<T>(T value) => Seal(JsonSerializer.SerializeToUtf8Bytes(value, Options));

    /// <summary>Appends the same bytes as <see cref="ToBytes"/> to a buffer.</summary>
    public static void EncodeInto<T>(IBufferWriter<byte> output, T value) => output.Write(ToBytes(value));

    /// <summary>Puts the check in front of the members of a JSON object.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> json)
    {
        if (json.Length < 2 || json[0] != '{')
            throw new ArgumentException("Only an object can carry a check.", nameof(json));

        var check = Encoding.ASCII.GetBytes(CheckOf(json));
        var rest = json.SequenceEqual("{}"u8) ? "}"u8 : [(byte)',', .. json[1..]];
        return [.. CheckStart, .. check, (byte)'"', .. rest];
    }

    /// <summary>The JSON of a file without its check.</summary>
    /// <exception cref="JsonException">The check does not match what follows it.</exception>
    public static ReadOnlySpan<byte> Unseal(ReadOnlySpan<byte> file)
    {
        if (file.StartsWith("\uFEFF"u8))
            file = file[3..];
        var end = CheckStart.Length + CheckDigits;
        if (file.Length < end + 2 || file[end] != '"' || file[CheckStart.Length..end].ContainsAnyExcept(HexDigits))
            return file;
        if (!file.StartsWith(CheckStart))
            throw new JsonException("It is damaged: its check is not where it belongs.");

        byte[] json = file[end + 1] == ',' ? [(byte)'{', .. file[(end + 2)..]] : [.. "{}"u8];
        var check = Encoding.ASCII.GetString(file[CheckStart.Length..end]);
        return check == CheckOf(json)
            ? json
            : throw new JsonException("It is damaged: its check does not match.");
    }

    /// <summary>The value that a file holds.</summary>
    /// <exception cref="JsonException">It fails its check, or holds no such value.</exception>
    public static T FromBytes<T>(ReadOnlySpan<byte> file) where T : class =>
        JsonSerializer.Deserialize<T>(Unseal(file), Options) ?? throw new JsonException("It is empty.");

    /// <summary>The checksum of some bytes, as the files write it.</summary>
    public static string CheckOf(ReadOnlySpan<byte> bytes) =>
        XxHash3.HashToUInt64(bytes).ToString("x16", CultureInfo.InvariantCulture);

    /// <summary>Replaces the file atomically. A disk failure reaches the caller.</summary>
    public static void WriteJson<T>(this IFileSystem files, string path, T value) => files.Replace(path, ToBytes(value));

    /// <summary>Reads a file, or gives null if it is missing or cannot be read.</summary>
    public static T? ReadJson<T>(this IFileSystem files, string path, ILogger log) where T : class =>
        files.TryReadJson<T>(path, log, out var value) == FileRead.Read ? value : null;

    /// <summary>
    /// Reads a file. One that fails its check is set aside; one that the disk will not give now is left alone, for
    /// the caller must then not write over it.
    /// </summary>
    public static FileRead TryReadJson<T>(this IFileSystem files, string path, ILogger log, out T? value) where T : class
    {
        value = null;
        if (!files.FileExists(path))
            return FileRead.Missing;

        byte[] bytes;
        try
        {
            bytes = files.ReadBytes(path);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            log.Warn($"{path} cannot be read now, and is left as it is: {failure.Message}");
            return FileRead.Unreadable;
        }

        try
        {
            value = FromBytes<T>(bytes);
            return FileRead.Read;
        }
        catch (JsonException failure)
        {
            log.Warn($"{path} cannot be read: {failure.Message}");
            TrySetAside(files, path, log);
            return FileRead.Damaged;
        }
    }

    static void TrySetAside(IFileSystem files, string path, ILogger log)
    {
        try
        {
            log.Warn($"It is kept as {files.SetAside(path)}.");
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            log.Warn($"It cannot be set aside either: {failure.Message}");
        }
    }
}
