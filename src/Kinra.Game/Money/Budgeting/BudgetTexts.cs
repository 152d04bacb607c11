/*
 * Gathers fixed wording and hex colours as constants, with no logic: whoever shows a message picks
 * it and completes it where it is left open.
 */
namespace Kinra.Game.Money;

/// <summary>What the budgeting app says, and the colours of its answers.</summary>
public static class BudgetTexts
{
    public const string GreenColorHex = "#89A1EF";
    public const string RedColorHex = "#F56476";

    public const string BudgetOnceAMonth = "You can only set your budget once every 30 days.";
    public const string BudgetLessThanZero = "Your budget input cannot be less than $0!";
    public const string BudgetGreaterThanCategoryBudgets =
        "Your input budget is too low. Please lower your current category budgets";
    /// <summary>
    /// Stops short of the month's name, as the next one does, so neither is a whole sentence alone.
    /// </summary>
    public const string BudgetOverspent = "Oh No! You have exceeded your budget for the month of";
    public const string BudgetMet = "Congratulations! You have met your budget for the month of";
    public const string NotAnAmount = "Please type an amount in dollars, such as 250 or 12.50";
}
