/*
 * Keeps a whole folder tree in one sorted dictionary, where a null value marks a folder and the
 * empty path is the root. Public methods normalize their paths, and Put does the writing, making
 * parent folders and refusing clashes between files and folders. The dictionary is also the lock;
 * since a thread may take it again, compound operations hold it while calling the simpler ones.
 */
namespace Kinra.Engine.Storage;

/// <summary>A disk in memory that behaves, and fails, like the real one.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    /// <summary>Every entry by its path; a folder has no bytes.</summary>
    readonly SortedDictionary<string, byte[]?> entries = new(StringComparer.Ordinal) { [""] = null };

    public string Root => "memory";

    public bool FileExists(string path) => TryGet(path, out var bytes) && bytes is not null;

    public bool FolderExists(string path) => TryGet(path, out var bytes) && bytes is null;

    public IReadOnlyList<string> FileNames(string folder) => Names(folder, files: true);

    public IReadOnlyList<string> FolderNames(string folder) => Names(folder, files: false);

    /// <summary>
    /// The caller gets a copy, so changing the array does not change the stored file.
    /// </summary>
    public byte[] ReadBytes(string path) =>
        TryGet(path, out var bytes) && bytes is not null ? [.. bytes] : throw new FileNotFoundException(null, path);

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Put(RelativePath.Normalize(path), bytes.ToArray());

    public void CreateFolder(string path) => Put(RelativePath.Normalize(path), null);

    public void MoveFile(string from, string to)
    {
        // Held across both steps, so that no other thread sees the file under both names.
        lock (entries)
        {
            WriteBytes(to, ReadBytes(from));
            DeleteFile(from);
        }
    }

    public void MoveFolder(string from, string to)
    {
        (from, to) = (RelativePath.Normalize(from), RelativePath.Normalize(to));
        lock (entries)
        {
            if (!FolderExists(from))
                throw new DirectoryNotFoundException(from);
            if (entries.ContainsKey(to))
                throw new IOException($"\"{to}\" already exists.");

            // Tree returns a finished list, so Put may add entries during the loop. Moving "a" to
            // "x/y" turns "a/b/c" into "x/y" plus "/b/c".
            foreach (var path in Tree(from))
                Put(to + path[from.Length..], entries[path]);
            DeleteFolder(from);
        }
    }

    public void DeleteFile(string path)
    {
        lock (entries)
        {
            if (FileExists(path))
                entries.Remove(RelativePath.Normalize(path));
        }
    }

    public void DeleteFolder(string path)
    {
        lock (entries)
        {
            if (FolderExists(path))
                Tree(RelativePath.Normalize(path)).ForEach(entry => entries.Remove(entry));
        }
    }

    bool TryGet(string path, out byte[]? bytes)
    {
        lock (entries)
            return entries.TryGetValue(RelativePath.Normalize(path), out bytes);
    }

    void Put(string path, byte[]? bytes)
    {
        lock (entries)
        {
            // A file may replace a file and a folder may be made again, but neither may take the
            // other's path.
            if (entries.TryGetValue(path, out var old) && (old is null) != (bytes is null))
                throw new IOException($"\"{path}\" is in the way.");
            // Parents are made first, up to the root, so a file standing where a folder is needed
            // throws before this entry is stored. For "a/b/c" that means "a/b", then "a", then the
            // root.
            if (path != "")
                Put(RelativePath.Parent(path), null);
            entries[path] = bytes;
        }
    }

    /// <summary>
    /// The added slash keeps "saves2" out of the tree of "saves". Callers hold the lock, and the
    /// list is complete before they change any entries.
    /// </summary>
    List<string> Tree(string folder) =>
        [.. entries.Keys.Where(path => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal))];

    string[] Names(string folder, bool files)
    {
        folder = RelativePath.Normalize(folder);
        lock (entries)
        {
            // Siblings share the same prefix, so the dictionary's order of full paths is also the
            // order of their names. A missing folder simply matches nothing.
            return [.. entries
                .Where(entry => entry.Key != "" && RelativePath.Parent(entry.Key) == folder)
                .Where(entry => entry.Value is not null == files)
                .Select(entry => RelativePath.Name(entry.Key))];
        }
    }
}
