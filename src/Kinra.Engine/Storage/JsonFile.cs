using System.Buffers;
using System.Text.Json;
using Kinra.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Storage;

/// <summary>The player's JSON files. Keys are the C# member names unless an attribute says otherwise.</summary>
public static class JsonFile
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>Appends the same bytes as <see cref="ToBytes"/> to a buffer.</summary>
    public static void EncodeInto<T>(IBufferWriter<byte> output, T value)
    {
        using var writer = new Utf8JsonWriter(output);
        JsonSerializer.Serialize(writer, value, Options);
    }

    /// <summary>Replaces the file atomically. A disk failure reaches the caller.</summary>
    public static void WriteJson<T>(this IFileSystem files, string path, T value) => files.Replace(path, ToBytes(value));

    /// <summary>Reads a file, or gives null if it is missing or unreadable; an unreadable one is set aside.</summary>
    public static T? ReadJson<T>(this IFileSystem files, string path, ILogger log) where T : class
    {
        if (!files.FileExists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(files.ReadText(path), Options) ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is JsonException || failure.IsDiskFailure())
        {
            log.Warn($"{path} cannot be read: {failure.Message}");
            TrySetAside(files, path, log);
            return null;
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
