/*
 * Offers up to three ways to pay the current bill, each with a line on its outcome. The payment
 * system decides which ways are open and carries them out, while the ledger gives the balances for
 * the texts. The dialog shows while the payment system's IsOpen holds, so the buttons only call it
 * and never hide the dialog themselves.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>Asks how a bill is to be paid, and says where each way would leave the player.</summary>
public sealed class PurchaseScreen(PaymentSystem payments, Ledger ledger) : Component
{
    /// <summary>
    /// Read from the bill at each use, so the outcome lines follow a change of bill.
    /// </summary>
    float Price => payments.Bill.Price;

    protected override void OnCreate() => Scene.Canvas.Add(
        Modal("Purchase", Layer.Prompt,
                Dialog(() => payments.Bill.Kind,
                    Switch(() => payments.Bill, Summary),
                    Way("wallet", "Pay from checking", CashOutcome, payments.PayByCash, "PayByCash")
                        .EnabledWhen(() => payments.CanPayCash),
                    Way("piggy", "Pay with saving", SavingOutcome, payments.PayWithSaving, "PayWithSaving")
                        .VisibleWhen(() => payments.CanDrawOnSaving),
                    Way("card", "Pay by card", CardOutcome, payments.PayByCard, "PayByCard")
                        .EnabledWhen(() => payments.CanPayByCard),
                    Link("Not now", payments.Leave, "Leave")).MaxWidth(560))
            .ShownWhen(() => payments.IsOpen)
            .OnEscape(payments.Leave));

    /// <summary>
    /// The outcome is a function, so its text can change with the balances while the dialog stands.
    /// </summary>
    static Button Way(string icon, string text, Func<string> outcome, Action pay, string name) =>
        Button(
            Row(
                Stack(Icon(icon)).Size(60).Fill(Theme.White, 30),
                Column(Heading(text).FontSize(24), Label(outcome).FontSize(18).Weight(Weight.SemiBold)).Gap(0).Grow())
                .Gap(14),
            pay, name).Tone(Tone.Option).Pad(14, 10);

    /// <summary>
    /// An empty subject or note gives null in place of a widget, and so no blank text line.
    /// </summary>
    Column Summary(Bill bill) =>
        Card(
            Row(
                Stack(Scene.Picture(bill.ImageID, "coin", 76)).Size(96).Fill(Tone.Gold.Pale, Theme.CardRadius),
                Column(bill.Subject == "" ? null : Heading(bill.Subject), Title(bill.Price.Dollars()).OneLine())
                    .Gap(0).Grow()).Gap(18),
            bill.Note == "" ? null : Caption(bill.Note).FontSize(20))
        .Margin(0, 0, 0, 4);

    /// <summary>
    /// With 100 in checking and a price of 30 it says that 70 is left. If cash cannot pay, the
    /// button is disabled and this line tells why.
    /// </summary>
    string CashOutcome() => payments.CanPayCash
        ? $"Leaves {ledger.Checking.Balance.SubtractMoney(Price).Dollars()} in checking"
        : $"Checking holds only {ledger.Checking.Balance.Dollars()}";

    string SavingOutcome() => $"Moves {payments.Shortfall.Dollars()} to checking first";

    /// <summary>
    /// A positive card balance is debt, so the price is added to it. After an overpayment the
    /// balance can be below zero: -50 with a price of 30 gives -20, which shows as 0 owed.
    /// </summary>
    string CardOutcome() => payments.CanPayByCard
        ? $"You will owe {Math.Max(0, ledger.CreditCard.Balance.AddMoney(Price)).Dollars()} on it"
        : "You have no credit card";
}
