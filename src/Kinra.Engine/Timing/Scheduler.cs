/*
 * Run starts a body inside a Sequence, and each Pause it awaits lands in Sleep as a Sleeper.
 * Update, called after time has advanced, runs the posted actions first and then resumes the
 * sleepers that are due. Only the posted queue is built for other threads; the sleeper lists have
 * no lock.
 */
using System.Collections.Concurrent;

namespace Kinra.Engine.Timing;

/// <summary>Runs timed sequences on the main thread and resumes them, oldest first, when their waits are over.</summary>
public sealed class Scheduler(FrameTime time, Action<Exception> onFailure)
{
    readonly ConcurrentQueue<Action> posted = new();
    List<Sleeper> sleepers = [];
    List<Sleeper> waking = [];

    public bool IsStopped { get; private set; }

    /// <summary>Runs <paramref name="body"/> at once, up to its first wait.</summary>
    public Sequence Run(Func<Task> body, Func<bool>? ownerIsGone = null)
    {
        var sequence = new Sequence(this, ownerIsGone);
        // Sleep looks up the sequence in the current synchronization context, so the body has to
        // start through Resume. The task can be dropped because Watch reports the body's failures
        // itself.
        sequence.Resume(() => _ = Watch(sequence, body));
        return sequence;
    }

    /// <summary>Runs an action on the main thread in the next frame. Safe to call from any thread.</summary>
    public void Post(Action action)
    {
        if (!IsStopped)
            posted.Enqueue(action);
    }

    internal void Sleep(Pause pause, Action continuation)
    {
        var sequence = SynchronizationContext.Current as Sequence
            ?? throw new InvalidOperationException("A wait can only be awaited in a method started with Run.");
        sleepers.Add(new Sleeper(pause, time.Frame, sequence, continuation));
    }

    internal void Update()
    {
        // The count is taken once, so an action that posts another leaves it for the next Update
        // instead of looping here.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action);

        (sleepers, waking) = (waking, sleepers);
        foreach (var sleeper in waking)
        {
            if (!sleeper.Sequence.IsRunning)
                continue;
            if (IsDue(sleeper))
                sleeper.Sequence.Resume(sleeper.Continuation);
            else
                sleepers.Add(sleeper);
        }
        waking.Clear();
    }

    internal void Stop()
    {
        IsStopped = true;
        posted.Clear();
        sleepers.Clear();
    }

    bool IsDue(in Sleeper sleeper)
    {
        try
        {
            // A wait begun in frame 7 is due in frame 8 at the earliest, even if its time is
            // already over.
            return time.Frame > sleeper.Frame && sleeper.Pause.IsOver(time);
        }
        catch (Exception failure)
        {
            sleeper.Sequence.Stop();
            onFailure(failure);
            return false;
        }
    }

    void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            onFailure(failure);
        }
    }

    async Task Watch(Sequence sequence, Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (Exception failure)
        {
            onFailure(failure);
        }
        sequence.Stop();
    }

    readonly record struct Sleeper(Pause Pause, long Frame, Sequence Sequence, Action Continuation);
}
