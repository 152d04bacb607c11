/*
 * Lists the bank's card plans with their limit, rates and penalty, and opens the one whose button
 * is pressed. The list is read through a function from the banking data, and each plan becomes one
 * panel. Pressing a panel's button passes its plan ID to the bank and then hides the page.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BankWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The cards on offer with their terms, of which the player may take one.</summary>
sealed class CardOffersPage : BankPage
{
    readonly BankingDataManager bank;

    public CardOffersPage(Scene scene, BankingDataManager bank) : base(scene, bank.Ledger)
    {
        this.bank = bank;
        Build("BankCards", () => "Choose one card",
            Scroll(Each(() => bank.BankingDB.CardPlansList, Offer).Gap(16)).Grow());
    }

    /// <summary>
    /// The terms are turned into text when the panel is built. PlanID serves both as the button's
    /// name and, through Take, as the key by which the bank opens the card.
    /// </summary>
    Column Offer(CreditCardContainer card) =>
        Card(
            Row(
                CardPicture(Scene, card),
                Column(Heading(card.IssuerName).FontSize(24), Caption($"Limit {card.CreditLimit.Grouped()}"))
                    .Gap(0).Grow()).Gap(20),
            Column(
                Fact("Interest", $"{card.Apr.Percent()} APR, {card.InterestRate.Percent()} each statement"),
                Fact("Minimum payment", $"{card.MinPayRate.Percent()} of statement"),
                Fact("Penalty if missed", $"{card.MinPayPenaltyMultiplier.ToText()} × the minimum")).Gap(4),
            Button($"Open {card.IssuerName}", () => Take(card), card.PlanID).Tone(Tone.Option))
        .Margin(0, 0, 0, 4);

    void Take(CreditCardContainer card)
    {
        bank.OpenCreditCard(card.PlanID);
        View.Hide();
    }
}
