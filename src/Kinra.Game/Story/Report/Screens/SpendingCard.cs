/*
 * Lays out a season's spending as a ring with the total in its middle, beside a list of categories
 * with share and amount. Build switches on the slices and falls back to a note when they sum to
 * nothing. Ring and list take their colours and glyphs from the same two helpers, so a line can be
 * matched to its slice.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>The season's spending as a ring, with a line for each category.</summary>
static class SpendingCard
{
    /// <summary>
    /// The total must be above zero here, because Line divides by it. Slices are numbered before
    /// the empty ones are dropped from the list, so colours stay in step with the ring: of 40, 0
    /// and 60, the last is still index 2.
    /// </summary>
    public static Widget Build(ReportChartManager charts, Func<float, string> money) => Card(
        Switch(() => charts.Spending, slices => slices.Sum(slice => slice.Amount) is var total and > 0
            ? Row(
                PieChart(
                    () => slices.Select((slice, i) => new PieSlice(slice.Amount, ColorOf(i), GlyphOf(slice.Category))),
                    Column(Heading(money(total)).OneLine().Centered(), Caption("spent").Centered()).Gap(-4).Width(96))
                    .Size(140),
                Column([Heading("Where it went"), .. slices.Select((slice, i) => (slice, i))
                        .Where(pair => pair.slice.Amount > 0)
                        .Select(pair => Line(pair.slice, ColorOf(pair.i), total, money))])
                    .Gap(4).Grow())
                .Gap(18)
            : EmptyNote("Nothing was entered in the budget this season.", MaterialIconKind.ChartDonut)))
        .Pad(20, 12);

    /// <summary>
    /// The share is rounded for each line alone: 30 of 120 shows 25%, but three equal amounts show
    /// 33% each and add up to 99%.
    /// </summary>
    static Row Line(SpendingSlice slice, SKColor color, float total, Func<float, string> money) => Row(
            Stack(Glyph(GlyphOf(slice.Category), 18, color.Contrast())).Size(30).Fill(color, 9),
            Label(slice.Category).OneLine().Grow(),
            Caption((slice.Amount / total).ToString("0%", CultureInfo.InvariantCulture)).RightAligned().Width(48),
            Label(money(slice.Amount)).Weight(Weight.ExtraBold).RightAligned().OneLine().Width(84))
        .Gap(10).MinHeight(32);

    /// <summary>The report lists the budget's categories in order, so each has the colour that the budgeting app gives it.</summary>
    static SKColor ColorOf(int index) => CategoryColors.Of(index);

    /// <summary>
    /// Upper-casing makes the match ignore case, and an unlisted category gets dots.
    /// </summary>
    static MaterialIconKind GlyphOf(string category) => category.ToUpperInvariant() switch
    {
        "SAVINGS" => MaterialIconKind.PiggyBank,
        "HOME" or "RENT" => MaterialIconKind.Home,
        "FOOD" => MaterialIconKind.FoodApple,
        "FUN" => MaterialIconKind.Music,
        "TRANSPORT" => MaterialIconKind.Bus,
        "CLOTHES" => MaterialIconKind.TshirtCrew,
        "SCHOOL" => MaterialIconKind.School,
        "PHONE" => MaterialIconKind.Cellphone,
        "HEALTH" => MaterialIconKind.HeartPulse,
        "GIFTS" => MaterialIconKind.Gift,
        "OTHER" => MaterialIconKind.Wallet,
        _ => MaterialIconKind.DotsHorizontal,
    };
}
