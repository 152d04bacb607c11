/*
 * Checks how times are read from text, written as countdowns, mapped to seasons and converted
 * between Unix time and a local zone. Durations pass through TimeToSecond first, so the season and
 * leftover-day tests also depend on it reading units correctly.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class TimeTextTests
{
    /// <summary>
    /// Units must run from large to small: 3H2D reads as 0. A number with no usable unit at the end
    /// counts as seconds, so 10M30 is 630, and the repeated W in 2W3W adds 3 to 1209600.
    /// </summary>
    [Theory]
    [InlineData("1W2D3H4M5S", 788645)]
    [InlineData("1d 09:00", 118800)]
    [InlineData("10M30", 630)]
    [InlineData("2W3W", 1209603)]
    [InlineData("23:59", 86340)]
    [InlineData("3H2D", 0)]
    [InlineData("1:30", 0)]
    [InlineData("24:00", 0)]
    [InlineData("12:60", 0)]
    [InlineData("1E38W", 0)]
    public void Durations_are_read(string text, float seconds) => Assert.Equal(seconds, text.TimeToSecond());

    /// <summary>
    /// The brief form changes at one hour from minutes and seconds to hours and minutes without a
    /// colon, and it drops whole days, so 86400 gives 0000. 3599.9996 counts as the full hour,
    /// while 59.5 stays at 59.
    /// </summary>
    [Theory]
    [InlineData(59.5, "00:59", "00:59")]
    [InlineData(-90, "01:30", "01:30")]
    [InlineData(3599.9996, "0100", "01:00:00")]
    [InlineData(3600, "0100", "01:00:00")]
    [InlineData(86400, "0000", "01:00:00:00")]
    [InlineData(90061, "0101", "01:01:01:01")]
    public void Countdowns_are_written(double seconds, string brief, string withSeconds) => Assert.Equal(
        (brief, withSeconds),
        (TimeText.TimeSecondToString(seconds), TimeText.TimeSecondToString(seconds, forceSeconds: true)));

    /// <summary>
    /// Minutes are dropped: 2 days and 5 hours make 53. Whole weeks are taken out first, so only
    /// the odd day joins the 2 hours to make 26.
    /// </summary>
    [Theory]
    [InlineData("2D5H30M", "53 H")]
    [InlineData("1W1D2H", "1 W 26 H")]
    public void Leftover_days_count_as_hours(string duration, string text) =>
        Assert.Equal(text, TimeText.TimeSecondToWeekHour(duration.TimeToSecond()));

    /// <summary>
    /// The first season lasts 14 weeks and the next ones 13, which puts the starts at 14, 27, 40
    /// and 53; week 66 begins the round again.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("13W6D23H", 1)]
    [InlineData("14W", 2)]
    [InlineData("27W", 3)]
    [InlineData("40W", 4)]
    [InlineData("53W", 5)]
    [InlineData("66W", 1)]
    public void A_season_owns_its_first_instant(string time, int season) =>
        Assert.Equal(season, GameCalendar.FindSeasonID(time.TimeToSecond()));

    [Theory]
    [InlineData(8, "2030-09-02 17:00:00")]
    [InlineData(-10, "2030-09-01 23:00:00")]
    public void Unix_time_is_the_same_in_every_zone(int offset, string localTime)
    {
        var clock = new SimulatedClock { Zone = TimeZoneInfo.CreateCustomTimeZone("Z", TimeSpan.FromHours(offset), "", "") };

        Assert.Equal(1914570000, clock.GetCurrentUnixTime());
        Assert.Equal(localTime, clock.GetCurrentDateTime().DateTimeToString());
        // The 999 milliseconds are dropped. Times before 1970 stop at the epoch, and times too
        // late for a date stop in the year 9999.
        Assert.Equal(localTime.StringToDateTime(), clock.UnixMillisToDateTime(1914570000999).DateTime);
        Assert.Equal(DateTimeOffset.UnixEpoch, clock.UnixTimeToDateTime(-1));
        Assert.Equal(9999, clock.UnixMillisToDateTime(long.MaxValue).Year);
    }
}
