using Kinra.Game.Money;
using Kinra.Game.Story;

namespace Kinra.Game.Scenes;

/// <summary>The player's budget, as the season report reads it. A scene without a budget has nothing in it.</summary>
sealed class BudgetDiary : Component, IBudgetDiary
{
    Budget? Budget => Scene.Find<BudgetManager>()?.UserBudget;

    public IReadOnlyList<string> Categories => [.. Budget?.Categories.Select(category => category.Name) ?? []];

    public IEnumerable<BudgetExpense> ExpensesOn(DateOnly day) =>
        Budget?.GetEntriesOfDate(day.ToDateTime(TimeOnly.MinValue))
            .Select(entry => new BudgetExpense(entry.Category.Name, entry.Amount)) ?? [];
}
