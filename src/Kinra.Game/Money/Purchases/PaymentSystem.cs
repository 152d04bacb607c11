using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Story;

namespace Kinra.Game.Money;

/// <summary>Holds a priced answer back until the player has paid in cash or by card, or has left.</summary>
public sealed class PaymentSystem(CampaignOverlord game, BankingDataManager bank) : Component, IPurchasePrompt
{
    public bool IsOpen { get; private set; }

    /// <summary>Paying books everything but hands nothing back to the quest, so that the prompt can be tried alone.</summary>
    public bool DebugMode { get; set; }

    /// <summary>The bill that is being asked for, or was asked for last.</summary>
    public Bill Bill { get; private set; } = new(0);

    public bool CanPayCash => Bill.Price <= bank.CheckingAmount;

    public bool CanPayByCard => bank.Ledger.HasCard;

    /// <summary>What checking lacks of the price.</summary>
    public float Shortfall => Math.Max(0, Bill.Price.SubtractMoney(bank.CheckingAmount));

    public bool CanDrawOnSaving => Bill.MayDrawOnSaving && !CanPayCash && Shortfall <= bank.Ledger.Saving.Balance;

    QuestAnswer? Answer => Scene.Find<QuestAnswer>();

    /// <summary>Asks for "ITEM[,FACTOR]".</summary>
    public void CallPaymentItem(string text)
    {
        var parts = text.SplitStringComma();
        if (parts is not [var id, ..] || Scene.Get<ItemDB>().FindItemWithID(id) is not { } item)
        {
            Log.Error($"There is no item to pay for in \"{text}\".");

            // The quest closes, but gives nothing away.
            Answer?.Clear();
            Answer?.Apply();
            return;
        }

        var price = item.ItemMSRP.Times(parts is [_, var factor] ? factor.StringToFloat() : 1);
        CallPayment(new Bill(price, item.ItemRadediCategory, "Purchase", Scene.Localize(item.ItemName))
        {
            ImageID = item.ItemImageID,
        });
    }

    /// <summary>Asks for "PRICE[,BUDGET CATEGORY[,BANK TYPE[,BANK DESCRIPTION]]]". False for an empty text.</summary>
    public bool CallPaymentString(string text)
    {
        Log.Info($"Call Payment String: {text}");
        var parts = text.SplitStringComma();
        if (parts is [])
            return false;

        CallPayment(new Bill(parts.Cell(0).StringToFloat(), parts.Cell(1), parts.Cell(2), parts.Cell(3)));
        return true;
    }

    public void CallPayment(Bill bill)
    {
        Log.Info($"CallPaymentString, ItemPrice: {bill.Amount.ToText()}, RadediCatgory :{bill.BudgetCategory}"
            + $",BankActionCategory: {bill.BankActionCategory}, BankDescription: {bill.BankDescription}");
        Bill = bill;
        IsOpen = true;
    }

    public void PayByCash()
    {
        if (IsOpen && CanPayCash)
            Pay(bank.Ledger.Checking, -Bill.Price);
    }

    public void PayByCard()
    {
        if (IsOpen && CanPayByCard)
            Pay(bank.Ledger.CreditCard, Bill.Price);
    }

    /// <summary>Moves what checking lacks out of saving, and pays.</summary>
    public void PayWithSaving()
    {
        if (IsOpen && CanDrawOnSaving && bank.Transfer(Shortfall, toSaving: false))
            PayByCash();
    }

    public void Leave()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Answer?.Leave();
    }

    void Pay(Account account, float change)
    {
        var paid = Bill;
        bank.Book(account, change, paid.BankActionCategory, paid.BankDescription);
        Scene.Send("ADDTORADEDI", $"{paid.BudgetCategory},{paid.Amount.ToText()}");

        // Closed first, since the answer may go on to ask for a second price.
        IsOpen = false;
        if (!DebugMode)
            Answer?.Apply();
        game.AddToCounters(paid.Price, "CUMULATIVESPENDING", "SEASONALSPENDING");
    }
}
