/*
 * Closes the month for saving and the card, and takes card payments in between. Payments add up in
 * PaymentSoFar until the statement sets it back to 0. Balances change through Book, which keeps
 * the stats in step.
 */
using Kinra.Game.Core;

namespace Kinra.Game.Money;

// The monthly statement, and paying the card between two of them.
public sealed partial class BankingDataManager
{
    public void BankStatementDate()
    {
        if (Ledger.HasAccount)
            PaySavingInterest();
        if (Ledger.HasCard)
            CloseCardStatement();
    }

    /// <summary>Pays the card from checking, and tells whether it did. Too much leaves the card in credit.</summary>
    public bool CreditCardPayment(float amount)
    {
        amount = amount.RoundMoney();
        if (!Ledger.HasCard || !CanTake(Checking, amount))
            return false;

        Ledger.PaymentSoFar = Ledger.PaymentSoFar.AddMoney(amount);
        // The card's balance is what is owed, so paying 100 on 80 leaves -20.
        Book(Ledger.CreditCard, -amount, OwnType, "Payment");
        Book(Checking, -amount, OwnType, "Credit Card Payment");
        return true;
    }

    void PaySavingInterest()
    {
        // Read once, before the booking raises the balance, so that the counters get the very
        // amount paid.
        var interest = Ledger.SavingInterest;
        Book(Saving, interest, OwnType, "Interest");
        game.SetCounter("MONTHLYSAVING", 0);
        game.SetCounter("MONTHLYINTEREST", interest);
        game.AddToCounters(interest, "CUMULATIVEINTEREST");
    }

    void CloseCardStatement()
    {
        // Both are settled before the bookings below change the card's balance and PaymentSoFar is
        // cleared.
        var (due, missed) = (Ledger.MinimumPayment > 0, !Ledger.IsMinimumPaid);
        if (missed)
        {
            Book(Ledger.CreditCard, Ledger.Penalty, OwnType, "Minimum Payment Penalty");
            Scene.Send("PMB", MoneyWorry);
        }
        Book(Ledger.CreditCard, Ledger.CardInterest, OwnType, "Interest");
        // Taken after both bookings, so it includes any penalty and the interest.
        Ledger.StatementBalance = Ledger.CreditCard.Balance;
        Ledger.PaymentSoFar = 0;
        Credit.Statement(due, missed, Ledger.StatementBalance, Ledger.CardPlan.CreditLimit);
    }
}
