using static Kinra.Game.Core.GameCalendar;

namespace Kinra.Game.Core;

/// <summary>The time in the town. It counts in double precision, but is read and skipped in single, as it is saved.</summary>
public sealed class GameClock
{
    /// <summary>A century either way: whatever content asks for, the clock can still be laid on a calendar.</summary>
    const double Limit = 100 * 52 * (double)SecondInWeek;

    /// <summary>Game seconds since 00:00 of day 0.</summary>
    public double GameTime
    {
        get;
        set => field = double.IsNaN(value) ? field : Math.Clamp(value, -Limit, Limit);
    }

    public float Now => (float)GameTime;

    public float TimeOfDay => TimeInDay(Now);

    public int MinuteOfDay => (int)TimeOfDay / 60;

    public int Week => TimeSecondToWeek(Now);

    public int Season => FindSeasonID(Now);

    /// <summary>Game seconds per engine second.</summary>
    public float TimeScale { get; set; } = 60;

    /// <summary>The rate that the clock goes back to after a pause.</summary>
    public float DefaultTimeScale { get; private set; } = 60;

    public bool Paused { get; set; }

    /// <summary>The current rate follows only if nothing, such as a pause, has set it apart.</summary>
    public void SetDefaultTimeScale(int rate)
    {
        if (TimeScale == DefaultTimeScale)
            TimeScale = rate;
        DefaultTimeScale = rate;
    }

    public void ResetTimeScale() => TimeScale = DefaultTimeScale;

    /// <summary>Whether the day is past the given duration.</summary>
    public bool TimeCheck(string time) => time.TimeToSecond() < TimeOfDay;

    /// <summary>Whether the time of day lies after the first clock text and not after the second.</summary>
    public bool TimeCheck(string start, string end) =>
        start.HourStringToSecond() < TimeOfDay && TimeOfDay <= end.HourStringToSecond();

    /// <summary>When it is next that time of day; now, if it is that time now.</summary>
    public float NextDayTime(float timeOfDay) => Now - TimeOfDay + timeOfDay + (timeOfDay >= TimeOfDay ? 0 : SecondInDay);

    /// <summary>That time of day on the first day of next week.</summary>
    public float NextWeekTime(float timeOfDay) => (Week + 1) * SecondInWeek + timeOfDay;

    /// <summary>Goes back to the first day of the week, at the same time of day.</summary>
    public void TimeAutoAdjust() => GameTime = Week * SecondInWeek + TimeOfDay;

    internal void Advance(float engineSeconds) => GameTime += engineSeconds * TimeScale;
}
