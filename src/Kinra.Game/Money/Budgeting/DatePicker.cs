namespace Kinra.Game.Money;

/// <summary>
/// The app's one calendar. A screen opens it with the two handlers that it wants told of a chosen day and of the
/// closing, and they are let go when it closes.
/// </summary>
public sealed class DatePicker(BudgetManager manager)
{
    /// <summary>Six weeks of seven days.</summary>
    public const int TotalDateNum = 42;

    Action<DateTime>? onDateSelected;
    Action<DateTime>? onCalendarClosed;

    public bool IsOpen { get; private set; }

    /// <summary>A day of the month on show.</summary>
    public DateTime Shown { get; private set; }

    /// <summary>The chosen day, or the earliest date there is, which no cell shows.</summary>
    public DateTime SelectedDate { get; private set; }

    /// <summary>The day of the app's today, which in the game is the game's.</summary>
    public DateTime Today => manager.Today;

    public bool HasHandlers => onDateSelected is not null || onCalendarClosed is not null;

    /// <summary>The day in each cell of the month on show, Sunday first, or 0 for an empty cell.</summary>
    public static int[] Cells(DateTime month)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        var offset = (int)first.DayOfWeek;
        var cells = new int[TotalDateNum];
        for (var day = 1; day <= DateTime.DaysInMonth(month.Year, month.Month); day++)
            cells[offset + day - 1] = day;
        return cells;
    }

    public static bool IsEqual(DateTime first, DateTime second) => first.Date == second.Date;

    /// <summary>Opens on a chosen day's month, or without one on today's.</summary>
    public void ShowCalendar(Action<DateTime> selected, Action<DateTime> closed, DateTime? date = null)
    {
        (onDateSelected, onCalendarClosed) = (selected, closed);
        (Shown, SelectedDate) = date is { } chosen ? (chosen.Date, chosen.Date) : (Today, DateTime.MinValue);
        IsOpen = true;
    }

    /// <summary>Closes with a day of the month on show, which need not be the chosen one.</summary>
    public void HideCalendar()
    {
        if (!IsOpen)
            return;

        var closed = onCalendarClosed;
        (onDateSelected, onCalendarClosed, IsOpen) = (null, null, false);
        closed?.Invoke(Shown);
    }

    public void OnDateItemClick(int day)
    {
        if (day < 1 || day > DateTime.DaysInMonth(Shown.Year, Shown.Month))
            return;

        SelectedDate = new DateTime(Shown.Year, Shown.Month, day);
        onDateSelected?.Invoke(SelectedDate);
    }

    public void MonthPrev() => Move(months: -1);

    public void MonthNext() => Move(months: 1);

    public void YearPrev() => Move(months: -12);

    public void YearNext() => Move(months: 12);

    void Move(int months)
    {
        var first = new DateTime(Shown.Year, Shown.Month, 1);
        if ((months < 0 && first.Year > 1) || (months > 0 && first.Year < 9999))
            Shown = first.AddMonths(months);
    }
}
