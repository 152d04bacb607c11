/*
 * Turns the chosen range into two sets of figures, slices by category and amounts by day, and
 * draws both from them. Reload replaces the figures, and the switch in Build then makes the charts
 * again or shows a note when no slice has an entry. Colours come from a category's place in the
 * budget, so a category looks the same in the pie, the legend and the lines.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BudgetWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>A range of days drawn as a pie of spending by category and as a line of spending over time.</summary>
sealed class ChartsTab(BudgetManager manager, DatePicker calendar) : RangeTab(manager, calendar)
{
    /// <summary>
    /// Part of the switch's key in Build, where lists compare by reference. Reload should assign a
    /// new list, since changing this one in place would not redraw the charts.
    /// </summary>
    List<CategoryExpenses> slices = [];
    List<DaySpending> days = [];

    /// <summary>
    /// Kept in the budget rather than in the tab, so the range belongs to the budget's own data.
    /// </summary>
    protected override DateRange Range
    {
        get => Budget.Chart;
        set => Budget.Chart = value;
    }

    bool IsEntriesPresent => slices.Exists(slice => slice.Entries.Count > 0);

    /// <summary>
    /// Added with AddMoney, slice by slice, instead of plain float addition; the pie's centre and
    /// the legend's shares both use it.
    /// </summary>
    float Total => slices.Aggregate(0f, (sum, slice) => sum.AddMoney(slice.Total));

    /// <summary>
    /// Both figures are taken from the same range together, so the pie and the line describe the
    /// same days.
    /// </summary>
    protected override void Reload()
    {
        slices = SpendingReport.Pie(Budget, Range);
        days = SpendingReport.Line(Budget, Range);
    }

    /// <summary>
    /// The content is built once, so a change of range reaches the screen through the switch and
    /// the functions passed to the widgets.
    /// </summary>
    protected override Widget Build() => Column(
        RangePicker(() => Range, SelectStartDate, SelectEndDate),
        Scroll(Switch(() => (IsEntriesPresent, slices), _ => IsEntriesPresent ? Charts() : DefaultChart())).Grow())
        .Gap(12);

    static Column DefaultChart() =>
        Card(EmptyNote("Nothing was spent on these days, so there is nothing to draw. Pick other days.",
            MaterialIconKind.ChartDonut));

    Column Charts()
    {
        // Takes all the slices, even those without entries, whereas the legend and the lines leave
        // those out.
        var pie = new PieChart
        {
            Values = [.. slices.Select(slice => new PieSlice(slice.Total, ColorOf(Budget, slice.Category)))],
        };
        // The pink line is the spending by day, and each series follows one category. All of them
        // are worked out from the same list of days, so their points share one axis.
        var line = new LineChart(value => "$" + ((float)value).ToText())
        {
            Tone = Tone.Pink,
            Values = [.. days.Select(day =>
                new ChartPoint(day.Day.ToString("d MMM", CultureInfo.InvariantCulture), day.Amount))],
            Series = [.. Spent.Select(slice =>
                new ChartSeries(ColorOf(Budget, slice.Category), SpendingReport.LineOf(Budget, slice.Category, days)))],
        };
        var total = Column(Caption("Spent"), Heading(() => Total.Dollars()).FontSize(24)).Gap(0).Center();
        return Column(
            Card(
                Heading("By category"),
                Stack(pie.With(total)).AlignX(Align.Center),
                Column(Spent.Select(LegendRow)).Gap(6)).Gap(10),
            Card(
                Heading("Day by day"),
                line.Height(240),
                Grid(3, [Key(Tone.Pink.Lip, "All", 6), .. Spent.Select(slice => Key(ColorOf(Budget, slice.Category), slice.Category.Name, 3))])
                    .Gap(6)).Gap(6)).Gap(12);
    }

    /// <summary>The categories that have something to show, in budget order.</summary>
    IEnumerable<CategoryExpenses> Spent => slices.Where(slice => slice.Entries.Count > 0);

    /// <summary>A line's colour and thickness, with the name of what it shows.</summary>
    static Row Key(SkiaSharp.SKColor color, string name, float thickness) =>
        Row(Stack().Size(24, thickness).Fill(color, thickness / 2).AlignY(Align.Center), Caption(name).OneLine().Grow()).Gap(8);

    Row LegendRow(CategoryExpenses slice)
    {
        // Dividing decimals by 0 would throw, hence the test. Round sends halves to the even
        // neighbour: 25 of 200 is 12.5 and shows as 12%. Each share is rounded alone, so three
        // equal slices show 33% each and add up to 99.
        var share = Total > 0 ? (int)Math.Round(slice.Total.ToDecimal() / Total.ToDecimal() * 100) : 0;
        return Row(
            Stack().Size(14).Fill(ColorOf(Budget, slice.Category), 7),
            CategoryIcon(Manager.IconPath(slice.Category.IconName), 32),
            Label(slice.Category.Name).OneLine().Grow(),
            Caption(share.ToText() + "%"),
            Heading(slice.Total.Dollars()).RightAligned().Width(110)).Gap(10);
    }
}
