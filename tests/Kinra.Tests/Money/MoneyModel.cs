namespace Kinra.Tests.Money;

/// <summary>The player's money as an accountant would keep it: in decimal, with none of the game's code.</summary>
sealed class MoneyModel
{
    const decimal SavingRate = 0.06m;

    decimal statement;
    decimal paidSinceStatement;

    public decimal Checking { get; private set; }

    public decimal Saving { get; private set; }

    public decimal CardBalance { get; private set; }

    public decimal Spent { get; private set; }

    public CardTerms? Card { get; set; }

    public List<Loan> Loans { get; } = [];

    /// <summary>What defaulted plans still owed, asked back on plans of their own.</summary>
    public decimal OwedBack { get; private set; }

    public decimal Minimum => Cents(Math.Max(0, statement) * (Card?.MinimumRate ?? 0));

    public static decimal Cents(decimal amount) => Math.Round(amount, 2, MidpointRounding.ToEven);

    public void Book(decimal amount) => Checking += Cents(amount);

    public void Transfer(decimal amount, bool toSaving)
    {
        amount = Cents(amount);
        if (amount < 0 || amount > (toSaving ? Checking : Saving))
            return;

        Checking += toSaving ? -amount : amount;
        Saving += toSaving ? amount : -amount;
    }

    public bool Buy(decimal price, bool byCard)
    {
        price = Cents(price);
        if (byCard ? Card is null : price > Checking)
            return false;

        Spent += price;
        if (byCard)
            CardBalance += price;
        else
            Checking -= price;
        return true;
    }

    public void PayCard(decimal amount)
    {
        amount = Cents(amount);
        if (Card is null || amount < 0 || amount > Checking)
            return;

        Checking -= amount;
        CardBalance -= amount;
        paidSinceStatement += amount;
    }

    public void Statement()
    {
        Saving += Cents(Saving * SavingRate / 12);
        if (Card is null)
            return;

        if (paidSinceStatement < Minimum)
            CardBalance += Cents(Minimum * Card.Penalty);
        CardBalance += Cents(Math.Max(0, statement - paidSinceStatement) * Card.Rate);
        (statement, paidSinceStatement) = (CardBalance, 0);
    }

    public void PayInstalment(Loan loan, bool byCard)
    {
        if (loan.IsRunning && Checking + Saving < loan.Due)
        {
            loan.HasDefaulted = true;
            if (loan.IsForCar || loan.IsOwedBack)
                return;
            var owed = loan.Payoff;
            OwedBack += owed;
            Loans.Add(new Loan("PLAN_BALANCE", Down: 0, Instalment: 50, Total: owed, IsOwedBack: true));
        }
        else if (loan.IsRunning && loan.Due is var due && Buy(due, byCard))
        {
            loan.Owed -= due;
            OwedBack -= loan.IsOwedBack ? due : 0;
        }
    }

    public void PayCar()
    {
        if (Loans.FindLast(loan => loan.IsForCar) is not { IsRunning: true } car || Checking + Saving < car.Due)
            return;

        Checking -= car.Due;
        car.Owed -= car.Due;
    }

    public sealed record CardTerms(decimal Rate, decimal MinimumRate, decimal Penalty);

    /// <param name="Lent">The price less the down payment.</param>
    public sealed record Loan(
        string Plan, decimal Down, decimal Instalment, decimal Total, decimal Lent = 0, bool IsForCar = false,
        bool IsOwedBack = false)
    {
        public decimal Owed { get; set; } = Total - Down;

        public bool HasDefaulted { get; set; }

        public bool IsRunning => Owed > 0 && !HasDefaulted;

        public decimal Due => Math.Min(Instalment, Owed);

        /// <summary>
        /// On the day an instalment is due: the instalments to come, each less the interest not yet earned, at the
        /// rate per period at which all of them, the first on the day of the loan, are worth what was lent.
        /// </summary>
        public decimal Payoff
        {
            get
            {
                var (low, high) = (0.0, 1.0);
                for (var step = 0; step < 200; step++)
                {
                    var middle = (low + high) / 2;
                    if (Worth(middle, Total - Down) > (double)Lent)
                        low = middle;
                    else
                        high = middle;
                }
                return Math.Min(Owed, Cents((decimal)Worth((low + high) / 2, Owed)));
            }
        }

        /// <summary>What a sum paid in these instalments, the first today, is worth today at a rate per period.</summary>
        double Worth(double rate, decimal sum)
        {
            var worth = 0.0;
            for (var (index, left) = (0, sum); left > 0; (index, left) = (index + 1, left - Instalment))
                worth += (double)Math.Min(Instalment, left) / Math.Pow(1 + rate, index);
            return worth;
        }
    }
}
