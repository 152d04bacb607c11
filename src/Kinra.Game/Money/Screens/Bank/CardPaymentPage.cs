/*
 * Lets the player pay the card from checking with one of two preset amounts or a typed one. The
 * form holds the choice and the text, while the ledger supplies the figures, which the page reads
 * through functions. Open resets the choice before the page shows. The button and the amount
 * field's submit both end in ConfirmPayment.
 */
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>Pays the card from checking: the minimum, the statement, or any other amount.</summary>
sealed class CardPaymentPage : BankPage
{
    readonly BankingDataManager bank;
    readonly CardPaymentForm form;

    public CardPaymentPage(Scene scene, BankingDataManager bank) : base(scene, bank.Ledger)
    {
        this.bank = bank;
        // Set before Build, because the functions handed over there read this field.
        form = new CardPaymentForm(Ledger);
        Build("BankPayment", () => "Pay your card",
            Scroll(
                Card(
                    Fact("You owe", () => Ledger.CardDebt.Dollars()),
                    Fact("Paid since the statement", () => Ledger.PaymentSoFar.Dollars()),
                    Fact("In checking", () => Ledger.Checking.Balance.Dollars())).Gap(8),
                Card(
                    Choice("Minimum payment", () => Ledger.MinimumPayment, MinimumEffect,
                        () => form.PaysMinimum, on => form.Choose(statement: !on), "Minimum"),
                    Divider(),
                    Choice("Statement balance", () => Ledger.StatementBalance, StatementEffect,
                        () => form.PaysStatement, on => form.Choose(statement: on), "Statement")).Gap(8).Pad(12),
                Heading("Or another amount").Margin(0, 8, 0, 0),
                Row(
                    Amount("$"),
                    AmountField().Bind(() => form.Typed, form.Type).OnSubmit(_ => ConfirmPayment()).Grow()))
                .Grow(),
            ConfirmButton("Pay", () => form.PaymentAmount, ConfirmPayment));
    }

    /// <summary>
    /// Starts each visit on the minimum, with the same call that switching the minimum toggle on
    /// makes. The two toggles mirror each other: switching either one off chooses the other.
    /// </summary>
    public void Open()
    {
        form.Choose(statement: false);
        View.Show();
    }

    static Toggle Choice(
        string text, Func<float> amount, Func<string> effect, Func<bool> isOn, Action<bool> set, string name) =>
        Toggle(
            Column(Label(text), Amount(amount, value => value.Dollars()).FontSize(28), Caption(effect)).Gap(0),
            isOn, set, name);

    /// <summary>
    /// The empty statement is tested first, so that a statement of 0 reads as not due rather than
    /// as already paid.
    /// </summary>
    string MinimumEffect() =>
        Ledger.StatementBalance <= 0 ? "Nothing is due yet"
        : Ledger.IsMinimumPaid ? "Already paid for this statement"
        : $"Avoids the {Ledger.Penalty.Dollars()} penalty only";

    /// <summary>
    /// Compares all payments since the statement with its balance: 200 paid on a statement of 200
    /// is full, while 150 still names the interest to be avoided.
    /// </summary>
    string StatementEffect() =>
        Ledger.StatementBalance <= 0 ? "Nothing has been billed yet"
        : Ledger.PaymentSoFar >= Ledger.StatementBalance ? "Already paid in full"
        : $"Also avoids {Ledger.CardInterest.Dollars()} of interest";

    /// <summary>
    /// The amount is checked here because submitting the field also leads here. The page closes
    /// only if the bank accepts the payment; otherwise it stays open with the choice as it was.
    /// </summary>
    void ConfirmPayment()
    {
        if (form.PaymentAmount > 0 && bank.CreditCardPayment(form.PaymentAmount))
            View.Hide();
    }
}
