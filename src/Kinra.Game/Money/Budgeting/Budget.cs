using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>The player's monthly budget, its categories and every expense, filed by day.</summary>
public sealed class Budget
{
    readonly List<Category> categories = [];
    readonly Dictionary<DateTime, List<Entry>> datedEntries = [];

    public float MonthlyBudget { get; set; }

    /// <summary>
    /// In creation order. The first takes what no other is given when the month's budget is locked, and
    /// receives no expenses.
    /// </summary>
    public IReadOnlyList<Category> Categories => categories;

    /// <summary>Every category but the first, which holds what the others leave over.</summary>
    public IEnumerable<Category> SpendingCategories => categories.Skip(1);

    /// <summary>What the categories hold between them, as last counted.</summary>
    public float CategoryBudget { get; private set; }

    /// <summary>Whether this month's budget is locked.</summary>
    public bool HasSetMonthlyBudget { get; set; }

    /// <summary>The first day of the month for which the budget was last opened.</summary>
    public DateTime ActivatedDate { get; set; }

    public DateRange History { get; set; }

    public DateRange Chart { get; set; }

    /// <summary>What no category holds yet.</summary>
    public float Unallocated => MonthlyBudget.SubtractMoney(CategoryBudget);

    public void AddCategory(Category category)
    {
        category.Owner = this;
        categories.Add(category);
    }

    public bool CategoryExists(string name) => categories.Exists(category => category.Name == name);

    public void AddEntry(Entry entry)
    {
        if (!datedEntries.TryGetValue(entry.Timestamp, out var day))
            datedEntries[entry.Timestamp] = day = [];
        day.Add(entry);
    }

    /// <summary>Takes an expense off its day, whose list stays even when it is emptied.</summary>
    internal void RemoveEntry(Entry entry) => datedEntries.GetValueOrDefault(entry.Timestamp)?.Remove(entry);

    public void CalculateTotalCategoryBudget() =>
        CategoryBudget = categories.Aggregate(0f, (sum, category) => sum.AddMoney(category.Budget));

    /// <summary>The expenses filed under exactly that moment, which is midnight for every expense.</summary>
    public List<Entry> GetEntriesOfDate(DateTime date) => [.. datedEntries.GetValueOrDefault(date) ?? []];

    /// <summary>The expenses of each day of the range, both ends included, in day order.</summary>
    public List<Entry> GetEntriesInDateRange(DateRange range) =>
        [.. range.Days().SelectMany(day => datedEntries.GetValueOrDefault(day) ?? [])];

    public float GetTotalSpentInDateRange(DateRange range) =>
        GetEntriesInDateRange(range).Aggregate(0f, (sum, entry) => sum.AddMoney(entry.Amount));
}
