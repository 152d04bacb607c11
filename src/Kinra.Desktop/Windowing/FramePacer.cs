using System.Diagnostics;

namespace Kinra.Desktop.Windowing;

/// <summary>Holds frames to a rate. Not every display makes a program wait for it.</summary>
public sealed class FramePacer(double framesPerSecond)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;
    double last;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the last.</summary>
    public float AwaitFrame()
    {
        var early = due - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        // Counted from when the frame was due, so that sleeping too long does not add up.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1 / framesPerSecond, now);
        var seconds = now - last;
        last = now;
        return (float)seconds;
    }
}
