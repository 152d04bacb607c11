/*
 * Plays the banking app as a user would, with scripts of taps and story commands run by MoneyGame.
 * A script fails at the first line that does not hold, so its lines depend on the state left by
 * those before. The longer flows run at two screen widths, and the last test switches on the
 * display's debug mode.
 */
using Kinra.Game.Money;
using Kinra.Game.Money.Screens;
using Kinra.Tests.Support;

namespace Kinra.Tests.Money;

public class BankAppTests
{
    /// <summary>
    /// Cents are written only when there are some, and the minus sign stands before the dollar
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(1500, "$1,500")]
    [InlineData(1500.5f, "$1,500.50")]
    [InlineData(500, "$500")]
    [InlineData(-25000, "-$25,000")]
    public void ALimitIsWrittenInThousandsAsPeopleReadIt(float amount, string text) => Assert.Equal(text, amount.Grouped());

    [Theory]
    [InlineData(720)]
    [InlineData(540)]
    public void ACardIsOpenedUsedBilledAndPaid(int width)
    {
        using var game = MoneyGame.Start("FMONEY:50; OPENBANK:BANKPLAN-01", width).OpenBankApp();

        // The jacket costs $84.99 and checking holds $50, so the purchase goes through on the card
        // and becomes debt; STATEMENTDATE then bills it.
        game.Play("""
            see Account Opening
            tap Get a card
            audit
            tap CARDPLAN-01
            see You owe nothing
            tap Back

            do ATAG:UGT_SHOP
            tap The jacket
            see Checking holds only $50.00
            audit
            tap PayByCard
            expect CTAG:JACKET = TRUE
            expect CDEBT:84.99,84.99 = TRUE
            do STATEMENTDATE
            """);
        // The minimum of $8.50 is a tenth of $84.99, leaving $76.49 of debt and $41.50 in
        // checking. Interest of 1.5% makes that $77.64. The next statement, with nothing paid,
        // adds $1.16 of interest and a penalty of $7.76, which gives $86.56.
        game.OpenBankApp().Play("""
            tap CreditCard
            see Denim jacket
            audit
            tap Pay card
            tap Statement
            tap Pay $84.99
            see Insufficient funds
            tap OK
            tap Amount
            type 12.5
            see Pay $12.50
            tap Minimum
            audit
            tap Pay $8.50
            see DR $76.49
            expect GCHECK = 41.50

            # The minimum as shown, rounded down or not, avoids the penalty; the rest bears interest.
            do STATEMENTDATE
            see DR $77.64
            unseen Penalty

            # Last month's payment does not count for this month.
            do STATEMENTDATE
            see Minimum Payment Penalty
            see DR $86.56
            """);
    }

    [Theory]
    [InlineData(720)]
    [InlineData(540)]
    public void MoneyIsMovedEitherWayButNeverMoreThanThereIs(int width)
    {
        // The lunch leaves exactly $0.10, so the first transfer tests the limit itself and the one
        // back, at $0.11, a cent above it.
        using var game = MoneyGame.Start("FMONEY:100; UMONEY:-99.90,,Big_lunch", width).OpenBankApp();

        game.Play("""
            see BIG LUNCH
            tap Transfer
            tap Amount
            type 0.10
            audit
            tap Confirm
            tap Saving
            see Transfer from Checking
            expect GSAVE = 0.10

            tap Transfer
            tap Swap
            tap Amount
            type 0.11
            tap Confirm
            see Saving holds only $0.10
            tap OK
            expect GSAVE = 0.10
            """);
    }

    [Fact]
    public void InItsDebugModeTheAppOpensTheTestPlanAtEveryBooking()
    {
        using var game = MoneyGame.Start("FMONEY:50; UMONEY:7");
        game.Scene.Get<BankingDisplayManager>().DebugMode = true;

        game.Play("do UMONEY:-5");

        // The booking counts before the plan is opened: 50 + 7 - 5 = 52. Opening restarts the
        // history, so the row of the -5 is gone.
        var row = Assert.Single(game.Ledger.Checking.Transactions);
        Assert.Equal(
            ("Hootwell Bank", "Account Opening", 52f),
            (game.Ledger.BankPlan.BankName, row.TransactionDescription, row.TransactionAmount));
    }
}
