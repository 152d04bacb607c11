using System.Diagnostics;

namespace Kinra.Tools.Bench;

/// <summary>
/// The frames that a player feels: many consecutive frames timed one by one, with no collection forced between them,
/// told as percentiles, the worst, and how many missed a frame of a 60 Hz screen.
/// </summary>
static class FrameTimes
{
    public const int Frames = 1800;

    /// <summary>A frame of a 60 Hz screen.</summary>
    public const double Budget = 1000.0 / 60;

    /// <summary>Long enough for the runtime to swap in fully optimised code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static IEnumerable<Figure> Measure(string name, Action frame)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
            frame();

        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Told(name, times);
    }

    public static IEnumerable<Figure> Told(string name, double[] times)
    {
        var sorted = times.Order().ToArray();
        yield return new($"{name}_p50_ms", Percentile(sorted, 50), "ms");
        yield return new($"{name}_p95_ms", Percentile(sorted, 95), "ms");
        yield return new($"{name}_p99_ms", Percentile(sorted, 99), "ms");
        yield return new($"{name}_worst_ms", sorted[^1], "ms");
        yield return new($"{name}_over_16.7ms", times.Count(time => time > Budget), "frames");
    }

    /// <summary>The nearest-rank percentile: the time that this share of the frames did not exceed.</summary>
    static double Percentile(double[] sorted, int percent) =>
        sorted[Math.Clamp((int)Math.Ceiling(percent / 100.0 * sorted.Length) - 1, 0, sorted.Length - 1)];
}
