/*
 * Checks the report shown at the end of a season: the dates it covers, its figures, its checkpoint
 * save and its charts. The figures come from tags and logs that the tests fill by command before
 * DISPLAYREPORT opens the report. Closing it by its button lets the game go on. Several tests show
 * a season twice or look just outside its borders, since that is where figures could be lost or
 * counted double.
 */
using System.Globalization;
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Game.Story;
using static Kinra.Tests.Story.TestStory;

namespace Kinra.Tests.Story;

public class ReportTests
{
    [Theory]
    [InlineData(1, 1, 13, "2020-01-08", "2020-04-07", "S2")]
    [InlineData(2, 14, 26, "2020-04-08", "2020-07-07", "S3")]
    [InlineData(3, 27, 39, "2020-07-08", "2020-10-06", "S4")]
    [InlineData(4, 40, 52, "2020-10-07", "2021-01-05", "S5")]
    public void ASeasonCoversItsThirteenWeeksAndAllTheirDays(
        int number, int startWeek, int endWeek, string firstDay, string lastDay, string checkpoint)
    {
        var season = new ReportSeason(number);

        Assert.Equal((startWeek, endWeek, checkpoint), (season.StartWeek, season.EndWeek, season.Checkpoint));
        Assert.Equal((Day(firstDay), Day(lastDay)), (season.FirstDay, season.LastDay));
        // Thirteen weeks are 91 days, so the first and the last are 90 apart.
        Assert.Equal(90, season.LastDay.DayNumber - season.FirstDay.DayNumber);
        Assert.Equal(season.LastDay.AddDays(1), new ReportSeason(number + 1).FirstDay);
    }

    [Fact]
    public void ASeasonsFiguresAreResetOnceAndShownAgainAsTheyWere()
    {
        using var game = Start();
        var report = game.Scene.Get<ReportDisplay>();
        game.Play("do SETTAGVALUE:SEASONALWORKHOUR,12; SETTAGVALUE:SEASONALWORKINCOME,170; DISPLAYREPORT:1");
        Assert.Contains("12 hours at work paid $170.", report.SeasonDisplay);
        Assert.True(game.Scene.Get<PauseGameManager>()[PauseFlag.Report]);
        game.Play("expect GETTAGVALUE:SEASONALWORKHOUR = 0\ntap Start winter");
        game.Play("expect GETTAGVALUE:SEASONALWORKINCOME = 0");
        Assert.False(game.Scene.Get<PauseGameManager>().GamePaused);

        // Season 1 has been reported, so showing it again must give its kept 12 hours and leave
        // the new 5 alone. They belong to season 2, whose report then takes them and resets the
        // tag.
        game.Play("do SETTAGVALUE:SEASONALWORKHOUR,5; DISPLAYREPORT:1");
        report.DisplayReportOnly("1");
        Assert.Contains("12 hours at work paid $170.", report.SeasonDisplay);
        game.Play("expect GETTAGVALUE:SEASONALWORKHOUR = 5\ntap Start winter\ndo DISPLAYREPORT:2");
        Assert.Contains("5 hours at work paid $0.", report.SeasonDisplay);
        game.Play("expect GETTAGVALUE:SEASONALWORKHOUR = 0");
    }

    [Fact]
    public void OnlyASeasonFromTheFirstOnKeepsACheckpoint()
    {
        using var game = Start();
        var saves = game.Scene.Get<SaveLoadManager>().Tree;

        // Week 5 is before the end of a first season, so the report is number 0, for which no
        // checkpoint S1 may appear.
        game.Play("do SKIPTIME:5W; DISPLAYREPORT\nwait 4");
        Assert.Equal("0", game.Scene.Get<ReportDisplay>().SeasonID);
        Assert.False(saves.CanContinueSaveGame("S1"));

        game.Play("tap Carry on\ndo DISPLAYREPORT:1\nwait 4");
        Assert.True(saves.CanContinueSaveGame("S2"));
    }

    [Fact]
    public void TheChartsShowTheSeasonsSpendingAndItsSaves()
    {
        using var game = Start();
        var charts = game.Scene.Get<ReportChartManager>();
        var log = game.Scene.Get<LoggingSystem>().File.Logs;
        // The session may have logged saves of its own, which would add points to the chart.
        log.Clear();
        (int Week, float Money)[] saves = [(0, 10), (1, 20), (13, 30), (14, 40)];
        log.AddRange([.. saves.Select(save => new LogContainer(save.Week, save.Money, 0, 0, 0, 0))]);

        game.Play("do DISPLAYREPORT:1");
        Assert.True(charts.ShowsSpendingPlaceholder);
        // Season 1 covers weeks 1 to 13, so the saves of weeks 0 and 14 are left out.
        Assert.Equal([new MoneyPoint(1, 20), new MoneyPoint(13, 30)], charts.Money);

        // An expense of 1 on each of the days before, at, at the end of and after season 1.
        foreach (var day in (int[])[6, 7, 50, 97, 98])
            game.Play($"do SKIPTOTIME:{day * 86400 + 3600}; ADDTORADEDI:FOOD,1");
        charts.LoadAllCharts(1);
        Assert.False(charts.ShowsSpendingPlaceholder);
        Assert.Equal(
            [new SpendingSlice("Food", 3), new SpendingSlice("Fun", 0)],
            charts.Spending.Where(slice => slice.Category is "Food" or "Fun"));

        // No expense falls into season 3, so the placeholder must come back after a season that
        // had a chart.
        charts.LoadAllCharts(3);
        Assert.True(charts.ShowsSpendingPlaceholder);
    }

    static DateOnly Day(string text) => DateOnly.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture);
}
