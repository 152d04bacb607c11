namespace Kinra.Game.Save;

// What a manager does with its own file.
public sealed partial class SaveLoadManager
{
    /// <summary>Whether a file was refused. Play does not begin then, and nothing is written over the save.</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>Reads a file of the load folder into its manager, and answers whether it did.</summary>
    public bool Load(string fileName, ISavable manager)
    {
        if (PathToLoad(fileName) is not { } path)
            return false;

        var read = TryRead(path, manager);
        LoadFailed |= !read;
        return read;
    }

    /// <summary>As <see cref="Load"/>, for a file that the game can go on without.</summary>
    public bool LoadOrSetAside(string fileName, ISavable manager)
    {
        if (PathToLoad(fileName) is not { } path)
            return false;
        if (TryRead(path, manager))
            return true;

        LoadFailed |= !ChangeNow(path, () => Log.Warn($"[Save Load] It is kept as {App.Files.SetAside(path)}."));
        return false;
    }

    /// <summary>Reads a JSON file of the load folder; null if it is missing, or unreadable and now set aside.</summary>
    public T? LoadJson<T>(string fileName) where T : class =>
        PathToLoad(fileName) is { } path ? App.Files.ReadJson<T>(path, Log) : null;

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
            SaveFile.ReadInto(content, App.Files.ReadBytes(path));
            change(content);
            App.Files.Commit(folder, [new(fileName, SaveFile.ToBytes(content))]);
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
    /// Lessons and competitions always start afresh, though some managers look before the folder is cleared.
    /// </summary>
    string? PathToLoad(string fileName)
    {
        Queue.Drain();
        var path = $"{Tree.LoadFolder}/{fileName}";
        return !IsOutsideStory && App.Files.FileExists(path) ? path : null;
    }

    bool TryRead(string path, ISavable manager)
    {
        try
        {
            SaveFile.ReadInto(manager, App.Files.ReadBytes(path));
            return true;
        }
        catch (Exception failure) when (failure is SaveFileException || failure.IsDiskFailure())
        {
            Log.Warn($"[Save Load] {path} cannot be read: {failure.Message}");
            return false;
        }
    }
}
