/*
 * Builds the season report as one modal in OnCreate and fills it through lambdas that read the
 * report, the charts and the profile, so the screen keeps no copy of their values. The season and
 * lesson texts each arrive as one string, whose first line becomes a heading and whose remainder
 * becomes the body. The button, Enter and Escape all leave by CloseReport. Money formats the
 * amounts of both the spending card and the line chart.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Avatar.Screens.Portraits;

namespace Kinra.Game.Story.Screens;

/// <summary>A season's close: the player, its words, where the money went, how much there was, and a lesson.</summary>
sealed class ReportScreen(ReportDisplay report, ReportChartManager charts, PlayerProfile profile) : Component
{
    const float PortraitSize = 104;

    protected override void OnCreate() => Scene.Canvas.Add(
            // Over the black screen of the night that ends the season, and over any quest that its morning brings.
            Modal("Report", Layer.Card,
                Dialog(() => report.Season?.Title ?? "Season Report",
                    // The way on stays in sight while a short screen scrolls the rest.
                    Scroll(Column(Header(), SpendingCard.Build(charts, Money), MoneyCard(), Lesson()).Gap(14)).Grow(),
                    Button(() => report.Season?.Onward ?? "Carry on", report.CloseReport, "CloseReport")
                        .Tone(Tone.Mint).Margin(40, 0))))
        .ShownWhen(() => report.IsViewShown)
        .OnEnter(report.CloseReport).OnEscape(report.CloseReport);

    Widget Header()
    {
        var words = Column(
            Heading(() => FirstLine(report.SeasonDisplay)).FontSize(24),
            Label(() => Rest(report.SeasonDisplay)).Weight(Weight.SemiBold)
                .VisibleWhen(() => Rest(report.SeasonDisplay) != ""),
            StandingTiles.Row(profile, withMood: true)).Gap(6).Grow();
        var portrait = Portrait(Scene, () => profile.PortraitContainer ?? "", PortraitSize)
            .VisibleWhen(() => profile.PortraitContainer is not null);
        return Row(portrait.AlignY(Align.Start), words).Gap(16);
    }

    /// <summary>
    /// The switch turns on emptiness alone. Points reach the chart through its lambda, and Watch
    /// passes the number of weeks on to its steps.
    /// </summary>
    Widget MoneyCard() => Card(
            Heading("Your money"),
            Switch(() => charts.Money.Count == 0, empty => empty
                ? EmptyNote("No saves this season to chart.", MaterialIconKind.ChartLine)
                : LineChart(() => charts.Money.Select(Point), value => Money((float)value), "Week")
                    .Watch(() => charts.Weeks, (chart, weeks) => chart.Steps = weeks).Height(172)))
        .Gap(0).Pad(20, 12);

    Widget Lesson() => Row(
            Icon("bulb", 64).AlignY(Align.Start),
            Column(
                Heading(() => FirstLine(report.LearningDisplay)).Color(Tone.Gold.Text),
                Label(() => Rest(report.LearningDisplay)).Weight(Weight.SemiBold)).Gap(2).Grow())
        .Gap(14).Pad(18, 10).Fill(Tone.Gold.Pale, Theme.CardRadius).VisibleWhen(() => report.LearningDisplay != "");

    string Money(float amount)
    {
        // A missing top bar and an empty sign both fail the pattern, which needs at least one
        // character, and leave the dollar sign.
        var sign = Scene.Find<IStoryTopBar>()?.CurrencySign is [_, ..] shown ? shown : "$";
        var whole = Math.Abs(MathF.Round(amount)).ToString("#,0", CultureInfo.InvariantCulture);
        // The minus stands before the currency sign, so -1234.4 gives "-$1,234". The threshold
        // matches the rounding: -0.5 rounds to zero and stays "$0", while -0.6 becomes "-$1".
        return (amount < -0.5f ? "-" : "") + sign + whole;
    }

    static ChartPoint Point(MoneyPoint point) => new(point.Week.ToText(), point.Money, point.Week);

    static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();

    /// <summary>
    /// Text without a line break splits into one piece, fails the pattern and gives "". Later
    /// breaks are kept: "A\nB\nC" gives "B\nC".
    /// </summary>
    static string Rest(string text) => text.Split('\n', 2) is [_, var rest] ? rest.Trim() : "";
}
