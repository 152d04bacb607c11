using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Save;

/// <summary>Changes to the save tree, made one at a time and in the order in which they were asked for.</summary>
sealed class DiskQueue(ILogger log)
{
    readonly ConcurrentQueue<(string Path, Action Change, TaskCompletionSource<bool> Outcome)> waiting = new();
    readonly Lock disk = new();

    /// <summary>Queues a change. Once <see cref="Drain"/> has run, the task tells whether it was made.</summary>
    public Task<bool> Add(string path, Action change)
    {
        var outcome = new TaskCompletionSource<bool>();
        waiting.Enqueue((path, change, outcome));
        return outcome.Task;
    }

    /// <summary>Returns when every change queued so far is over, whichever thread made it.</summary>
    public void Drain()
    {
        lock (disk)
        {
            while (waiting.TryDequeue(out var job))
                job.Outcome.SetResult(Try(job.Path, job.Change));
        }
    }

    bool Try(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (failure is SaveFileException || failure.IsDiskFailure())
        {
            log.Warn($"[Save Load] {path} could not be changed: {failure.Message}");
            return false;
        }
    }
}
