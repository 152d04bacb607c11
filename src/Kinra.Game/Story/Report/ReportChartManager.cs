namespace Kinra.Game.Story;

/// <summary>One category's share of a season's spending.</summary>
public sealed record SpendingSlice(string Category, float Amount);

/// <summary>The player's money at a save, placed at the week that had just ended.</summary>
public readonly record struct MoneyPoint(int Week, float Money);

/// <summary>The report's two charts: where the season's money went, and how much there was week by week.</summary>
public sealed class ReportChartManager : Component
{
    public DateOnly StartDate { get; private set; }

    public DateOnly EndDate { get; private set; }

    /// <summary>The weeks that the money line spans, from the first to the last.</summary>
    public (int First, int Last) Weeks { get; private set; }

    /// <summary>Empty while the pie shows its placeholder.</summary>
    public IReadOnlyList<SpendingSlice> Spending { get; private set; } = [];

    public IReadOnlyList<MoneyPoint> Money { get; private set; } = [];

    public bool ShowsSpendingPlaceholder { get; private set; } = true;

    public void LoadAllCharts(int season)
    {
        var range = new ReportSeason(season);
        (StartDate, EndDate) = (range.FirstDay, range.LastDay);
        LoadSpendingChart(range.FirstDay, range.LastDay);
        LoadMoneyChart(range.StartWeek, range.EndWeek);
    }

    /// <summary>One slice for each of the budget's categories, from the expenses of each day, both included.</summary>
    public void LoadSpendingChart(DateOnly start, DateOnly end)
    {
        (ShowsSpendingPlaceholder, Spending) = (true, []);

        // Without a budget there is nothing to divide; the money line is still worth drawing.
        if (Scene.Find<IBudgetDiary>() is not { } budget)
            return;

        ShowsSpendingPlaceholder = false;
        // Two categories may share a name; they share a slice, as they share a colour.
        var categories = budget.Categories.Distinct(StringComparer.Ordinal).ToList();
        var slices = categories.ToDictionary(category => category, _ => 0f, StringComparer.Ordinal);
        var loaded = false;
        for (var day = start; day <= end; day = day.AddDays(1))
        {
            foreach (var expense in budget.ExpensesOn(day))
            {
                if (slices.TryGetValue(expense.Category, out var sum))
                    slices[expense.Category] = sum + expense.Amount;
                loaded = true;
            }
        }

        if (loaded)
            Spending = [.. categories.Select(category => new SpendingSlice(category, slices[category]))];
        else
            ShowsSpendingPlaceholder = true;
    }

    /// <summary>A point for each save whose week lies in the range, in the log's order.</summary>
    public void LoadMoneyChart(int startWeek, int endWeek)
    {
        (Weeks, Money) = ((startWeek, endWeek), []);
        var log = Scene.Find<IStatLog>() ?? throw new InvalidOperationException("There is no stat log to chart.");
        Money = AddMoneyEntry(log, startWeek, endWeek);
    }

    static MoneyPoint[] AddMoneyEntry(IStatLog log, int startWeek, int endWeek) =>
    [
        .. log.MoneyHistory
            .Where(snapshot => snapshot.WeekNumber >= startWeek && snapshot.WeekNumber <= endWeek)
            .Select(snapshot => new MoneyPoint(snapshot.WeekNumber, snapshot.Money)),
    ];

    protected override void OnCreate()
    {
        if (Scene.Find<ReportChartManager>() != this)
            Object.Destroy();
    }
}
