/*
 * Checks the bank's bookkeeping without its screens. Start sets up a bare scene with a
 * BankingDataManager, and the tests drive it by story commands or direct calls, then read the
 * ledger, the tags or the player's stats. Amounts build on the $500 that checking holds at the
 * start. A BudgetSpy added to the scene shows which bookings reach the budget.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Tests.Support;

namespace Kinra.Tests.Money;

public class BankTests
{
    /// <summary>
    /// The value holds amount, type and description, and further parts are ignored. Given words are
    /// put in capitals, while missing ones get the defaults. Note that -12.345 becomes -12.34, not
    /// -12.35.
    /// </summary>
    [Theory]
    [InlineData("25", "Other", "Miscellaneous", 25, null)]
    [InlineData("2.675", "Other", "Miscellaneous", 2.68, null)]
    [InlineData("-12.345,Food,Lunch,more", "FOOD", "LUNCH", -12.34, "OTHER 12.34")]
    [InlineData("-5,,Fee", "Other", "FEE", -5, "OTHER 5")]
    public void ABookingIsRoundedAndDescribedAndSpendingReachesTheBudget(
        string value, string type, string description, float amount, string? entry)
    {
        using var test = Start(out var bank);
        var budget = test.Scene.Add(new BudgetSpy());

        test.Scene.SendList($"SKIPTIME:2W; UMONEY:{value}");

        var row = Assert.Single(bank.Ledger.Checking.Transactions);
        Assert.Equal(
            (type, description, "2", amount),
            (row.TypeOfTransaction, row.TransactionDescription, row.TransactionDate, row.TransactionAmount));
        // Income leaves no entry, which gives null here; more than one entry would throw.
        Assert.Equal(entry, budget.Entries.SingleOrDefault());
    }

    [Fact]
    public void OnlyTheStoryKeepsABudget()
    {
        using var test = Start(out _, GameMode.Lesson);
        var budget = test.Scene.Add(new BudgetSpy());

        // The command itself succeeds in a lesson, and just the budget entry is left out.
        Assert.True(test.Scene.SendList("UMONEY:-5"));
        Assert.Empty(budget.Entries);
    }

    [Fact]
    public void TransfersAndInterestKeepTheSavingCounters()
    {
        using var test = Start(out _);
        string[] names = ["THISSAVING", "MONTHLYSAVING", "CUMULATIVESAVING", "CUMULATIVEINTEREST"];
        string Counters() => string.Join(' ', names.Select(name => test.Scene.Send("GETTAGVALUE", name)));

        // One cent more than checking holds is refused as a whole, so the counters keep their
        // start; the blanks at both ends are tags not set yet.
        test.Scene.SendList("CHECKINGTOSAVING:500.01");
        Assert.Equal(" 0.00 0.00 ", Counters());

        test.Scene.SendList("CHECKINGTOSAVING:500; SAVINGTOCHECKING:100.1; STATEMENTDATE");
        // THISSAVING keeps the last amount moved in, whereas the monthly and cumulative figures
        // subtract what was taken out: 500 - 100.10 = 399.90.
        Assert.Equal("500.00 399.90 399.90 ", Counters());

        test.Scene.SendList("OPENBANK:BANKPLAN-01; STATEMENTDATE; STATEMENTDATE");
        // Without new transfers the monthly figure falls to zero. Interest of 0.5% is rounded at
        // each statement and compounds: 2.00 on 399.90, then 2.01 on 401.90, together 4.01.
        Assert.Equal("500.00 0.00 399.90 4.01", Counters());
        Assert.Equal("2.01", test.Scene.Send("GETTAGVALUE", "MONTHLYINTEREST"));
        Assert.True(test.Scene.SendList("CSAVE:403.91,403.91; CCHECK:100.1,100.1; CMONEY:504.01,504.01"));
    }

    [Fact]
    public void ChoosingABankRestartsTheCheckingHistoryAndAnUnknownPlanChangesNothing()
    {
        using var test = Start(out var bank);
        (string?, float) OnlyRow() => bank.Ledger.Checking.Transactions
            .Select(row => (row.TransactionDescription, row.TransactionAmount)).Single();

        test.Scene.SendList("ATAG:Bank_No; CHECKINGTOSAVING:20; OPENBANK:bankplan-01; CHANGEBANK:NOWHERE");
        // The opening row carries over the balance left after the transfer, 500 - 20 = 480. The
        // plan was found despite its lower-case name, and the unknown plan added no row.
        Assert.Equal(("Account Opening", 480), OnlyRow());
        Assert.True(test.Scene.SendList("CHECKTAGVALUE:Bank_Yes,BANK1; CHECKTAGVALUE:BankPlan,BANKPLAN-01"));
        Assert.False(test.Scene.SendList("CTAG:Bank_No"));

        test.Scene.SendList("CHANGEBANK:BANKPLAN-02");
        Assert.Equal(("Bank Changed", 0), OnlyRow());
        Assert.Equal(bank.BankingDB.BankPlansList[1].BankName, test.Scene.Send("GETBANKNAME"));
        // The saving account's history is not restarted by the change of bank.
        Assert.Single(bank.Ledger.Saving.Transactions);
    }

    [Fact]
    public void OverpayingTheCardLeavesOtherDebtAlone()
    {
        using var test = Start(out var bank);
        var stats = test.Scene.Get<CampaignOverlord>().Stats;
        bank.OpenCreditCard("CARDPLAN-01");
        test.Scene.SendList("ADEBT:300");

        bank.Book(bank.Ledger.CreditCard, 40, "", "");
        bank.CreditCardPayment(100);
        // The card owed 40, so only 40 of the payment comes off the total debt of 340; the other
        // 60 stays as credit on the card.
        Assert.Equal((-60, 300), (bank.Ledger.CreditCard.Balance, stats.Debt));

        bank.Book(bank.Ledger.CreditCard, 70, "", "");
        // The credit is used up first: -60 + 70 = 10, and just those 10 are added to the debt.
        Assert.Equal(310, stats.Debt);
    }

    [Fact]
    public void AnIndexFundIsAHoldingAndNoSpending()
    {
        using var test = Start(out var bank);
        var budget = test.Scene.Add(new BudgetSpy());
        string Fund() => test.Scene.Send("GETTAGVALUE", BankingDataManager.FundTag);

        // The first investment exceeds checking by a cent and is refused, so only the second one
        // counts.
        test.Scene.SendList("INVEST:500.01; INVEST:100");
        Assert.Equal((400, "100.00"), (bank.Ledger.Checking.Balance, Fund()));
        Assert.Empty(budget.Entries);

        // UTAG sets the fund to a new worth, here a loss of 5.90. The first sale pays that out and
        // clears the tag, so the second has nothing to sell.
        test.Scene.SendList("UTAG:FUND_VALUE,94.10; SELLFUND; SELLFUND");
        Assert.Equal((494.1f, ""), (bank.Ledger.Checking.Balance, Fund()));
    }

    /// <summary>
    /// Payroll tax is rounded for each shift: 7.65% of 70 is 5.355, so 5.36 twice gives 10.72, and
    /// 14 - 10.72 = 3.28 comes back. In the last case 3000 - 1530 leaves 1470, of which $540 is
    /// owed, 10% of the $5,400 above a deduction of $14,600.
    /// </summary>
    [Theory]
    // Social Security and Medicare, 7.65% of $70, are never refunded; the rest of the $7 held back is.
    [InlineData("WITHHOLD:70,7; WITHHOLD:70,7", "10.72", "3.28")]
    // Held back no more than payroll tax, nothing comes back.
    [InlineData("WITHHOLD:70,5", "5.00", "0.00")]
    // Wages past the standard deduction owe income tax at 10%, which the refund keeps back.
    [InlineData("WITHHOLD:20000,3000", "1530.00", "930.00")]
    public void OnlyIncomeTaxWithheldBeyondWhatIsOwedComesBack(string shifts, string payroll, string refund)
    {
        using var test = Start(out var bank);
        test.Scene.SendList(shifts);
        Assert.Equal((payroll, refund), (test.Scene.Send("GETTAGVALUE", "PAYROLL_TAX"), test.Scene.Send("GETTAXREFUND")));

        // Once the return is filed, pay held back later waits for next year's.
        test.Scene.SendList("FILETAXES; WITHHOLD:70,7; TAXREFUND:SAVING");
        // Checking still holds its 500, so withholding books no wages there and the refund went to
        // saving alone.
        Assert.Equal((refund.StringToFloat(), 500f), (bank.Ledger.Saving.Balance, bank.Ledger.Checking.Balance));
    }

    [Fact]
    public void ARefundSoldInAdvanceLosesTheBuyersShare()
    {
        using var test = Start(out var bank);
        // TAXREFUND takes either an account, as above, or the buyer's share in percent; with a
        // share, the rest is paid into checking. The TAX_REFUND tag keeps the full refund.
        test.Scene.SendList("WITHHOLD:5000,782.50; FILETAXES; TAXREFUND:25%");

        // Of $782.50 held back, $382.50 was payroll tax; the $400 of income tax comes back, less the buyer's $100.
        Assert.Equal((800f, "400.00"), (bank.Ledger.Checking.Balance, test.Scene.Send("GETTAGVALUE", "TAX_REFUND")));
    }

    /// <summary>
    /// Initiation has to run before a test uses the bank. The mode defaults to Story because other
    /// modes may keep no budget, as the lesson test shows.
    /// </summary>
    static TestScene Start(out BankingDataManager bank, GameMode mode = GameMode.Story)
    {
        var test = TestGame.Bare(
            (scene, game, _) => scene.Add(new BankingDataManager(game, BankingDB.Read(scene.App.Resources))), mode);
        bank = test.Scene.Get<BankingDataManager>();
        bank.Initiation();
        return test;
    }
}
