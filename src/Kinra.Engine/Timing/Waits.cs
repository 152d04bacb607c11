namespace Kinra.Engine.Timing;

/// <summary>Everything that a timed sequence can wait for.</summary>
/// <param name="workInBackground">False in a simulated run, where a second thread would make runs differ.</param>
public sealed class Waits(Scheduler scheduler, FrameTime time, bool workInBackground)
{
    public Pause NextFrame() => new(scheduler);

    /// <summary>Engine seconds: they stretch while the game is paused.</summary>
    public Pause Scaled(float seconds) => new(scheduler, until: time.Elapsed + seconds);

    public Pause Real(float seconds) => new(scheduler, realUntil: time.RealElapsed + seconds);

    public Pause Until(Func<bool> condition) => new(scheduler, condition: condition);

    /// <summary>Calls <paramref name="apply"/> each frame with an eased 0 to 1, over engine seconds.</summary>
    public Task Tween(float seconds, Action<float> apply, Easing? ease = null) =>
        Animate(seconds, apply, ease, real: false);

    /// <summary>Calls <paramref name="apply"/> each frame with an eased 0 to 1, over real seconds.</summary>
    public Task RealTween(float seconds, Action<float> apply, Easing? ease = null) =>
        Animate(seconds, apply, ease, real: true);

    /// <summary>Does slow work, such as writing files, off the main thread. The work must not touch the scene.</summary>
    public async Task<T> Work<T>(Func<T> work)
    {
        if (workInBackground)
            return await Task.Run(work);

        await NextFrame();
        return work();
    }

    /// <inheritdoc cref="Work{T}"/>
    public Task Work(Action work) => Work(() =>
    {
        work();
        return true;
    });

    async Task Animate(float seconds, Action<float> apply, Easing? ease, bool real)
    {
        ease ??= Ease.Linear;
        for (var passed = 0f; passed < seconds; passed += real ? time.RealDelta : time.Delta)
        {
            apply(ease(passed / seconds));
            await NextFrame();
        }
        apply(1);
    }
}
