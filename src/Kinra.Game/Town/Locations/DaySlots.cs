using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>A day cut into slots, each from just after its own time stamp up to and including the next one's.</summary>
static class DaySlots
{
    const string EndOfDay = "2359";

    public static List<T> Sorted<T>(IEnumerable<T> slots, Func<T, string> stamp) =>
        [.. slots.OrderBy(slot => stamp(slot).TrimStringAllColon(), StringComparer.Ordinal)];

    /// <summary>The slots that hold a time of day. There are several only where a stamp is unreadable.</summary>
    public static IEnumerable<T> Holding<T>(IReadOnlyList<T> sorted, Func<T, string> stamp, float timeOfDay) =>
        sorted.Where((slot, i) => stamp(slot).HourStringToSecond() < timeOfDay
            && timeOfDay <= (i + 1 < sorted.Count ? stamp(sorted[i + 1]) : EndOfDay).HourStringToSecond());
}
