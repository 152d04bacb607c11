using System.Globalization;

namespace Kinra.Game.Core;

/// <summary>The player's real date and time. Unix seconds are true UTC seconds in every time zone.</summary>
public static class WallClock
{
    const string StampFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Leaves room for any zone's offset before the calendar ends.</summary>
    static readonly double LastSecond = DateTimeOffset.MaxValue.AddDays(-2).ToUnixTimeSeconds();

    public static DateTime GetCurrentDateTime(this TimeProvider clock) => clock.GetLocalNow().DateTime;

    public static long GetCurrentUnixTime(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The moment in the player's zone. A time before 1970 gives the start of 1970, in UTC.</summary>
    public static DateTimeOffset UnixTimeToDateTime(this TimeProvider clock, double seconds) => seconds >= 0
        ? TimeZoneInfo.ConvertTime(
            DateTimeOffset.FromUnixTimeMilliseconds((long)Math.Round(Math.Min(seconds, LastSecond) * 1000)),
            clock.LocalTimeZone)
        : DateTimeOffset.UnixEpoch;

    public static DateTimeOffset UnixMillisToDateTime(this TimeProvider clock, long milliseconds) =>
        clock.UnixTimeToDateTime(MillisecondToSeconds(milliseconds));

    public static long MillisecondToSeconds(long milliseconds) => milliseconds / 1000;

    public static string DateTimeToString(this DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads what <see cref="DateTimeToString"/> wrote; null for any other text.</summary>
    public static DateTime? StringToDateTime(this string? text) =>
        DateTime.TryParseExact(text, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;
}
