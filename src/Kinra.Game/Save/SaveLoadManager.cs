using Kinra.Game.Core;

namespace Kinra.Game.Save;

/// <summary>Saves the scene's game, whole or not at all, and starts, reloads and deletes games.</summary>
/// <param name="steps">The files of a save.</param>
public sealed partial class SaveLoadManager(IReadOnlyList<SaveStep> steps) : Component, ICurrentUser
{
    public const string BetaUserID = "S3BETA";

    /// <summary>Lets the commands that follow the save's own take effect first.</summary>
    const float LeadSeconds = 0.3f;

    /// <summary>How long the black screen and its saving mark then stay, however fast the disk is.</summary>
    const float RestSeconds = 2.5f;
    const float TutorialRestSeconds = 2;

    readonly List<StagedSave> underWay = [];
    bool savingAllowed;

    public SaveTree Tree => field ??= App.Shared(app => new SaveTree(app));

    public string CurrentUserID => Tree.CurrentUserID;

    /// <summary>Whose saves the main menu offers.</summary>
    public string UsualUserID => App.Settings["S3BetaMode"].StringToBool() ? BetaUserID : SaveTree.DefaultUserID;

    public bool Saving => underWay.Count > 0;

    public bool CanContinue => Tree.CanContinueSaveGame(Tree.CurrentLoadGameID);

    DiskQueue Queue => field ??= new DiskQueue(Log);

    CampaignOverlord? Overlord => Scene.Find<CampaignOverlord>();

    bool IsOutsideStory => Overlord?.Mode is GameMode.Lesson or GameMode.Competition;

    /// <summary>
    /// Settles whose game this is, before any manager looks for its file, and makes room for its running save. A
    /// lesson or a competition has yet to choose its campaign, whose folder it then clears.
    /// </summary>
    public void StartGame()
    {
        if (Overlord is { S3BetaMode: true })
            Tree.CurrentUserID = BetaUserID;
        if (IsOutsideStory)
            return;

        // Never beside a save that a commit cut short left as ".old", which an empty folder would then replace.
        var running = Tree.RunningFolder;
        if (ChangeNow(running, () =>
            {
                App.Files.Recover(running);
                App.Files.CreateFolder(running);
            }))
        {
            Register(running);
        }
    }

    /// <summary>Called once every manager is up: an earlier save would replace a game by half of one.</summary>
    public void AllowSaving()
    {
        if (!SetAsideDamaged())
        {
            LoadFailed = true;
            return;
        }
        savingAllowed = true;

        // A rehearsal behind the loading screen, so that the first save does not stall a frame to compile its code,
        // nor to start the threads that encode its files. It runs the whole sequence but changes nothing.
        Run(() => ParallelSave(new StagedSave(Scene, Tree, Queue, steps, SaveTree.RunningSaveGameID, rehearsal: true)));
    }

    /// <summary>Saves into the running save, and in debug mode into a checkpoint of the week too.</summary>
    public void SaveGame()
    {
        if (Overlord is { DebugMode: true } overlord)
            DuplicateSave("WEEK" + overlord.Clock.Week.ToText());
        DuplicateSave(SaveTree.RunningSaveGameID);
    }

    /// <summary>Saves into the checkpoint of that ID.</summary>
    public void DuplicateSave(string saveID)
    {
        if (!SaveTree.IsValidID(saveID))
            Log.Warn($"[Save Load] \"{saveID}\" is no valid save ID; nothing is saved.");
        else if (LoadFailed || !savingAllowed)
            Log.Warn("[Save Load] Play has not begun; nothing is saved.");
        else
            Run(() => ParallelSave(new StagedSave(Scene, Tree, Queue, StepsInto(saveID), saveID)));
    }

    /// <summary>Whether the tutorial has ended in this scene: its mark then joins the saves.</summary>
    public bool TutorialEnded { get; private set; }

    public void EndTutorial()
    {
        TutorialEnded = true;
        DuplicateSave("S1");
    }

    IReadOnlyList<SaveStep> StepsInto(string saveID) =>
        saveID == SaveTree.RunningSaveGameID ? [.. steps, SaveStep.TutorialEnd] : steps;

    /// <summary>Starts the scene again from a checkpoint, if there is one of that ID.</summary>
    public void ReloadDate(string saveID)
    {
        FinishSaves();
        var found = Tree.CanContinueSaveGame(saveID);
        Log.Info($"Can Continue: {Tree.SaveFolder(saveID)}, State: {found}");
        if (!found)
        {
            Log.Warn($"[Save Load] There is no save \"{saveID}\" to reload.");
            return;
        }

        Tree.CurrentLoadGameID = saveID;
        if (Overlord is null)
            return;
        if (Scene.Find<ISceneLoader>() is { } loader)
            loader.ReloadScene();
        else
            App.LoadScene(Scene.Index);
    }

