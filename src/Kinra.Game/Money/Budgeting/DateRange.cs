namespace Kinra.Game.Money;

/// <summary>A span of whole days, both ends included. One whose end lies before its start holds none.</summary>
public readonly record struct DateRange(DateTime Start, DateTime End)
{
    /// <summary>The calendar month in which a day lies.</summary>
    public static DateRange MonthOf(DateTime day)
    {
        var first = new DateTime(day.Year, day.Month, 1);
        return new(first, first.AddMonths(1).AddDays(-1));
    }

    /// <summary>Start, the day after it and so on, each at start's time of day, up to the end.</summary>
    public IEnumerable<DateTime> Days()
    {
        var start = Start;
        var count = End < start ? 0 : (End - start).Days + 1;
        return Enumerable.Range(0, count).Select(day => start.AddDays(day));
    }

    /// <summary>The range with a new start; if that lies after the end, the end moves up to it.</summary>
    public DateRange From(DateTime start) => new(start, start > End ? start : End);

    /// <summary>The range with a new end; if that lies before the start, the start moves back to it.</summary>
    public DateRange Until(DateTime end) => new(Start > end ? end : Start, end);
}
