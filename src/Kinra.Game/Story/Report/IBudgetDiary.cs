namespace Kinra.Game.Story;

/// <summary>An expense that the budget holds under a day.</summary>
public readonly record struct BudgetExpense(string Category, float Amount);

/// <summary>What the season report reads of the budgeting app.</summary>
public interface IBudgetDiary
{
    /// <summary>The budget's categories, in the app's order.</summary>
    IReadOnlyList<string> Categories { get; }

    /// <summary>The expenses filed under exactly that day.</summary>
    IEnumerable<BudgetExpense> ExpensesOn(DateOnly day);
}
