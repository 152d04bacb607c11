namespace Kinra.Tests.Save;

/// <summary>
/// A disk that stops before every change, and halfway through those that take a while, for a test to look or fail.
/// </summary>
sealed class WatchedDisk(MemoryFileSystem disk) : IFileSystem
{
    public Action? BeforeChange { get; set; }

    /// <summary>Whether a file is held by another program, as a virus scanner or a sync tool holds one for a moment.</summary>
    public Func<string, bool> IsLocked { get; set; } = _ => false;

    /// <summary>Whether the disk fills up halfway through writing a file.</summary>
    public Func<string, bool> IsFullAt { get; set; } = _ => false;

    public string Root => disk.Root;

    /// <summary>What the next start would find if the game were killed now.</summary>
    public MemoryFileSystem Copy()
    {
        var copy = new MemoryFileSystem();
        CopyFolder("");
        return copy;

        void CopyFolder(string folder)
        {
            copy.CreateFolder(folder);
            foreach (var name in disk.FileNames(folder))
                copy.WriteBytes($"{folder}/{name}", disk.ReadBytes($"{folder}/{name}"));
            foreach (var name in disk.FolderNames(folder))
                CopyFolder($"{folder}/{name}");
        }
    }

    public bool FileExists(string path) => disk.FileExists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public IReadOnlyList<string> FileNames(string folder) => disk.FileNames(folder);

    public IReadOnlyList<string> FolderNames(string folder) => disk.FolderNames(folder);

    public byte[] ReadBytes(string path) => IsLocked(path)
        ? throw new IOException("The process cannot access the file because it is being used by another process.")
        : disk.ReadBytes(path);

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Changing().WriteBytes(path, bytes[..(bytes.Length / 2)]);
        if (IsFullAt(path))
            throw new IOException("No space left on device");
        Changing().WriteBytes(path, bytes);
    }

    public void CreateFolder(string path) => Changing().CreateFolder(path);

    public void MoveFile(string from, string to) => Changing().MoveFile(from, to);

    /// <summary>As on Windows, a folder that holds a locked file cannot be moved.</summary>
    public void MoveFolder(string from, string to)
    {
        if (disk.FileNames(from).Any(name => IsLocked($"{from}/{name}")))
            throw new IOException("Access to the path is denied.");
        Changing().MoveFolder(from, to);
    }

    public void DeleteFile(string path) => Changing().DeleteFile(path);

    public void DeleteFolder(string path)
    {
        foreach (var name in disk.FileNames(path))
            DeleteFile($"{path}/{name}");
        if (disk.FolderExists(path))
            Changing().DeleteFolder(path);
    }

    MemoryFileSystem Changing()
    {
        BeforeChange?.Invoke();
        return disk;
    }
}
