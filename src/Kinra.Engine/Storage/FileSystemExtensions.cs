using System.Text;

namespace Kinra.Engine.Storage;

public static class FileSystemExtensions
{
    /// <summary>
    /// Whether a failure is the disk's doing (full, read-only, missing file) and not a fault of ours.
    /// </summary>
    public static bool IsDiskFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Reads UTF-8, or whatever a byte-order mark says, as spreadsheet programs write one.</summary>
    public static string ReadText(this IFileSystem files, string path)
    {
        using var reader = new StreamReader(new MemoryStream(files.ReadBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Writes a file so that a crash leaves the old one or the new one, never a part.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".new";
        files.WriteBytes(draft, bytes);
        files.MoveFile(draft, path);
    }

    /// <inheritdoc cref="Replace(IFileSystem, string, ReadOnlySpan{byte})"/>
    public static void Replace(this IFileSystem files, string path, string text) =>
        files.Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes a new file under a free name, the given one or the first of "name-2", "name-3" and so on, whole or not
    /// at all, and returns the name that it took. A disk failure reaches the caller, and leaves nothing behind.
    /// </summary>
    public static string WriteNew(this IFileSystem files, string folder, string name, string extension, ReadOnlySpan<byte> bytes)
    {
        var taken = name + extension;
        for (var number = 2; files.FileExists($"{folder}/{taken}"); number++)
            taken = $"{name}-{number}{extension}";

        var path = $"{folder}/{taken}";
        try
        {
            files.Replace(path, bytes);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            try
            {
                files.DeleteFile(path + ".new");
            }
            catch (Exception again) when (again.IsDiskFailure())
            {
                // A full disk still lets a file be deleted; a disk that refuses even that keeps a draft nobody reads.
            }
            throw;
        }
        return taken;
    }

    /// <summary>
    /// Keeps a damaged file under a free name, which it returns, so that a new one can take its place.
    /// </summary>
    public static string SetAside(this IFileSystem files, string path)
    {
        var aside = files.NameForDamaged(path);
        files.MoveFile(path, aside);
        return aside;
    }

    public static string NameForDamaged(this IFileSystem files, string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; files.FileExists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }
}
