using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>A kind of spending, with its share of the month's budget and its expenses.</summary>
public sealed class Category(string name, string iconName, float budget = 0)
{
    readonly List<Entry> entries = [];

    public string Name { get; } = name;

    /// <summary>The file name of its picture among the category icons.</summary>
    public string IconName { get; } = iconName;

    /// <summary>Whole dollars when it is set by a slider.</summary>
    public float Budget { get; set; } = budget;

    /// <summary>In the order added.</summary>
    public IReadOnlyList<Entry> Entries => entries;

    public float TotalSpending { get; private set; }

    public Budget Owner { get; internal set; } = null!;

    public void AddNewEntry(Entry entry)
    {
        entry.Category = this;
        entries.Add(entry);
        Owner.AddEntry(entry);
        TotalSpending = TotalSpending.AddMoney(entry.Amount);
    }

    public void DeleteEntry(Entry entry)
    {
        if (!entries.Remove(entry))
            return;

        Owner.RemoveEntry(entry);
        TotalSpending = TotalSpending.SubtractMoney(entry.Amount);
    }
}
