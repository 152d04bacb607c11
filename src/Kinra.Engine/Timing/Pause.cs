/*
 * A Pause is its own awaiter: awaiting it checks the condition, and if that does not hold yet,
 * hands the continuation to the scheduler, which polls IsOver.
 */
using System.Runtime.CompilerServices;

namespace Kinra.Engine.Timing;

/// <summary>What a sequence awaits. Unless its condition already holds, it lasts at least until the next frame.</summary>
public readonly struct Pause : INotifyCompletion
{
    readonly Scheduler scheduler;
    readonly double until;
    readonly double realUntil;
    readonly Func<bool>? condition;

    internal Pause(Scheduler scheduler, double until = 0, double realUntil = 0, Func<bool>? condition = null)
    {
        this.scheduler = scheduler;
        this.until = until;
        this.realUntil = realUntil;
        this.condition = condition;
    }

    /// <summary>
    /// With no condition this is false, so a purely timed wait always goes through the scheduler.
    /// </summary>
    public bool IsCompleted => condition?.Invoke() == true;

    public Pause GetAwaiter() => this;

    public void OnCompleted(Action continuation) => scheduler.Sleep(this, continuation);

    public void GetResult()
    {
    }

    /// <summary>
    /// Parts left at their defaults pass: a time of 0 has been reached already, and a null
    /// condition gives null, which is not false.
    /// </summary>
    internal bool IsOver(FrameTime time) =>
        time.Elapsed >= until && time.RealElapsed >= realUntil && condition?.Invoke() != false;
}
