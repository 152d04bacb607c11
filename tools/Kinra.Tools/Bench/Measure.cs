using System.Diagnostics;

namespace Kinra.Tools.Bench;

static class Measure
{
    const int Rounds = 15;

    /// <summary>Long enough for the runtime to swap in fully optimised code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>Milliseconds per call: the median of several rounds, after a warm-up.</summary>
    public static double Milliseconds(Action action, int callsPerRound = 1)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
            Round(action, callsPerRound);

        return Enumerable.Range(0, Rounds).Select(_ => Round(action, callsPerRound)).Order().ElementAt(Rounds / 2);
    }

    static double Round(Action action, int calls)
    {
        // Each round starts on a clean heap, so that it pays for its own garbage and no other round's.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
            action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / calls;
    }
}
