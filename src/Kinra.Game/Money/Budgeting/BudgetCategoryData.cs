namespace Kinra.Game.Money;

/// <summary>A category that every budget has, with the name of its picture.</summary>
public sealed record BudgetCategoryData(string CategoryName, string Icon)
{
    /// <summary>In order: the first is the one that keeps what the others are not given.</summary>
    public static IReadOnlyList<BudgetCategoryData> ReadAll(Resources resources) =>
        resources.ReadJson<BudgetCategoryData[]>("scenes/budget-categories");
}
