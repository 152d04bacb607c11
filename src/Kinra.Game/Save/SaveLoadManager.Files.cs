namespace Kinra.Game.Save;

// What a manager does with its own file.
public sealed partial class SaveLoadManager
{
    readonly List<(string Name, string What)> toSetAside = [];

    /// <summary>Whether a file was refused. Play does not begin then, and nothing is written over the save.</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>Whether a file was refused because the disk would not give it now, not because it was damaged.</summary>
    public bool LoadBlocked { get; private set; }

    /// <summary>Reads a file of the load folder into its manager, and answers whether it did.</summary>
    public bool Load(string fileName, ISavable manager)
    {
        var found = Read(fileName, bytes => SaveFile.ReadInto(manager, bytes, fileName));
        Refuse(found);
        return found == FileRead.Read;
    }

    /// <summary>
    /// As <see cref="Load"/>, for a file that the game can go on without. A damaged one is set aside once play
    /// begins, and the player is told that <paramref name="what"/> starts afresh.
    /// </summary>
    public bool LoadOrSetAside(string fileName, ISavable manager, string what)
    {
        var found = Read(fileName, bytes => SaveFile.ReadInto(manager, bytes, fileName));
        return GoOnWithout(fileName, found, what);
    }

    /// <summary>Reads a JSON file of the load folder, as <see cref="LoadOrSetAside"/> does.</summary>
    public T? LoadJson<T>(string fileName, string what) where T : class
    {
        T? value = null;
        var found = Read(fileName, bytes => value = JsonFile.FromBytes<T>(bytes));
        return GoOnWithout(fileName, found, what) ? value : null;
    }

    /// <summary>
    /// Changes a file as it lies in a save, if it is still there, and commits the folder anew, so that even this
    /// change leaves the folder whole. The change runs off the main thread.
    /// </summary>
    public void Amend<T>(string folder, string fileName, Action<T> change) where T : ISavable, new() =>
        ChangeSoon(folder, () =>
        {
            var path = $"{folder}/{fileName}";
            if (!App.Files.FileExists(path))
                return;

            var content = new T();
            SaveFile.ReadInto(content, App.Files.ReadBytes(path), fileName);
            change(content);
            App.Files.Commit(folder, [new(fileName, SaveFile.ToBytes(content, fileName))]);
        });

    void ChangeSoon(string folder, Action change)
    {
        if (LoadFailed)
            return;

        _ = Queue.Add(folder, () =>
        {
            App.Files.Recover(folder);
            change();
        });
        Run(() => Wait.Work(Queue.Drain));
    }

    /// <summary>
    /// Reads a file of the load folder. It must be the one that the folder's last commit wrote, if the folder says:
    /// a file missing from its list, another in its place or one that fails its own check is damaged. Lessons and
    /// competitions always start afresh, though some managers look before the folder is cleared.
    /// </summary>
    FileRead Read(string fileName, Action<byte[]> read)
    {
        Queue.Drain();
        if (IsOutsideStory)
            return FileRead.Missing;

        var path = $"{Tree.LoadFolder}/{fileName}";
        try
        {
            var listed = App.Files.ReadManifest(Tree.LoadFolder);
            if (!App.Files.FileExists(path))
            {
                return listed?.ContainsKey(fileName) == true
                    ? throw new SaveFileException("It is missing.")
                    : FileRead.Missing;
            }

            var bytes = App.Files.ReadBytes(path);
            if (listed is not null && listed.GetValueOrDefault(fileName) != JsonFile.CheckOf(bytes))
                throw new SaveFileException("It is not the file that this save holds.");
            read(bytes);
            return FileRead.Read;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warn($"[Save Load] {path} cannot be read now, and is left as it is: {failure.Message}");
            return FileRead.Unreadable;
        }
        catch (Exception failure) when (failure is SaveFileException or System.Text.Json.JsonException)
        {
            Log.Warn($"[Save Load] {path} cannot be read: {failure.Message}");
            return FileRead.Damaged;
        }
    }

    void Refuse(FileRead found)
    {
        LoadBlocked |= found == FileRead.Unreadable;
        LoadFailed |= found is FileRead.Damaged or FileRead.Unreadable;
    }

    /// <summary>Whether the file was read. One that cannot be read now still stops the game: it is left alone.</summary>
    bool GoOnWithout(string fileName, FileRead found, string what)
    {
        if (found == FileRead.Unreadable)
            Refuse(found);
        else if (found == FileRead.Damaged)
            toSetAside.Add((fileName, what));
        return found == FileRead.Read;
    }

    /// <summary>
    /// Sets the damaged files of the load folder aside, in one commit, once every file has been read: a game that
    /// does not begin leaves its folder as it was. Answers whether the folder could be changed.
    /// </summary>
    bool SetAsideDamaged()
    {
        if (toSetAside.Count == 0)
            return true;

        var folder = Tree.LoadFolder;
        var names = toSetAside.Select(file => file.Name).ToList();
        if (!ChangeNow(folder, () => App.Files.Commit(folder, [], names)))
            return false;

        Tree.Tell("Damaged file",
            $"Part of your saved game was damaged, so {string.Join(" and ", toSetAside.Select(file => file.What).Distinct())} "
            + "started afresh. Everything else is as you left it. The damaged "
            + (names.Count == 1 ? $"file is kept beside your save as {names[0]}.damaged." : "files are kept beside your save.")
            );
        toSetAside.Clear();
        return true;
    }
}
