using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>A category's expenses within a range of days, in day order.</summary>
public sealed record CategoryExpenses(Category Category, IReadOnlyList<Entry> Entries)
{
    public float Total => Entries.Aggregate(0f, (sum, entry) => sum.AddMoney(entry.Amount));
}

/// <summary>One day's spending, for the line of expenses over time.</summary>
public readonly record struct DaySpending(DateTime Day, float Amount);

/// <summary>What the history and the charts show of a range of days.</summary>
public static class SpendingReport
{
    /// <summary>
    /// A row for every category but the first, even one without expenses. The first keeps the unspent budget,
    /// so an expense of it, which only a hand-edited file could hold, is left out.
    /// </summary>
    public static List<CategoryExpenses> History(Budget budget, DateRange range)
    {
        var entries = budget.GetEntriesInDateRange(range);
        return [.. budget.SpendingCategories.Select(category =>
            new CategoryExpenses(category, entries.FindAll(entry => entry.Category == category)))];
    }

    /// <summary>Every category's spending in the range, the first one's included, in category order.</summary>
    public static List<CategoryExpenses> Pie(Budget budget, DateRange range)
    {
        var entries = budget.GetEntriesInDateRange(range);
        return [.. budget.Categories.Select(category =>
            new CategoryExpenses(category, entries.FindAll(entry => entry.Category == category)))];
    }

    /// <summary>The days of the range on which something was spent, with the sum of each.</summary>
    public static List<DaySpending> Line(Budget budget, DateRange range) =>
    [
        .. range.Days()
            .Select(day => new DaySpending(day, budget.GetTotalSpentInDateRange(new DateRange(day, day))))
            .Where(day => day.Amount != 0),
    ];

    /// <summary>A category's spending on each of those days, or NaN on a day on which it had none.</summary>
    public static double[] LineOf(Budget budget, Category category, IEnumerable<DaySpending> days) =>
    [
        .. days.Select(day => budget.GetEntriesOfDate(day.Day).FindAll(entry => entry.Category == category) is { Count: > 0 } own
            ? own.Aggregate(0f, (sum, entry) => sum.AddMoney(entry.Amount))
            : double.NaN),
    ];

    /// <summary>How the history dates an expense: by the top bar's week in the game, else by its day.</summary>
    public static string DateOf(Entry entry, bool inGame) => inGame
        ? "Week " + BudgetManager.GameWeek(entry.Timestamp).ToText()
        : entry.Timestamp.ToString(BudgetManager.DateFormat, CultureInfo.InvariantCulture);
}
