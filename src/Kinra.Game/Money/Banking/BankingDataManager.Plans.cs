/*
 * Looks a plan up in BankingDB, puts it in the ledger and tells the scene through tags. An unknown
 * ID is logged and changes nothing.
 */
using Kinra.Game.Core;

namespace Kinra.Game.Money;

// Choosing a bank and a card. No balance changes with it.
public sealed partial class BankingDataManager
{
    public void OpenBankAccount(string planID)
    {
        // The first row shows the balance already held; Bank_No goes only if the plan was found.
        if (TakePlan(planID, "Account Opening", Checking.Balance))
            Scene.Send("RTAG", "Bank_No");
    }

    public void ChangeBank(string planID) => TakePlan(planID, "Bank Changed", 0);

    public void OpenCreditCard(string planID)
    {
        if (plans.FindCardPlan(planID) is not { } card)
        {
            Log.Error($"There is no card plan \"{planID}\".");
            return;
        }

        Ledger.CardPlan = card;
        Credit.Open();
        Scene.Send("ATAG", "Card_Yes");
        Scene.Send("RTAG", "Card_No");
    }

    bool TakePlan(string planID, string firstRow, float amount)
    {
        if (plans.FindBankPlan(planID) is not { } plan)
        {
            Log.Error($"There is no bank plan \"{planID}\".");
            return false;
        }

        Ledger.BankPlan = plan;
        // The row added next is thus the only one in checking. AddTransaction, unlike Book, moves
        // no money: a balance of 250 stays 250.
        Checking.Transactions.Clear();
        AddTransaction(Checking, amount, OwnType, firstRow);
        Scene.Send("SETTAGVALUE", $"Bank_Yes,{plan.BankID}");
        Scene.Send("SETTAGVALUE", $"BankPlan,{planID}");
        return true;
    }
}
