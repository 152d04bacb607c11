using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>A loan that the player has taken.</summary>
public sealed class PaymentContainer
{
    public static readonly RecordSerializer<PaymentContainer> Serializer =
        new RecordSerializer<PaymentContainer>(() => new())
            .Property("PaymentID", loan => loan.PaymentID)
            .Property("Type", loan => loan.Type)
            .Property("ItemID", loan => loan.ItemID)
            .Property("PaymentRecurring", loan => loan.PaymentRecurring)
            .Property("PaymentCount", loan => loan.PaymentCount)
            .Property("Principal", loan => loan.Principal)
            .List("DefaultEvent", loan => loan.DefaultEvent, EventMessage.Serializer)
            .Property("MonthlyPayment", loan => loan.MonthlyPayment)
            .Property("RemainingAmount", loan => loan.RemainingAmount)
            .Property("PlanActive", loan => loan.PlanActive)
            .Property("PaymentSoFar", loan => loan.PaymentSoFar);

    public string PaymentID { get; private init; } = "";

    public string Type { get; private init; } = "";

    public string ItemID { get; private init; } = "";

    public string PaymentRecurring { get; private init; } = "";

    /// <summary>The instalments still to pay.</summary>
    public int PaymentCount { get; private set; }

    public float Principal { get; private init; }

    public List<EventMessage> DefaultEvent { get; private init; } = [];

    public float MonthlyPayment { get; private init; }

    public float RemainingAmount { get; private set; }

    /// <summary>True until the last instalment, or one that could not be paid.</summary>
    public bool PlanActive { get; private set; }

    /// <summary>The down payment and every instalment so far.</summary>
    public float PaymentSoFar { get; private set; }

    /// <summary>The next instalment: the last may be smaller than the others.</summary>
    public float AmountDue => Math.Min(MonthlyPayment, Math.Max(0, RemainingAmount));

    public bool IsForCar => ItemID.ToID().Contains("CAR", StringComparison.Ordinal);

    public static PaymentContainer Begin(string id, FinancingContainer plan, float price)
    {
        var owed = price.AddMoney(price.Times(plan.Interest)).SubtractMoney(plan.DownPayment.RoundMoney());
        return new()
        {
            PaymentID = id,
            Type = plan.Type,
            ItemID = plan.ItemID,
            PaymentRecurring = plan.RecurringPeriod,
            PaymentCount = (int)plan.Terms,
            Principal = price,
            DefaultEvent = [.. plan.DefaultEvent],
            MonthlyPayment = plan.MonthlyPayment.RoundMoney(),
            RemainingAmount = owed,
            PlanActive = true,
            PaymentSoFar = plan.DownPayment.RoundMoney(),
        };
    }

    public void CountInstalment()
    {
        var paid = AmountDue;
        RemainingAmount = RemainingAmount.SubtractMoney(paid);
        PaymentSoFar = PaymentSoFar.AddMoney(paid);
        PaymentCount--;
        PlanActive = PaymentCount > 0 && RemainingAmount > 0;
    }

    /// <summary>How many instalments are still to be paid, and what they come to.</summary>
    public (int Count, float Sum) InstalmentsToCome()
    {
        var count = Math.Max(1, PaymentCount);
        if (MonthlyPayment > 0)
            count = (int)Math.Clamp(Math.Ceiling(RemainingAmount.ToDecimal() / MonthlyPayment.ToDecimal()), 1, count);
        return (count, Math.Min(MonthlyPayment.Times(count), Math.Max(0, RemainingAmount)));
    }

    public void Stop() => PlanActive = false;
}
