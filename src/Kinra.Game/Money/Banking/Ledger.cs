using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>All that the bank knows of the player, and what follows from it.</summary>
public sealed class Ledger : ISavable
{
    public const int StatementsInYear = 12;

    float highestSaving;

    /// <summary>May fall below 0.</summary>
    public Account Checking { get; } = new();

    public Account Saving { get; } = new();

    /// <summary>Its balance is what the player owes: below 0, the card is in credit.</summary>
    public Account CreditCard { get; } = new();

    public AccountContainer BankPlan { get; internal set; } = new();

    public CreditCardContainer CardPlan { get; internal set; } = new();

    /// <summary>The card's balance at the last statement.</summary>
    public float StatementBalance { get; internal set; }

    /// <summary>What has been paid on the card since the last statement.</summary>
    public float PaymentSoFar { get; internal set; }

    public bool HasAccount => !string.IsNullOrEmpty(BankPlan.BankName);

    public bool HasCard => !string.IsNullOrEmpty(CardPlan.IssuerName);

    /// <summary>Checking plus saving.</summary>
    public float Total => Checking.Balance.AddMoney(Saving.Balance);

    public float CardDebt => Math.Max(0, CreditCard.Balance);

    public float MinimumPayment => Math.Max(0, StatementBalance).Times(CardPlan.MinPayRate);

    public bool IsMinimumPaid => PaymentSoFar >= MinimumPayment;

    /// <summary>What a statement drawn up now would pay on saving.</summary>
    public float SavingInterest => Saving.Balance.Times(BankPlan.InterestRate, StatementsInYear);

    /// <summary>What a statement drawn up now would charge on the unpaid part of the last.</summary>
    public float CardInterest => Math.Max(0, StatementBalance.SubtractMoney(PaymentSoFar)).Times(CardPlan.InterestRate);

    /// <summary>What missing the minimum payment costs: by law, never more than the minimum itself.</summary>
    public float Penalty => MinimumPayment.Times(Math.Clamp(CardPlan.MinPayPenaltyMultiplier, 0, 1));

    public void OnWrite(SaveWriter writer)
    {
        writer.WriteProperty("CheckingAmount", Checking.Balance);
        writer.WriteProperty("SavingAmount", Saving.Balance);
        writer.WriteProperty("HighestSaving", highestSaving);
        writer.WriteProperty("CreditCardBalance", CreditCard.Balance);
        writer.WriteProperty("StatementBalance", StatementBalance);
        writer.WriteProperty("PaymentSoFar", PaymentSoFar);
        writer.WriteProperty("AccountContainer", BankPlan, AccountContainer.Serializer);
        writer.WriteProperty("CreditCardContainer", CardPlan, CreditCardContainer.Serializer);
        foreach (var (name, account) in Histories())
            writer.WriteProperty(name, account.Transactions, TransactionContainer.Serializer);
    }

    public void OnRead(SaveReader reader)
    {
        Checking.Balance = reader.ReadProperty("CheckingAmount", Checking.Balance);
        Saving.Balance = reader.ReadProperty("SavingAmount", Saving.Balance);
        highestSaving = reader.ReadProperty("HighestSaving", highestSaving);
        CreditCard.Balance = reader.ReadProperty("CreditCardBalance", CreditCard.Balance);
        StatementBalance = reader.ReadProperty("StatementBalance", StatementBalance);
        PaymentSoFar = reader.ReadProperty("PaymentSoFar", PaymentSoFar);
        BankPlan = reader.ReadProperty("AccountContainer", BankPlan, AccountContainer.Serializer);
        CardPlan = reader.ReadProperty("CreditCardContainer", CardPlan, CreditCardContainer.Serializer);
        foreach (var (name, account) in Histories())
            account.Transactions = reader.ReadProperty(name, account.Transactions, TransactionContainer.Serializer);
    }

    (string Name, Account Account)[] Histories() =>
        [("SavingTransactions", Saving), ("CheckingTransactions", Checking), ("CreditCardTransactions", CreditCard)];
}