    /// <summary>Deletes the current campaign's running save and all its checkpoints.</summary>
    public void NewGame()
    {
        Tree.CurrentLoadGameID = SaveTree.RunningSaveGameID;
        DeleteSave(Tree.CampaignFolder);
    }

    /// <summary>
    /// Starts the campaign afresh, then empties the current user's folder of everything else. A deletion that fails
    /// leaves the rest of its kind, files or folders, where it is.
    /// </summary>
    public void ClearCurrentUserFolder()
    {
        NewGame();
        var user = Tree.UserFolder;
        ChangeNow(user, () =>
        {
            foreach (var file in App.Files.FileNames(user))
                App.Files.DeleteFile($"{user}/{file}");
        });
        ChangeNow(user, () =>
        {
            foreach (var folder in App.Files.FolderNames(user))
                App.Files.Discard($"{user}/{folder}");
        });
        Reindex(user);
    }

    /// <summary>Deletes the current user's folder with all its saves.</summary>
    /// <exception cref="IOException">There is no such folder, or the disk refused.</exception>
    public void DeleteCurrentUserFolder()
    {
        var user = Tree.UserFolder;
        FinishSaves();
        if (!App.Files.FolderExists(user))
            throw new DirectoryNotFoundException($"There is no folder \"{user}\".");
        try
        {
            App.Files.Discard(user);
        }
        finally
        {
            Reindex(user);
        }
    }

    /// <summary>Deletes the folder of a campaign or of one save, and refuses any other path.</summary>
    public void DeleteSave(string path)
    {
        var segments = path.ToUpperInvariant().Split('/');
        if (segments is not ([SaveTree.Root, _, _] or [SaveTree.Root, _, _, _]) || !segments.All(SaveTree.IsValidID)
            || (IsOutsideStory && segments[2] == SaveTree.StoryCampaignID))
        {
            Log.Warn($"[Save Load] \"{path}\" is no save that may be deleted.");
            return;
        }

        var folder = string.Join('/', segments);
        if (ChangeNow(folder, () => App.Files.Discard(folder)))
            App.Preferences.Remove("PlayerPortraitID");
        else
            Tree.HasUntoldFailure = true;
        Reindex(folder);
    }

    /// <summary>
    /// Makes a change to the tree once the saves under way are done, and answers whether it was made.
    /// </summary>
    internal bool ChangeNow(string path, Action change)
    {
        FinishSaves();
        var changed = Queue.Add(path, change);
        Queue.Drain();
        return changed.Result;
    }

    protected override void OnCreate() =>
        ChangeNow(SaveTree.Root, () => App.Files.RecoverBelow(SaveTree.Root, depth: 3));

    protected override void OnSceneClosing()
    {
        FinishSaves();
        if (underWay.Any(save => save.Succeeded))
            Tree.UpdateTimeStamp();
    }

    /// <summary>Managers may have queued writes of their own while the scene closed.</summary>
    protected override void OnDestroy() => Queue.Drain();

    async Task ParallelSave(StagedSave save)
    {
        if (!save.IsRehearsal)
        {
            Log.Info("Save Game");
            underWay.Add(save);
        }
        await Wait.Real(save.IsRehearsal ? 0 : LeadSeconds);

        var rest = save.IsRehearsal ? 0 : Overlord is { TutorialMode: true } ? TutorialRestSeconds : RestSeconds;
        var end = Time.RealElapsed + rest;
        save.Capture();
        await Wait.Work(Queue.Drain);
        save.Settle();
        await Wait.Until(() => Time.RealElapsed >= end);
        if (save.IsRehearsal)
            return;

        // The hide waits a second anyway, and the time stamp, which a closing scene still writes, gets a frame of its
        // own: together they would stall the first save's last frame.
        Scene.Send("BLACKOUTHIDE", "1");
        await Wait.NextFrame();
        underWay.Remove(save);
        if (save.Succeeded)
            Tree.UpdateTimeStamp();
        Scene.Find<GameTimeLock>()?.CheckTimeLimitReached();
    }

    /// <summary>Ends every save under way, so that the tree holds still.</summary>
    internal void FinishSaves()
    {
        underWay.ForEach(save => save.Capture());
        Queue.Drain();
        underWay.ForEach(save => save.Settle());
    }
}
