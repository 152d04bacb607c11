using System.Globalization;
using static Kinra.Game.Core.GameCalendar;

namespace Kinra.Game.Core;

/// <summary>Reads and writes durations and times of day.</summary>
public static class TimeText
{
    const double LongestShown = 1e11;

    static readonly (char Letter, float Seconds)[] Units =
        [('W', SecondInWeek), ('D', SecondInDay), ('H', SecondInHour), ('M', SecondInMinute), ('S', 1)];

    /// <summary>Reads "1W2D3H4M5S", "1D 09:00" or plain seconds. A unit out of order reads as 0.</summary>
    public static float TimeToSecond(this string? text)
    {
        var (rest, sum) = (text.ToID(), 0f);
        foreach (var (letter, seconds) in Units)
        {
            if (rest.Contains(letter) && rest.Split(letter) is [var count, var after, ..])
                (rest, sum) = (after, sum + count.StringToFloat() * seconds);
        }
        sum += rest.Contains(':') ? rest.HourStringToSecond() : rest.StringToFloat();
        return float.IsFinite(sum) ? sum : 0;
    }

    /// <summary>Reads "0930" or "09:30" as seconds since midnight, and anything else as 0.</summary>
    public static float HourStringToSecond(this string? text) =>
        text.TrimStringAllColon() is { Length: 4 } digits
        && TimeOnly.TryParseExact(digits, "HHmm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? (float)time.ToTimeSpan().TotalSeconds
            : 0;

    /// <summary>Reads plain seconds, or with a "T" a share of a campaign: "0.5T" is half-way through.</summary>
    public static float ScaleStringToFloat(this string? text, float start, float length)
    {
        var id = text.ToID();
        if (!id.Contains('T'))
            return id.StringToFloat();

        return float.TryParse(id.Replace("T", ""), CultureInfo.InvariantCulture, out var share) && float.IsFinite(share)
            ? start + length * share
            : 0;
    }

    /// <summary>A minute of the day as a clock shows it, such as "09:05".</summary>
    public static string MinuteToClock(int minute) => FormattableString.Invariant($"{minute / 60:00}:{minute % 60:00}");

    /// <summary>Writes "5 H", or from one week on "1 W 30 H".</summary>
    public static string TimeSecondToWeekHour(float seconds)
    {
        var weeks = TimeSecondToWeek(seconds);
        var hours = (int)(seconds % (double)SecondInWeek / SecondInHour);
        return weeks > 0 ? $"{weeks.ToText()} W {hours.ToText()} H" : $"{hours.ToText()} H";
    }

    /// <summary>Writes "mm:ss" below an hour. From there it is "hhmm", or with seconds "hh:mm:ss" and "dd:hh:mm:ss".</summary>
    public static string TimeSecondToString(double seconds, bool forceSeconds = false)
    {
        var magnitude = Math.Abs(seconds) < LongestShown ? Math.Abs(seconds) : 0;
        var span = TimeSpan.FromMilliseconds(Math.Round(magnitude * 1000, MidpointRounding.AwayFromZero));
        var format = span switch
        {
            { TotalHours: < 1 } => @"mm\:ss",
            _ when !forceSeconds => "hhmm",
            { Days: 0 } => @"hh\:mm\:ss",
            _ => @"dd\:hh\:mm\:ss",
        };
        return span.ToString(format, CultureInfo.InvariantCulture);
    }
}
