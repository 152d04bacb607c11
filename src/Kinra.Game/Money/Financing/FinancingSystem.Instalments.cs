using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

// Instalments that fall due, and are asked for by a quest.
public sealed partial class FinancingSystem
{
    /// <summary>Brings up the quest. Its value is the loan's ID, and it goes when the quest is answered.</summary>
    const string DueTag = "UGT_PAYFINANCING";

    /// <summary>The loans that fell due while another was asked for. As a tag, it is saved with the events.</summary>
    const string WaitingTag = "FINANCINGWAITING";

    const char WaitingSeparator = '/';

    /// <summary>Three months behind, a lender gives up on a loan.</summary>
    const int MissesToDefault = 3;

    PaymentContainer? lastAsked;

    /// <summary>The loan that is due, or was due last.</summary>
    public PaymentContainer? CurrentPaymentContainer => lastAsked ??= FindLoan(game.Tags.GetTagValue(DueTag));

    string[] Waiting
    {
        get => game.Tags.GetTagValue(WaitingTag).Split(WaitingSeparator, StringSplitOptions.RemoveEmptyEntries);
        set
        {
            game.Tags.RemoveTag(WaitingTag);
            if (value.Length > 0)
                game.Tags.AddTagToEnd(new Tag(WaitingTag, string.Join(WaitingSeparator, value)));
        }
    }

    public void TriggerPayment(string paymentID)
    {
        Log.Info($"TriggerPayment: {paymentID}");
        if (FindLoan(paymentID) is not { PlanActive: true } loan)
            return;

        Log.Info($"Payment container found, current payment ID: {loan.PaymentID}");
        if (game.Tags.CheckTag(DueTag) && CurrentPaymentContainer is { PlanActive: true } other && other != loan)
        {
            Waiting = [.. Waiting.Union([loan.PaymentID.ToID()])];
            return;
        }
        lastAsked = loan;
        Scene.Send("SETTAGVALUE", $"{DueTag},{loan.PaymentID}");
    }

    /// <summary>Asks for the instalment that is due. If the player cannot afford it, the loan defaults.</summary>
    public void CheckCurrentPayment()
    {
        Log.Info("CheckCurrentPayment");
        if (CurrentPaymentContainer is not { PlanActive: true } loan)
        {
            Log.Info("CheckCurrentPayment: No Payment record");
            Answer?.Apply();
        }
        else if (CanAfford(loan))
        {
            AskForInstalment(loan);
        }
        else
        {
            LogOutcome(loan, "Insufficient Money");
            Answer?.Apply();
            Default(loan);
        }
    }

    /// <summary>
    /// The instalment that is due goes unpaid: a late fee, no more than the instalment, a mark on the credit score,
    /// and the instalment owed with the next. The last of too many missed in a row ends the loan as one unpaid.
    /// </summary>
    public void MissPayment(float lateFee)
    {
        if (CurrentPaymentContainer is not { PlanActive: true } loan)
            return;

        LogOutcome(loan, "Missed");
        if (game.Tags.GetTagValue(DueTag).SoftEqual(loan.PaymentID))
            game.Tags.RemoveTag(DueTag);
        loan.MissInstalment();
        if (Math.Min(lateFee, loan.MonthlyPayment).RoundMoney() is > 0 and var fee)
            bank.UpdateMoney(-fee, "Expense", "Late fee");
        bank.Credit.Missed();
        Scene.Send("PMB", BankingDataManager.MoneyWorry);
        if (loan.Missed >= MissesToDefault)
            Default(loan);
    }

    /// <param name="paymentID">The loan that was paid, as another may be due by now; empty for the one due.</param>
    public void CurrentPaymentComplete(string paymentID)
    {
        if ((FindLoan(paymentID) ?? CurrentPaymentContainer) is not { PlanActive: true } loan)
            return;

        LogOutcome(loan, "Payment Successful");
        if (game.Tags.GetTagValue(DueTag).SoftEqual(loan.PaymentID))
            game.Tags.RemoveTag(DueTag);
        CountInstalment(loan);
        bank.Credit.InstalmentOnTime();
    }

    public string GetCurrentPaymentAmount() => (CurrentPaymentContainer?.AmountDue ?? 0).ToCents();

    public string GetCurrentPaymentItemName() => CurrentPaymentContainer?.Type ?? "";

    protected override void OnUpdate()
    {
        if (!game.Initiated || !game.Tags.CheckTag(WaitingTag) || game.Tags.CheckTag(DueTag) || prompt.IsOpen)
            return;

        var waiting = Waiting;
        Waiting = [];
        foreach (var paymentID in waiting)
            TriggerPayment(paymentID);
    }

    void AskForInstalment(PaymentContainer loan)
    {
        Log.Info($"CurrentPaymentContainer found :{loan.PaymentID}");
        Log.Info($"Payment for {loan.PaymentID} is triggered");
        var item = Scene.Get<ItemDB>().FindItemWithID(loan.ItemID);
        prompt.CallPayment(new Bill(loan.AmountDue, item?.ItemRadediCategory ?? "", "FINANCING", loan.Type.ToID())
        {
            Kind = "Installment",
            Subject = item is null ? loan.Type : Scene.Localize(item.ItemName),
            Note = LoanText.Progress(loan),
            ImageID = item?.ItemImageID ?? "",
            MayDrawOnSaving = true,
        });
        Answer?.CompleteWith(new EventMessage("CURRENTPAYMENTCOMPLETE", loan.PaymentID));
    }

    /// <summary>
    /// The lender ends a loan that is not being paid. What it still owed, less the interest not yet earned, stays owed
    /// and is asked back; a car's is settled by its sale, and a sum already asked back is sold to collections.
    /// </summary>
    void Default(PaymentContainer loan)
    {
        if (loan.IsOwedBack)
            SellToCollections(loan);
        else if (!loan.IsForCar && !loan.Type.SoftEqual(CarType) && loan.RemainingAmount > 0)
            OweBack(loan.Payoff, BalancePlan, $"{loan.Type} balance");
        loan.Stop();
        bank.Credit.Defaulted();
        Scene.Send("PMB", BankingDataManager.MoneyWorry);
        Scene.TrySendList(loan.DefaultEvent);
    }

    void LogOutcome(PaymentContainer loan, string outcome) =>
        Log.Info($"Payment for {loan.PaymentID}, Current Money required: {loan.AmountDue.ToText()}, {outcome}");
}
