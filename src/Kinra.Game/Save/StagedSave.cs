namespace Kinra.Game.Save;

/// <summary>One save on its way. Each stage happens once, whether its time has come or the scene cannot wait.</summary>
sealed class StagedSave(Scene scene, SaveTree tree, DiskQueue queue, IReadOnlyList<SaveStep> steps, string saveID)
{
    string folder = "";
    Task<bool>? written;
    bool settled;

    public bool Succeeded => written is { IsCompleted: true, Result: true };

    /// <summary>Takes every file at this one instant, and queues them for the disk.</summary>
    public void Capture()
    {
        if (written is not null)
            return;

        (folder, written) = (tree.SaveFolder(saveID), Task.FromResult(false));
        try
        {
            foreach (var listener in scene.FindAll<ISaveListener>())
                listener.OnSaving();

            var files = new List<SavedFile>();
            foreach (var step in steps)
            {
                if (step.Capture(scene) is { } bytes)
                    files.Add(new(step.FileName, bytes));
            }
            written = queue.Add(folder, () => scene.App.Files.Commit(folder, files));
        }
        catch (Exception failure)
        {
            // The save must still reach its end, or the black screen would stay up for good.
            scene.App.ReportFailure(failure);
        }
    }

    /// <summary>Passes on how the writing went. The queue must have been drained.</summary>
    public void Settle()
    {
        if (settled)
            return;

        settled = true;
        tree.HasUntoldFailure |= !Succeeded;
        if (!Succeeded)
            return;

        foreach (var listener in scene.FindAll<ISaveListener>())
            listener.OnSaved(folder);
    }
}
