/*
 * Draws the date picker's state as a modal panel and passes presses back to it, keeping no state
 * of its own. The arrows move the shown month, which makes the grid of days anew, while the marks
 * for today and the chosen day are watched cell by cell. The panel is visible for as long as the
 * picker says it is open, so closing it means telling the picker.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The calendar over the app: a month of days to choose from, Sunday first.</summary>
static class CalendarPanel
{
    /// <summary>
    /// Shared by weekday captions, blanks and days, so that the columns line up; half of it as a
    /// radius makes a day round.
    /// </summary>
    const float Cell = 54;
    /// <summary>
    /// The order must match the columns that DatePicker.Cells fills.
    /// </summary>
    static readonly string[] Weekdays = ["S", "M", "T", "W", "T", "F", "S"];

    /// <summary>
    /// The switch is keyed on year and month together, so going from May of one year to May of the
    /// next still rebuilds the days.
    /// </summary>
    public static View Build(DatePicker picker) =>
        Modal("Calendar", Layer.Screen,
                Panel(
                        Row(
                            Arrow(MaterialIconKind.ChevronDoubleLeft, picker.YearPrev, "YearPrev"),
                            Arrow(MaterialIconKind.ChevronLeft, picker.MonthPrev, "MonthPrev"),
                            Heading(() => picker.Shown.ToString("MMM yyyy", CultureInfo.InvariantCulture))
                                .FontSize(26).Centered().OneLine().Grow(),
                            Arrow(MaterialIconKind.ChevronRight, picker.MonthNext, "MonthNext"),
                            Arrow(MaterialIconKind.ChevronDoubleRight, picker.YearNext, "YearNext")).Gap(4),
                        Grid(7, Weekdays.Select(day => Caption(day).Centered().Width(Cell))).Gap(4),
                        Switch(() => (picker.Shown.Year, picker.Shown.Month), _ => Days(picker)),
                        Button("Done", picker.HideCalendar, "CloseCalendar").Tone(Tone.Periwinkle))
                    .Gap(10).Pad(18).MaxWidth(440).Center())
            .ShownWhen(() => picker.IsOpen)
            .OnEscape(picker.HideCalendar);

    static Button Arrow(MaterialIconKind glyph, Action move, string name) =>
        IconButton(Glyph(glyph, 30), move, name).Tone(Tone.White).Size(56);

    /// <summary>
    /// A 0 from Cells is a place with no day. It still gets an empty box of full size, which keeps
    /// the days after it under their weekdays.
    /// </summary>
    static Grid Days(DatePicker picker) =>
        Grid(7, DatePicker.Cells(picker.Shown).Select(day => day == 0 ? Stack().Size(Cell) : Day(picker, day))).Gap(4);

    static Control Day(DatePicker picker, int day)
    {
        // Fixed when the cell is built, which is sound because another month builds new cells. The
        // day must exist in the shown month, or the constructor throws.
        var date = new DateTime(picker.Shown.Year, picker.Shown.Month, day);
        // Today is marked by a dot as well as by its colour.
        var todayDot = Stack().Size(6).Fill(Tone.Gold.Lip, 3).VisibleWhen(() => DatePicker.IsEqual(picker.Today, date));
        var number = Column(Label(day.ToString(CultureInfo.InvariantCulture)).Centered(), todayDot.AlignX(Align.Center))
            .Gap(0).Center();
        // Passes just the day's number; the picker has to supply the month and year.
        return Tappable(number, () => picker.OnDateItemClick(day), "Day" + day.ToString(CultureInfo.InvariantCulture))
            .Size(Cell).Radius(Cell / 2)
            .Watch(() => (DatePicker.IsEqual(picker.SelectedDate, date), DatePicker.IsEqual(picker.Today, date)),
                (cell, state) =>
                {
                    // The arms are tried in order, so a day that is both chosen and today gets the
                    // chosen look, and its dot still tells that it is today. A day that is neither
                    // has no surface.
                    cell.Surface = state switch
                    {
                        (true, _) => new Surface(Tone.Periwinkle.Text, Cell / 2),
                        (_, true) => new Surface(Tone.Gold.Pale, Cell / 2) { Lip = Tone.Gold.Fill, LipHeight = 2 },
                        _ => null,
                    };
                    // White text is for the dark fill of the chosen day; today's pale fill keeps
                    // the dark ink.
                    cell.Color = state.Item1 ? Theme.White : Theme.Ink;
                });
    }
}
