namespace Kinra.Engine.Timing;

/// <summary>
/// One running <c>async</c> method. Whatever it awaits, it resumes on the main thread; once stopped, it never
/// resumes, so not even its <c>finally</c> blocks touch a scene that is gone.
/// </summary>
public sealed class Sequence : SynchronizationContext
{
    readonly Scheduler scheduler;
    readonly Func<bool>? ownerIsGone;
    bool ended;

    internal Sequence(Scheduler scheduler, Func<bool>? ownerIsGone)
    {
        this.scheduler = scheduler;
        this.ownerIsGone = ownerIsGone;
    }

    public bool IsRunning => !ended && !scheduler.IsStopped && ownerIsGone?.Invoke() != true;

    public void Stop() => ended = true;

    public override void Post(SendOrPostCallback d, object? state) => scheduler.Post(() => Resume(() => d(state)));

    public override SynchronizationContext CreateCopy() => this;

    internal void Resume(Action continuation)
    {
        if (!IsRunning)
            return;

        var outer = Current;
        SetSynchronizationContext(this);
        try
        {
            continuation();
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }
}
