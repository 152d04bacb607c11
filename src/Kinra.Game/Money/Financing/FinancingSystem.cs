using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Story;

namespace Kinra.Game.Money;

/// <summary>The player's loans, from the down payment to the last instalment.</summary>
public sealed partial class FinancingSystem(CampaignOverlord game, BankingDataManager bank, PaymentSystem prompt)
    : Component, ISavable
{
    public const string FileName = "financing.dat";

    const string CarType = "CAR";
    const string CarPaymentTag = "HasCarPayment";

    /// <summary>The plan on which a lender asks back what the sale of a financed car did not cover.</summary>
    public const string ShortfallPlan = "CAR_SHORTFALL";

    /// <summary>The plan on which a store asks back what a defaulted plan still owed.</summary>
    const string BalancePlan = "PLAN_BALANCE";

    List<FinancingContainer> offers = [];

    // The plan of each loan, in the loans' order.
    List<FinancingContainer> plansTaken = [];
    List<PaymentContainer> loans = [];

    /// <summary>Every loan that has not been ended, finished ones too, oldest first.</summary>
    public IReadOnlyList<PaymentContainer> PaymentContainers => loans;

    QuestAnswer? Answer => Scene.Find<QuestAnswer>();

    public void Initiation()
    {
        Scene.Find<SaveLoadManager>()?.Load(FileName, this);
        offers = FinancingContainer.Table.Load(App);
    }

    public FinancingContainer? FindPlan(string planID) => offers.Find(plan => plan.FinancingID.SoftEqual(planID));

    /// <summary>Asks for the down payment. The loan begins with the answer, once that is paid.</summary>
    public void SetUpFinancing(string planID)
    {
        Log.Info($"SetUpFinancing: {planID}");
        if (FindOffer(planID) is not var (plan, item))
        {
            Answer?.Apply();
            return;
        }

        prompt.CallPayment(new Bill(plan.DownPayment.RoundMoney(), item.ItemRadediCategory)
        {
            Kind = "Down payment",
            Subject = Scene.Localize(item.ItemName),
            Note = LoanText.Terms(PaymentContainer.Begin("", plan, item.ItemMSRP)),
            ImageID = item.ItemImageID,
        });
        Answer?.CompleteWith(new EventMessage("FINANCINGCOMPLETE", planID));
    }

    public void FinancingSetupComplete(string planID)
    {
        if (FindOffer(planID) is not var (plan, item))
            return;

        var loan = PaymentContainer.Begin(NewPaymentID(plan), plan, item.ItemMSRP);
        plansTaken.Add(plan);
        loans.Add(loan);
        bank.Credit.Open();
        PaymentToEvent(loan);
        Log.Info($"DownPayment Complete: {planID}");
        if (!loan.IsForCar)
            return;

        Scene.Send("BUYCAR", loan.ItemID);
        Scene.Send("ATAG", CarPaymentTag);
        Scene.Send("SETTAGVALUE", $"CarValue,{loan.Principal.ToCents()}");
    }

    /// <summary>Takes the instalment of the latest car loan straight from checking.</summary>
    public void MakeCarPayment()
    {
        if (RunningCarLoan() is not { } loan)
            return;

        if (!CanAfford(loan))
        {
            Scene.Send("ATAG", "UGT_CarBankrupt");
            return;
        }
        bank.UpdateMoney(-loan.AmountDue, "Travel", "Monthly Payment for Car");
        CountInstalment(loan);
    }

    /// <summary>Counts an instalment of the latest car loan as paid, though no money moves.</summary>
    public void SkipCarPayment()
    {
        if (RunningCarLoan() is { } loan)
            CountInstalment(loan);
    }

    /// <summary>Forgets the latest loan of a type. Its events stay scheduled, and find nothing to ask for.</summary>
    public void EndFinancing(string type)
    {
        var index = loans.FindLastIndex(loan => loan.Type.SoftEqual(type));
        if (index < 0)
            return;

        loans[index].Stop();
        loans.RemoveAt(index);
        if (index < plansTaken.Count)
            plansTaken.RemoveAt(index);
        if (type.ToID().Contains(CarType, StringComparison.Ordinal))
            Scene.Send("RTAG", CarPaymentTag);
    }

    /// <summary>
    /// Ends the latest loan of a type that is still owed, a finished or defaulted one too, when what it paid for is
    /// sold or taken back. The sale must first pay it off: this answers what that takes.
    /// </summary>
    public float SettleLoan(string type)
    {
        var index = loans.FindLastIndex(loan => loan.Type.SoftEqual(type));
        if (index < 0)
            return 0;

        var payoff = loans[index].RemainingAmount > 0 ? loans[index].Payoff : 0;
        EndFinancing(type);
        return payoff;
    }

    /// <summary>
    /// What a car's sale did not cover, or a defaulted plan still owed, stays owed, as debt, and the lender asks it
    /// back in the instalments of a plan for no item, the first a period from now, the last what is left. Each one
    /// paid takes its share off the debt.
    /// </summary>
    /// <param name="type">What the loan is called, where it is not the plan's own name.</param>
    public void OweBack(float owed, string planID, string? type = null)
    {
        owed = owed.RoundMoney();
        if (owed <= 0)
            return;

        Scene.Send("ADDDEBT", owed.ToCents());
        if (FindPlan(planID) is not { MonthlyPayment: > 0 } plan)
            return;
        plan = plan with
        {
            Type = type ?? plan.Type,
            Terms = (float)Math.Ceiling(owed.ToDecimal() / plan.MonthlyPayment.RoundMoney().ToDecimal()),
        };
        var loan = PaymentContainer.Begin(NewPaymentID(plan), plan, owed);
        plansTaken.Add(plan);
        loans.Add(loan);
        PaymentToEvent(loan, firstDue: game.Clock.Now + loan.PaymentRecurring.TimeToSecond());
    }

    public void OnWrite(SaveWriter writer)
    {
        writer.WriteProperty("FinancingContainers", plansTaken, FinancingContainer.Serializer);
        writer.WriteProperty("PaymentContainers", loans, PaymentContainer.Serializer);
    }

    public void OnRead(SaveReader reader)
    {
        plansTaken = reader.ReadProperty("FinancingContainers", plansTaken, FinancingContainer.Serializer);
        loans = reader.ReadProperty("PaymentContainers", loans, PaymentContainer.Serializer);
        for (var index = 0; index < loans.Count; index++)
            loans[index].Mend(plansTaken.ElementAtOrDefault(index));
    }

    (FinancingContainer Plan, ItemContainer Item)? FindOffer(string planID)
    {
        if (FindPlan(planID) is not { } plan)
            Log.Error($"Financing System, Setup Financing, FinancingID Not found :{planID}");
        else if (Scene.Get<ItemDB>().FindItemWithID(plan.ItemID) is not { } item)
            Log.Error($"The financing plan {planID} is for \"{plan.ItemID}\", which is no item.");
        else if (!item.IsForSale)
            Log.Error($"The financing plan {planID} is for {item.ItemID}, which has no price, so it is not sold.");
        else
            return (plan, item);
        return null;
    }

    PaymentContainer? FindLoan(string paymentID) => loans.Find(loan => loan.PaymentID.SoftEqual(paymentID));

    PaymentContainer? RunningCarLoan() =>
        loans.FindLast(loan => loan.Type.SoftEqual(CarType)) is { PlanActive: true } latest ? latest : null;

    string NewPaymentID(FinancingContainer plan)
    {
        var id = $"{plan.FinancingID}_{game.Clock.Now.ToText()}";

        // The clock stands still during a quest, so one plan can be taken twice at the same time.
        while (FindLoan(id) is not null)
            id += "B";
        return id;
    }

    void PaymentToEvent(PaymentContainer loan, float? firstDue = null)
    {
        Log.Info($"PaymentToEvent, Payment Container: {loan.PaymentID}");
        Schedule(loan.PaymentID, firstDue ?? game.Clock.Now, loan.PaymentRecurring.TimeToSecond(),
            new EventMessage("TRIGGERFINANCINGPAYMENT", loan.PaymentID));
    }

    /// <summary>Runs a command from a time on, again every period, to the end of the campaign.</summary>
    void Schedule(string id, float first, float period, EventMessage command) =>
        Scene.Get<EventDBManager>().AssignCampaign(new EventContainer
        {
            EventID = id,
            CampaignID = [Scene.Get<RunningCampaign>().Campaign.CampaignID],
            EventTimeStamp = first,
            EventDelay = -1,
            EventRecurring = period,
            EventConsequence = [command],
            EventExpire = -1,
        });

    bool CanAfford(PaymentContainer loan) => bank.Ledger.Total >= loan.AmountDue;

    /// <summary>The one ledger of a loan, whichever way its instalment was paid.</summary>
    void CountInstalment(PaymentContainer loan)
    {
        var paid = loan.AmountDue;
        loan.CountInstalment();
        var isCarLoan = loan.IsForCar || loan.Type.SoftEqual(CarType);
        if (loan.IsOwedBack)
            Scene.Send("ADDDEBT", (-paid).ToCents());
        if (loan.PlanActive)
            return;
        if (loan.IsOwedBack)
        {
            Scene.Send("ATAG", "UGT_SHORTFALL_PAID");
            return;
        }

        Log.Info($"Payment for {loan.PaymentID}, All Payment Completed");
        if (isCarLoan)
            Scene.Send("RTAG", CarPaymentTag);
        Scene.Send("SETTAGVALUE", $"UGT_FINISHFINANCING,{loan.ItemID}");
    }

}
