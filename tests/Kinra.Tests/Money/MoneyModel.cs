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
            loan.HasDefaulted = true;
        else if (loan.IsRunning && Buy(loan.Due, byCard))
            loan.Owed -= loan.Due;
    }

    public void PayCar()
    {
        if (Loans.FindLast(loan => loan.IsForCar) is not { IsRunning: true } car || Checking + Saving < car.Due)
            return;

        Checking -= car.Due;
        car.Owed -= car.Due;
    }

    public sealed record CardTerms(decimal Rate, decimal MinimumRate, decimal Penalty);

    public sealed record Loan(string Plan, decimal Down, decimal Instalment, decimal Total, bool IsForCar = false)
    {
        public decimal Owed { get; set; } = Total - Down;

        public bool HasDefaulted { get; set; }

        public bool IsRunning => Owed > 0 && !HasDefaulted;

        public decimal Due => Math.Min(Instalment, Owed);
    }
}
