namespace Kinra.Game.Core;

/// <summary>Days, weeks and seasons of game time, which counts seconds from 00:00 of day 0.</summary>
public static class GameCalendar
{
    public const float SecondInMinute = 60;
    public const float SecondInHour = 3600;
    public const float SecondInDay = 86400;
    public const float SecondInWeek = 604800;

    public static float TimeInDay(float seconds) => seconds % SecondInDay;

    /// <summary>The share of the day that has passed.</summary>
    public static float TimePortionInDay(float seconds) => TimeInDay(seconds) / SecondInDay;

    public static int TimeSecondToWeek(float seconds) => (int)((double)seconds / SecondInWeek);

    /// <summary>1 is autumn, 2 winter, 3 spring, 4 summer and 5 the second spring. Any other time counts as 1.</summary>
    public static int FindSeasonID(float seconds) => TimeSecondToWeek(seconds) switch
    {
        < 14 => 1,
        < 27 => 2,
        < 40 => 3,
        < 53 => 4,
        < 66 => 5,
        _ => 1,
    };
}
