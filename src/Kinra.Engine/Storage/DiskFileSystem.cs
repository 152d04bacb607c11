/*
 * Maps the relative paths of the interface onto a real folder: each operation passes its path
 * through Full, and those that create a file or move something first make the parent folder
 * through WithParent.
 */
namespace Kinra.Engine.Storage;

public sealed class DiskFileSystem(string root) : IFileSystem
{
    public string Root { get; } = Path.GetFullPath(root);

    public bool FileExists(string path) => File.Exists(Full(path));

    public bool FolderExists(string path) => Directory.Exists(Full(path));

    public IReadOnlyList<string> FileNames(string folder) => Names(folder, Directory.EnumerateFiles);

    public IReadOnlyList<string> FolderNames(string folder) => Names(folder, Directory.EnumerateDirectories);

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Full(path));

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(WithParent(path));
        file.Write(bytes);
        // Replace renames the draft right after this, so the bytes must be on the disk before the
        // new name points to them.
        file.Flush(flushToDisk: true);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(Full(path));

    public void MoveFile(string from, string to) => File.Move(Full(from), WithParent(to), overwrite: true);

    public void MoveFolder(string from, string to) => Directory.Move(Full(from), WithParent(to));

    public void DeleteFile(string path)
    {
        // File.Delete ignores a missing file but throws when the folder is missing, which this
        // check avoids.
        if (FileExists(path))
            File.Delete(Full(path));
    }

    public void DeleteFolder(string path)
    {
        if (FolderExists(path))
            Directory.Delete(Full(path), recursive: true);
    }

    string Full(string path) => Path.Join(Root, RelativePath.Normalize(path));

    string WithParent(string path)
    {
        CreateFolder(RelativePath.Parent(RelativePath.Normalize(path)));
        return Full(path);
    }

    /// <summary>
    /// The system promises no order for its entries, so names are sorted ordinally, which also
    /// matches the in-memory version.
    /// </summary>
    string[] Names(string folder, Func<string, IEnumerable<string>> list) => FolderExists(folder)
        ? [.. list(Full(folder)).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)]
        : [];
}
