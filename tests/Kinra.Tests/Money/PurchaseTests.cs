/*
 * Checks what buying and borrowing do to the player's money, loans, debt and tags. Prices reach
 * the prompt by command or through a quest's answer, and tapping PayByCash books them against
 * checking. A plan takes its down payment first, then asks for instalments through quests, and may
 * end paid, sold off, defaulted or in collections. The scripts are cumulative: each expected
 * balance depends on all the steps before it, so a step cannot be moved or dropped alone.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Money.Screens;
using Kinra.Tests.Support;
using Microsoft.Extensions.Logging;

namespace Kinra.Tests.Money;

public class PurchaseTests
{
    /// <summary>
    /// Half a coffee is 2.225 and comes out as 2.22, while 10.015 becomes 10.02 and 9.995 becomes
    /// 10. Checking holds exactly 10, so a price of 10 can still be paid and 10.02 cannot. A third
    /// argument to SPRICE leaves the factor of 0.5 unapplied.
    /// </summary>
    [Fact]
    public void PricesAreReadRoundedAndTestedAgainstChecking()
    {
        (string Command, float Price, string Category, bool CanPayCash)[] cases =
        [
            ("SPRICE:COFFEE", 4.45f, "FOOD", true),
            ("SPRICE:COFFEE,0.5", 2.22f, "FOOD", true),
            ("SPRICE:COFFEE,0.5,X", 4.45f, "FOOD", true),
            ("SETPRICESTRING:10.004", 10, "", true),
            ("SETPRICESTRING:10.015,Fun", 10.02f, "FUN", false),
            ("SETPRICESTRING:9.995,Fun,Type,Text,Extra", 10, "FUN", true),
        ];
        using var game = MoneyGame.Start("FMONEY:10");

        // The commands run one by one as Assert.Equal walks the query, so each bill is read before
        // the next command replaces it. The command is part of the tuple so that a failure names
        // its row.
        Assert.Equal(cases, cases.Select(test =>
        {
            game.Play($"do {test.Command}");
            return (test.Command, game.Prompt.Bill.Price, game.Prompt.Bill.BudgetCategory, game.Prompt.CanPayCash);
        }));
    }

    /// <remarks>Each would have made the item free, or paid the player for taking it.</remarks>
    [Fact]
    public void APriceThatIsNoPriceSellsNothingAndTakesNothing()
    {
        // The rows are added to the real table, so COFFEE keeps its normal price. They cover text,
        // NaN, a number too large, a negative one, a fraction of a cent and an empty field.
        var items = File.ReadAllText(Path.Join(MoneyGame.Tables, "ItemDatabase.csv")) + string.Join('\n',
            "", ",WORDS,1,,FOOD,Food,Words,,abc,,", ",NOTHING,1,,FOOD,Food,Nothing,,NaN,,", ",HUGE,1,,FOOD,Food,Huge,,1e400,,",
            ",OWED,1,,FOOD,Food,Owed,,-100000000000000,,", ",SPLIT,1,,FOOD,Food,Split,,4.445,,", ",BLANK,1,,FOOD,Food,Blank,,,,");
        // The plan has valid terms but finances WORDS, whose price is "abc", so the bad price is
        // also met by way of financing.
        using var game = TestGame.Start(tables:
        [
            ("ItemDatabase.csv", items),
            ("FinancingDatabase.csv", "ID,Type,Period,Terms,Instalment,Interest,Down payment,Item,On default\nWORDSLOAN,Food,4W,2,1,0,0,WORDS,"),
        ]);
        game.Play("do FMONEY:100");
        string[] asked =
        [
            "SPRICE:WORDS", "SPRICE:NOTHING", "SPRICE:HUGE", "SPRICE:OWED", "SPRICE:SPLIT", "SPRICE:BLANK", "SPRICE:COFFEE,-1000000",
            "SPRICE:COFFEE,abc", "SPRICE:COFFEE,1e39", "SETPRICESTRING:-100000000000000", "SETPRICESTRING:NaN",
            "SETPRICESTRING:1e400", "SETPRICESTRING:abc,Food", "TRIGGERFINANCING:WORDSLOAN",
        ];

        // Nothing runs until Assert.Empty walks this query. Finding no match, it has then run
        // every command, which the checks of the balance and the log depend on.
        var opened = asked.Where(command =>
        {
            game.Play($"do {command}");
            return game.Prompt.IsOpen;
        });

        Assert.Empty(opened);
        Assert.Equal(100, game.Bank.CheckingAmount);
        // One error about a price is expected for each command, 14 in all, so a refusal without a
        // message fails here too.
        Assert.Equal(asked.Length, game.App.Host.Log.Recent.Count(line => line.Level == LogLevel.Error && line.Message.Contains("price", StringComparison.Ordinal)));
        // A good price must still open the prompt after all the refusals.
        game.Play("do SPRICE:COFFEE,0.5");
        Assert.Equal(2.22f, game.Prompt.Bill.Price);
    }

    [Fact]
    public void InItsDebugModeThePromptBooksButLeavesTheAnswerWaiting()
    {
        using var game = MoneyGame.Start();
        game.Prompt.DebugMode = true;

        // The $84.99 leaves checking and is counted as spending, 100 - 84.99 = 15.01, yet the
        // answer's JACKET tag is not given and the question stays on screen.
        game.Play("""
            do ATAG:UGT_SHOP
            tap The jacket
            tap PayByCash
            expect CTAG:JACKET = FALSE
            expect GCHECK = 15.01
            expect GETTAGVALUE:CUMULATIVESPENDING = 84.99
            see What will it be?
            """);
    }

    [Fact]
    public void AnUnknownItemOrPlanClosesItsQuestAndTakesNothing()
    {
        using var game = MoneyGame.Start();

        // The commands after the unicorn name plans that cannot be started, complete one that does
        // not exist, and ask for a payment when there is no loan. None may open the prompt or move
        // the $100.
        game.Play("""
            do ATAG:UGT_SHOP
            tap A unicorn
            wait 1
            unseen What will it be?
            expect CTAG:UNICORN = FALSE
            do TRIGGERFINANCING:SHORTROW; TRIGGERFINANCING:GHOSTLOAN; FINANCINGCOMPLETE:GHOSTLOAN; CHECKCURRENTPAYMENT
            expect SETPRICESTRING = False
            expect GCHECK = 100.00
            """);

        Assert.False(game.Prompt.IsOpen);
        Assert.Empty(game.Loans);
    }

    [Fact]
    public void ADownPaymentBeginsItsLoanEvenIfTheRestOfTheAnswerStopsEarly()
    {
        using var game = MoneyGame.Start("FMONEY:100; ATAG:UGT_LENDER").Play("tap Finance the phone\ntap PayByCash");

        // Assert.Single also guards against the loan being started twice.
        Assert.Equal(91, Assert.Single(game.Loans).RemainingAmount);
    }

    [Fact]
    public void ACarIsWorthItsPriceHoweverMuchOfItIsPaidAndItsLoanEndsWithTheLastInstalment()
    {
        using var game = MoneyGame.Start("FMONEY:500; TRIGGERFINANCING:CARLOAN");

        // The value is read after the down payment, after one instalment and at the end, and stays
        // at 500 each time. With quests disallowed, CARPAYMENT is driven directly by command
        // instead of by tapping an answer.
        game.Play("""
            tap PayByCash
            expect GETTAGVALUE:CarValue = 500.00
            tap Settle it
            tap PayByCash
            expect GETTAGVALUE:CarValue = 500.00
            do ALLOWQUEST:FALSE; CARPAYMENT
            expect CTAG:UGT_CarBankrupt,HasCarPayment = TRUE
            do SKIPCARPAYMENT; CARPAYMENT; CARPAYMENT
            expect GETTAGVALUE:CarValue = 500.00
            expect GETTAGVALUE:UGT_FINISHFINANCING = CAR01
            expect CTAG:HasCarPayment = FALSE
            expect GCHECK = 100.00
            """);
    }

    [Theory]
    // Sold on the day it was bought, the car's $350 pays back the $350 lent, and nothing is left either way.
    [InlineData("", 650, 0)]
    // One instalment in, the sale pays off the rest, less the interest not yet due, and the player keeps the change.
    [InlineData("tap Settle it\ntap PayByCash", 567.71, 0)]
    // Taken back after three missed instalments, the car does not cover them: the rest is still owed.
    [InlineData("tap Pay it late\ndo SKIPTIME:4W1H\ntap Pay it late\ndo SKIPTIME:4W1H\ntap Pay it late", 590, 100)]
    public void ACarSoldOrTakenBackPaysOffItsLoanFirst(string before, float checking, float debt)
    {
        using var game = MoneyGame.Start("FMONEY:800; TRIGGERFINANCING:CARLOAN");
        // The down payment is $150, so checking stands at 650 before the steps of the row are
        // played. An empty row goes straight to the sale.
        game.Play("tap PayByCash\n" + before);

        game.Scene.Send("SELLCAR");
        // Checking and debt are compared together because a sale may touch both: whatever the
        // price does not cover must turn up as debt, not vanish.
        Assert.Equal((checking, debt), (game.Ledger.Checking.Balance, game.Scene.Get<CampaignOverlord>().Stats.Debt));
        Assert.DoesNotContain(game.Loans, loan => loan.Type == "Car");
        Assert.False(game.Scene.SendList("CTAG:HasCarPayment"));
    }

    [Fact]
    public void WhatACarsSaleLeftOwingIsAskedBackInInstalmentsThatPayTheDebtDown()
    {
        using var game = MoneyGame.Start("FMONEY:800; TRIGGERFINANCING:CARLOAN");
        // These are the steps of the third row above, which leave $590 in checking and $100 of
        // debt after the sale.
        game.Play("tap PayByCash\ntap Pay it late\ndo SKIPTIME:4W1H\ntap Pay it late\ndo SKIPTIME:4W1H\ntap Pay it late");
        game.Scene.Send("SELLCAR");

        // $100 owed, at the plan's $40 every four weeks: $40, $40, then the last $20, and nothing asked at once.
        var shortfall = Assert.Single(game.Loans);
        Assert.Equal(("Car shortfall", 100f, 3), (shortfall.Type, shortfall.RemainingAmount, shortfall.PaymentCount));
        // The debt goes from 100 to 60, 20 and 0, and checking from 590 to 490, so nothing is
        // charged beyond the $100. The first skip has an extra hour to pass the due time.
        game.Play("""
            expect CTAG:UGT_PAYFINANCING = FALSE
            do SKIPTIME:4W1H
            see Car shortfall instalment: $40.00.
            tap Settle it
            tap PayByCash
            expect GDEBT = 60.00
            do SKIPTIME:4W
            tap Settle it
            tap PayByCash
            do SKIPTIME:4W
            see Car shortfall instalment: $20.00.
            tap Settle it
            tap PayByCash
            see Nothing more is owed on the car.
            expect GDEBT = 0.00
            expect GCHECK = 490.00
            """);
        // The plan object is kept from before the payments, so its end can be checked even if the
        // list no longer holds it.
        Assert.False(shortfall.PlanActive);
    }

    [Fact]
    public void ADefaultedPlanLeavesWhatWasLentOwedAndAskedBackUntilItGoesToCollectionsWhichThePlayerMayPayInFull()
    {
        using var game = MoneyGame.Start("FMONEY:150; ATAG:UGT_LENDER");

        // $80 due with $50 in hand defaults the bike's plan at its first instalment. Of the $230 of instalments, the
        // interest is not yet earned, so the $200 lent is what stays owed.
        game.Play("""
            tap Finance the bike
            tap PayByCash
            see Bike instalment: $80.00.
            tap Settle it
            expect CTAG:BIKE_TAKEN = TRUE
            expect GDEBT = 200.00
            """);
        // The newest loan is last in the list. It is the plan that asks back the $200, in four
        // instalments of $50.
        var balance = game.Loans[^1];
        Assert.Equal(("Bike balance", 200f, 4), (balance.Type, balance.RemainingAmount, balance.PaymentCount));

        // FMONEY sets checking rather than adding to it. One instalment paid leaves 200 - 50 =
        // 150. After one is put off the next letter asks for two at once, $100, and the third
        // delay in a row defaults this plan as well, with the debt still at 150.
        game.Play("""
            do FMONEY:500
            expect CTAG:UGT_PAYFINANCING = FALSE
            do SKIPTIME:4W1H
            see Bike balance instalment: $50.00.
            tap Settle it
            tap PayByCash
            expect GDEBT = 150.00
            do SKIPTIME:4W
            tap Pay it late
            do SKIPTIME:4W
            see Bike balance instalment: $100.00.
            tap Pay it late
            do SKIPTIME:4W
            tap Pay it late
            expect CTAG:SHORTFALL_DEFAULTED = TRUE
            expect GDEBT = 150.00
            """);
        Assert.False(balance.PlanActive);
        // Two loans in the list mean that the default of the balance has not opened yet another
        // plan.
        Assert.Equal(2, game.Loans.Count);

        // The $150 left is in collections, beside $300 of other debt that paying it must leave alone. The agency
        // writes every four weeks; with less in checking than it asks, paying is not offered, and with enough it books
        // the $150 exactly, from checking and off the debt, and the letters stop.
        game.Play("""
            expect GETTAGVALUE:COLLECTIONS = 150.00
            do ADEBT:300; FMONEY:100
            do SKIPTIME:4W
            see $150.00 is in collections.
            unseen Pay it now
            tap Not now
            expect GCHECK = 100.00
            expect GDEBT = 450.00
            do FMONEY:400
            do SKIPTIME:4W
            see $150.00 is in collections.
            tap Not now
            do SKIPTIME:4W
            see $150.00 is in collections.
            tap Pay it now
            expect GCHECK = 250.00
            expect GDEBT = 300.00
            expect CTAG:COLLECTION_PAID = TRUE
            expect CTAG:COLLECTIONS = FALSE
            do SKIPTIME:4W1H; CHECKEVENT
            wait 2
            unseen in collections
            """);
    }

    [Fact]
    public void AnEndedLoanAsksForNothingAlsoAfterLoading()
    {
        // FINANCINGCOMPLETE begins the loan without a purchase, and quests are held back so that
        // no question is open when the game is saved.
        using var game = MoneyGame.Start("FMONEY:500; ALLOWQUEST:FALSE; FINANCINGCOMPLETE:CARLOAN; SAVEGAME");

        // The instalment is already on screen when ENDFINANCING removes the loan. Tapping its
        // answer must then neither open the prompt nor leave the car's tag behind.
        game.Play("""
            wait 3
            restart
            scene ROD01_MainGame
            see Car instalment
            do ENDFINANCING:Car
            tap Settle it
            expect CTAG:HasCarPayment = FALSE
            """);

        Assert.False(game.Prompt.IsOpen);
        Assert.Empty(game.Loans);
    }

    [Fact]
    public void TheFinePrintOffersOnlyWhatThePlayerCanPayDown()
    {
        using var game = MoneyGame.Start("FMONEY:160");
        // The catalogue and its screen are added by hand, and the screen draws on the same
        // catalogue that is opened and questioned below.
        var catalogue = game.Scene.Add(
            new FinePrintCatalogue(game.Scene.Get<CampaignOverlord>(), game.Scene.Get<FinancingSystem>()));
        game.Scene.Add(new FinePrintScreen(catalogue));

        catalogue.Open("car, car01");
        game.Play("see Three easy payments\nunseen Pedal now\naudit");
        // With $160 the first offer's down payment of $150 can be met, which leaves the 10.00
        // expected at the end. The second offer is listed but cannot be chosen.
        Assert.Equal([true, false], catalogue.Offers.Select(catalogue.CanChoose));

        game.Play("tap Choose this loan\ntap PayByCash\nexpect GCHECK = 10.00\nexpect CTAG:HasCarPayment = TRUE");
    }
}
