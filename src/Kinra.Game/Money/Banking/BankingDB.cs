/*
 * Loads the bank and card plans from one JSON resource and looks them up by ID.
 */
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>The bank plans and cards on offer.</summary>
public sealed record BankingDB(
    IReadOnlyList<AccountContainer> BankPlansList, IReadOnlyList<CreditCardContainer> CardPlansList)
{
    public static BankingDB Read(Resources resources) => resources.ReadJson<BankingDB>("scenes/banking");

    /// <summary>
    /// Case and whitespace in the ID do not matter; the first match wins, and null means none.
    /// </summary>
    public AccountContainer? FindBankPlan(string id) => BankPlansList.FirstOrDefault(plan => plan.PlanID.SoftEqual(id));

    public CreditCardContainer? FindCardPlan(string id) =>
        CardPlansList.FirstOrDefault(plan => plan.PlanID.SoftEqual(id));
}
