using System.Globalization;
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
            Refuse($"There is no item to pay for in \"{text}\".");
            return;
        }

        var factor = parts is [_, var written] ? ReadAmount(written) : 1;
        var price = item.ItemMSRP.Times(factor);
        if (!item.IsForSale || !factor.IsPayable() || !price.IsPayable())
        {
            Refuse($"The item {item.ItemID} has no price that can be asked in \"{text}\", so it is not sold.");
            return;
        }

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

        var price = ReadAmount(parts.Cell(0));
        if (!price.IsPayable())
        {
            Refuse($"\"{parts.Cell(0)}\" is no price that can be asked.");
            return false;
        }

        CallPayment(new Bill(price, parts.Cell(1), parts.Cell(2), parts.Cell(3)));
        return true;
    }

    /// <summary>Nothing, or "NA", is no charge; a text that is no number is not a number either.</summary>
    static float ReadAmount(string text) => text.TrimStringSpace() switch
    {
        "" or "NA" => 0,
        var written => float.TryParse(written, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) ? amount : float.NaN,
    };

    /// <summary>A price that content got wrong: the quest closes, but gives nothing away.</summary>
    void Refuse(string fault)
    {
        Log.Error(fault);
        Answer?.Clear();
        Answer?.Apply();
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
