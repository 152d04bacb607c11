namespace Kinra.Game.Save;

/// <summary>One file of a save, as it will lie on the disk.</summary>
public readonly record struct SavedFile(string Name, ReadOnlyMemory<byte> Bytes);

/// <summary>
/// Changes a folder as a whole or not at all. Beside a folder X there may lie "X.new", which is never worth keeping,
/// and "X.old", which is what X held and counts only while there is no X. So whenever the game is killed,
/// <see cref="Recover"/> knows what to do. No ID holds a dot, so these names are always free.
/// </summary>
static class SaveFolders
{
    /// <summary>
    /// The list of the files that the folder's last commit left, each with its checksum, so that a file that is
    /// missing, or is not the one written, is noticed. A folder from before the list has none.
    /// </summary>
    public const string ManifestName = "manifest.json";

    const string Draft = ".new";
    const string Previous = ".old";
    const string Damaged = ".damaged";

    /// <summary>Puts the files into the folder at one stroke. Its other files stay.</summary>
    /// <param name="setAside">Files of the folder to keep under a ".damaged" name, out of the way.</param>
    public static void Commit(
        this IFileSystem disk, string folder, IReadOnlyList<SavedFile> files, IReadOnlyCollection<string>? setAside = null)
    {
        disk.Recover(folder);
        try
        {
            var all = files.Concat(disk.CarriedOver(folder, files, setAside ?? [])).ToList();
            foreach (var (name, bytes) in all)
                disk.WriteBytes($"{folder}{Draft}/{name}", bytes.Span);
            disk.WriteBytes($"{folder}{Draft}/{ManifestName}", JsonFile.ToBytes(Manifest(all)));
            disk.ReplaceFolder(folder, folder + Draft);
        }
        finally
        {
            disk.TryRecover(folder);
        }
    }

    /// <summary>
    /// Moves a folder into another's place. What lay there is deleted only once the move has succeeded.
    /// </summary>
    public static void MoveOver(this IFileSystem disk, string source, string target)
    {
        if (!disk.FolderExists(source) || source == target)
            throw new IOException($"\"{source}\" cannot be moved to \"{target}\".");

        disk.Recover(target);
        try
        {
            disk.ReplaceFolder(target, source);
        }
        finally
        {
            disk.TryRecover(target);
        }
    }

    /// <summary>Deletes a folder so that no part of it can be left under its name.</summary>
    public static void Discard(this IFileSystem disk, string folder)
    {
        disk.Recover(folder);
        if (disk.FolderExists(folder))
            disk.MoveFolder(folder, folder + Draft);
        disk.TryRecover(folder);
    }

    /// <summary>Settles every interrupted change in a folder and below it, down to a depth.</summary>
    public static void RecoverBelow(this IFileSystem disk, string parent, int depth)
    {
        var names = disk.FolderNames(parent).Select(name => name.Split('.')[0]).Where(SaveTree.IsValidID);
        foreach (var folder in names.Distinct().Select(name => $"{parent}/{name}"))
        {
            disk.TryRecover(folder);
            if (depth > 1)
                disk.RecoverBelow(folder, depth - 1);
        }
    }

    /// <summary>Finishes or undoes a change of the folder that was interrupted.</summary>
    public static void Recover(this IFileSystem disk, string folder)
    {
        if (!disk.FolderExists(folder) && disk.FolderExists(folder + Previous))
            disk.MoveFolder(folder + Previous, folder);
        disk.DeleteFolder(folder + Previous);
        disk.DeleteFolder(folder + Draft);
    }

    static void TryRecover(this IFileSystem disk, string folder)
    {
        try
        {
            disk.Recover(folder);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // What is left over does no harm, and the next start or change of the folder tries again.
        }
    }

    static void ReplaceFolder(this IFileSystem disk, string folder, string replacement)
    {
        if (disk.FolderExists(folder))
            disk.MoveFolder(folder, folder + Previous);
        disk.MoveFolder(replacement, folder);
    }

    /// <summary>What a folder's list of files says: the checksum of each by its name.</summary>
    /// <exception cref="SaveFileException">The list is damaged.</exception>
    public static Dictionary<string, string>? ReadManifest(this IFileSystem disk, string folder)
    {
        var path = $"{folder}/{ManifestName}";
        if (!disk.FileExists(path))
            return null;

        try
        {
            return JsonFile.FromBytes<Dictionary<string, string>>(disk.ReadBytes(path));
        }
        catch (System.Text.Json.JsonException failure)
        {
            throw new SaveFileException("Its list of files is damaged.", failure);
        }
    }

    static SortedDictionary<string, string> Manifest(List<SavedFile> files) => new(
        files.Where(file => !file.Name.Contains(Damaged, StringComparison.Ordinal))
            .ToDictionary(file => file.Name, file => JsonFile.CheckOf(file.Bytes.Span)),
        StringComparer.Ordinal);

    /// <summary>
    /// The files that a save does not write, and, under another name, those that it could not have read and those
    /// set aside.
    /// </summary>
    static IEnumerable<SavedFile> CarriedOver(
        this IFileSystem disk, string folder, IReadOnlyList<SavedFile> written, IReadOnlyCollection<string> setAside)
    {
        foreach (var name in disk.FileNames(folder).Where(name => name != ManifestName))
        {
            var bytes = disk.ReadBytes($"{folder}/{name}");
            var successor = written.FirstOrDefault(file => file.Name == name);
            if (setAside.Contains(name)
                || (successor.Name is not null
                    && SaveFile.Fault(bytes) is not null && SaveFile.Fault(successor.Bytes.Span) is null))
            {
                yield return new(Path.GetFileName(disk.NameForDamaged($"{folder}/{name}")), bytes);
            }
            else if (successor.Name is null)
            {
                yield return new(name, bytes);
            }
        }
    }
}
