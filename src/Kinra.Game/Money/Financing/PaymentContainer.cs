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
            .Property("PaymentSoFar", loan => loan.PaymentSoFar)
            .Property("Lent", loan => loan.Lent)
            .Property("Instalments", loan => loan.Instalments)
            .Property("Missed", loan => loan.Missed);

    const float SecondsInWeek = 7 * 24 * 3600;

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

    /// <summary>The price less the down payment: what the lender lent. 0 in a loan saved before it was kept.</summary>
    public float Lent { get; private set; }

    /// <summary>The number of instalments that the loan began with.</summary>
    public int Instalments { get; private set; }

    /// <summary>The instalments missed since the last one paid. They are still owed, and asked for with the next.</summary>
    public int Missed { get; private set; }

    /// <summary>The instalment, and any missed before it: the last may be smaller than the others.</summary>
    public float AmountDue => Math.Min(MonthlyPayment.Times(1 + Missed), Math.Max(0, RemainingAmount));

    public double WeeksApart => PaymentRecurring.TimeToSecond() / SecondsInWeek;

    /// <summary>
    /// The yearly rate that the instalments come to, as the law asks a lender to state it. None where the sum lent is
    /// not known, since a rate of 0 would be a false one.
    /// </summary>
    public double? Apr => Lent > 0 && Instalments > 0
        ? Money.Apr.Of(Lent, MonthlyPayment, Instalments, WeeksApart, firstDueNow: true,
            total: RemainingAmount.AddMoney(PaymentSoFar).SubtractMoney(Principal.SubtractMoney(Lent)))
        : null;

    /// <summary>
    /// What paying the loan off today takes: what is past due, and the rest of the instalments less the interest not
    /// yet earned. A loan saved before the sum lent was kept is owed in full.
    /// </summary>
    public float Payoff
    {
        get
        {
            var (count, toCome) = InstalmentsToCome();
            if (Apr is not { } rate || count <= Missed)
                return toCome;
            var pastDue = MonthlyPayment.Times(Missed);
            var later = (float)Money.Apr.Payoff(rate, MonthlyPayment, count - Missed, WeeksApart,
                last: toCome - MonthlyPayment.Times(count - 1));
            return Math.Min(toCome, pastDue.AddMoney(later.RoundMoney()));
        }
    }

    /// <summary>A sum asked back after a loan ended unpaid, such as a car's shortfall: it is for no item, and is debt.</summary>
    public bool IsOwedBack => ItemID.Length == 0;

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
            Lent = price.SubtractMoney(plan.DownPayment.RoundMoney()),
            Instalments = (int)plan.Terms,
        };
    }

    /// <summary>
    /// A loan saved before the sum lent was kept takes it from its plan as taken, which the save keeps beside it, where
    /// that plan's figures are the loan's own: its ID, its price with interest, and no more instalments than it had.
    /// </summary>
    public void Mend(FinancingContainer? plan)
    {
        if (Lent > 0 || plan is null || !PaymentID.StartsWith(plan.FinancingID + "_", StringComparison.OrdinalIgnoreCase)
            || Principal.AddMoney(Principal.Times(plan.Interest)) != RemainingAmount.AddMoney(PaymentSoFar)
            || PaymentCount > plan.Terms || plan.DownPayment >= Principal)
            return;
        (Lent, Instalments) = (Principal.SubtractMoney(plan.DownPayment.RoundMoney()), (int)plan.Terms);
    }

    /// <summary>Counts the instalment that is due as paid, with those missed before it.</summary>
    public void CountInstalment()
    {
        var paid = AmountDue;
        RemainingAmount = RemainingAmount.SubtractMoney(paid);
        PaymentSoFar = PaymentSoFar.AddMoney(paid);
        PaymentCount -= 1 + Missed;
        Missed = 0;
        PlanActive = PaymentCount > 0 && RemainingAmount > 0;
    }

    /// <summary>The instalment that is due goes unpaid, and is owed with the next.</summary>
    public void MissInstalment() => Missed++;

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
