namespace Kinra.Game.Save;

/// <summary>One save on its way. Each stage happens once, whether its time has come or the scene cannot wait.</summary>
/// <param name="rehearsal">
/// Runs the same code, and encodes the files, but tells no listener and writes nothing.
/// </param>
sealed class StagedSave(
    Scene scene, SaveTree tree, DiskQueue queue, IReadOnlyList<SaveStep> steps, string saveID, bool rehearsal = false)
{
    string folder = "";
    Task<bool>? written;
    Exception? fault;
    bool settled;

    public bool Succeeded => written is { IsCompleted: true, Result: true };

    public bool IsRehearsal => rehearsal;

    /// <summary>
    /// Takes every file at this one instant, and queues them for the disk, which encodes them: a copy of what they
    /// hold costs the frame far less than their bytes.
    /// </summary>
    public void Capture()
    {
        if (written is not null)
            return;

        (folder, written) = (tree.SaveFolder(saveID), Task.FromResult(false));
        try
        {
            if (!rehearsal)
            {
                foreach (var listener in scene.FindAll<ISaveListener>())
                    listener.OnSaving();
            }

            var taken = new List<(string Name, Action<PooledBuffer> Encode)>();
            foreach (var step in steps)
            {
                if (step.Capture(scene) is { } encode)
                    taken.Add((step.FileName, encode));
            }
            written = queue.Add(folder, () => Write(taken));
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
        if (fault is not null)
            scene.App.ReportFailure(fault);
        if (rehearsal)
            return;

        tree.HasUntoldFailure |= !Succeeded;
        if (!Succeeded)
            return;

        foreach (var listener in scene.FindAll<ISaveListener>())
            listener.OnSaved(folder);
    }

    /// <summary>On the disk's thread. The buffers go back to the pool, to serve the next save.</summary>
    void Write(List<(string Name, Action<PooledBuffer> Encode)> taken)
    {
        var buffers = new List<PooledBuffer>();
        try
        {
            var files = new List<SavedFile>();
            foreach (var (name, encode) in taken)
            {
                var buffer = new PooledBuffer();
                buffers.Add(buffer);
                Encode(encode, buffer);
                files.Add(new(name, buffer.WrittenMemory));
            }
            if (!rehearsal)
                scene.App.Files.Commit(folder, files);
        }
        finally
        {
            buffers.ForEach(buffer => buffer.Dispose());
        }
    }

    /// <summary>A fault of ours fails the save like a full disk does, and is reported once the save settles.</summary>
    void Encode(Action<PooledBuffer> encode, PooledBuffer buffer)
    {
        try
        {
            encode(buffer);
        }
        catch (Exception failure) when (failure is not SaveFileException && !failure.IsDiskFailure())
        {
            fault = failure;
            throw new SaveFileException("Its files could not be encoded.", failure);
        }
    }
}
