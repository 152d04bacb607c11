using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>How a locked month went: within its budget or over it.</summary>
public sealed record MonthVerdict(DateTime Month, float MonthlyBudget, float Spent, bool InGame)
{
    /// <summary>What is left of the budget; below 0 when it was overspent.</summary>
    public float Difference => MonthlyBudget.SubtractMoney(Spent);

    /// <summary>Spending the whole budget and no more still meets it.</summary>
    public bool IsMet => Difference >= 0;

    public string ColorHex => IsMet ? BudgetTexts.GreenColorHex : BudgetTexts.RedColorHex;

    public string Text
    {
        get
        {
            // The game's calendar has no years to tell apart.
            var month = Month.ToString(InGame ? "MMMM" : "MMMM yyyy", CultureInfo.InvariantCulture);
            var closing = IsMet ? "\nSaved:  $" + Difference.ToText() : "\nOverspent: $" + (-Difference).ToText();
            var message = IsMet ? BudgetTexts.BudgetMet : BudgetTexts.BudgetOverspent;
            return $"{message} {month}\n\nTotal Spending: ${Spent.ToText()}{closing}";
        }
    }
}
