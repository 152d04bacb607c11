using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Tests.Support;

namespace Kinra.Tests.Money;

/// <summary>The credit score, and the yearly rate of a loan.</summary>
public class CreditTests
{
    [Theory]
    // A loan of $7,000 repaid as 12 monthly payments of $650: $800 of interest, which is not "about 11%".
    [InlineData(7000, 650, 12, 52 / 12.0, false, null, 0.205)]
    // $1,000 at 1% a month over a year is paid by 12 of $88.85, a 12% APR.
    [InlineData(1000, 88.85, 12, 52 / 12.0, false, null, 0.12)]
    // The first payment due at once leaves less lent for as long, so the same payments cost more.
    [InlineData(1000, 88.85, 12, 52 / 12.0, true, null, 0.1425077)]
    // A plan at no interest, and one that asks back less than it lent.
    [InlineData(90, 30, 3, 2, true, null, 0)]
    [InlineData(500, 40, 12, 4, false, null, 0)]
    public void TheYearlyRateIsWhatTheInstalmentsComeTo(
        double lent, double instalment, int count, double weeksApart, bool firstDueNow, double? total, double rate) =>
        Assert.Equal(rate, Apr.Of(lent, instalment, count, weeksApart, firstDueNow, total), 3);

    [Fact]
    public void AShorterLastInstalmentIsDiscountedAsTheOthersAre()
    {
        // $200 lent, repaid $80, $80 and $70 four weeks apart, the first on the day.
        var rate = Apr.Of(200, 80, 3, 4, firstDueNow: true, total: 230);
        var period = rate / 13;
        Assert.Equal(200, 80 + 80 / (1 + period) + 70 / Math.Pow(1 + period, 2), 6);
        Assert.Equal("21.3%", Apr.Text(0.21349));
        // Paid off on the day of its first payment, the loan costs what was lent: no interest has been earned yet.
        Assert.Equal(1000, Apr.Payoff(Apr.Of(1000, 88.85, 12, 52 / 12.0, firstDueNow: true), 88.85, 12, 52 / 12.0), 2);
        Assert.Equal(0, Apr.Payoff(0.2, 100, 0, 4));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(40, 10)]
    [InlineData(100, 5)]
    [InlineData(200, -15)]
    [InlineData(300, -35)]
    [InlineData(500, -55)]
    [InlineData(700, -55)]
    public void UsingMuchOfTheLimitHurtsTheScore(float used, int change) =>
        Assert.Equal(change, CreditScore.ForUse(used, 500));

    [Fact]
    public void TheScoreBeginsWithTheCardAndMovesWithHowItIsUsed()
    {
        using var test = Start(out var bank);
        int? Score() => bank.Credit.Value;
        void Statement() => test.Scene.Send("STATEMENTDATE");

        Assert.Null(Score());
        Assert.Equal("", test.Scene.Send("GETTAGVALUE", "CREDIT"));
        bank.OpenCreditCard("CARDPLAN-01");
        Assert.Equal(CreditScore.ThinFile, Score());

        // Nothing was due, and nothing is used: the file ages well.
        Statement();
        Assert.Equal(665, Score());

        // $300 of a $500 limit in use at the statement hurts; paid down by the next, the score recovers.
        bank.Book(bank.Ledger.CreditCard, 300, "", "");
        Statement();
        Assert.Equal(625, Score());
        bank.CreditCardPayment(300);
        Statement();
        Assert.Equal(678, Score());

        // A missed minimum falls hard, and no run of them takes the score out of range.
        bank.Book(bank.Ledger.CreditCard, 40, "", "");
        Statement();
        Statement();
        Assert.Equal(683 - 60, Score());
        for (var month = 0; month < 20; month++)
            Statement();
        Assert.Equal(CreditScore.Lowest, Score());
        Assert.True(test.Scene.SendList("CHECKTAGVALUE:CREDIT,2,300,300"));
    }

    [Fact]
    public void PaidInFullEveryMonthTheScoreClimbsButNoHigherThanTheTop()
    {
        using var test = Start(out var bank);
        bank.UpdateMoney(2000, "", "");
        bank.OpenCreditCard("CARDPLAN-01");
        var scores = new List<int>();
        for (var month = 0; month < 40; month++)
        {
            bank.Book(bank.Ledger.CreditCard, 30, "", "");
            test.Scene.Send("STATEMENTDATE");
            bank.CreditCardPayment(bank.Ledger.StatementBalance);
            scores.Add(bank.Credit.Value!.Value);
        }
        Assert.True(scores.Zip(scores.Skip(1)).All(pair => pair.Second >= pair.First), string.Join(' ', scores));
        Assert.InRange(scores[9], 700, 760);
        Assert.Equal(CreditScore.Highest, scores[^1]);
    }

    [Theory]
    [InlineData("CREDIT,650", false, "")]
    [InlineData("CREDIT,650", true, "650")]
    [InlineData("CREDIT,-910", false, "300")]
    [InlineData("CREDIT,1200", true, "850")]
    public void AnOlderGamesScoreIsBroughtIntoRange(string tag, bool hasCard, string score)
    {
        using var test = Start(out var bank);
        test.Scene.Send("UTAG", tag);
        if (hasCard)
            bank.OpenCreditCard("CARDPLAN-01");

        bank.Initiation();
        Assert.Equal(score, test.Scene.Send("GETTAGVALUE", "CREDIT"));
    }

    [Fact]
    public void AnInstalmentLeftUnpaidCostsAFeeAndTheScoreAndIsOwedWithTheNextUntilTheLoanDefaults()
    {
        using var game = MoneyGame.Start("FMONEY:1000; TRIGGERFINANCING:CARLOAN");
        var credit = game.Bank.Credit;

        game.Play("""
            tap PayByCash
            see Car instalment: $200.00.
            tap Pay it late
            expect GCHECK = 830.00
            expect CTAG:UGT_PAYFINANCING = FALSE
            """);
        Assert.Equal(CreditScore.ThinFile - 60, credit.Value);

        game.Play("""
            do SKIPTIME:4W1H
            see Car instalment: $400.00.
            tap Pay it late
            do SKIPTIME:4W1H
            tap Pay it late
            expect CTAG:CAR_TAKEN = TRUE
            expect GCHECK = 790.00
            """);
        var loan = Assert.Single(game.Loans);
        Assert.False(loan.PlanActive);
        Assert.Equal(CreditScore.ThinFile - 3 * 60 - 80, credit.Value);
    }

    [Fact]
    public void AnInstalmentPaidLateWithTheNextCountsForBoth()
    {
        using var game = MoneyGame.Start("FMONEY:1000; TRIGGERFINANCING:CARLOAN");

        game.Play("""
            tap PayByCash
            tap Pay it late
            do SKIPTIME:4W1H
            tap Settle it
            tap PayByCash
            expect GCHECK = 430.00
            do SKIPTIME:4W1H
            see Car instalment: $50.00.
            """);
        Assert.Equal(CreditScore.ThinFile - 60 + 5, game.Bank.Credit.Value);
    }

    [Fact]
    public void TheBankShowsTheScoreAndAnIndexFundOnceThereAreAny()
    {
        using var game = MoneyGame.Start("FMONEY:500; OPENBANK:BANKPLAN-01").OpenBankApp();

        game.Play("""
            see No credit score yet: it begins with a first card or loan
            unseen Index fund
            do INVEST:100
            see Index fund: $100.00, which rises and falls with the market
            """);
        game.Bank.OpenCreditCard("CARDPLAN-02");
        game.Play("see Credit score 650, on a scale of 300 to 850");
    }

    [Theory]
    // A $500 car, $150 down, then $200, $200 and $50 every four weeks, the first on the day: $350 lent, one instalment
    // paid. The plan as taken lies beside the loan in the save, so the rate is rebuilt: 350 = 200 + 200x + 50x², with
    // x = 1 / (1 + r), gives x = √7 − 2, r = 54.86% a period, 713.2% a year; the payoff is 200 + 50x = $232.29.
    [InlineData(0.2f, "713.2%", 232.29f)]
    // A plan whose figures are not the loan's own tells nothing: no rate is stated, and the loan is owed in full.
    [InlineData(0.1f, null, 250f)]
    [InlineData(null, null, 250f)]
    public void ALoanSavedBeforeTheSumLentWasKeptStatesNoFalseRate(float? planInterest, string? apr, float payoff)
    {
        using var game = MoneyGame.Start();
        var saved = new OldFinancing(planInterest is { } interest
            ? [new FinancingContainer { FinancingID = "CARLOAN", Type = "Car", Terms = 3, Interest = interest, DownPayment = 150 }]
            : []);
        SaveFile.ReadInto(game.Scene.Get<FinancingSystem>(), SaveFile.ToBytes(saved));

        var loan = Assert.Single(game.Loans);
        Assert.Equal((apr, payoff), (loan.Apr is { } rate ? Apr.Text(rate) : null, loan.Payoff));
    }

    /// <summary>A loans file as the game wrote it before it kept the sum lent and the number of instalments.</summary>
    sealed class OldFinancing(List<FinancingContainer> plans) : ISavable
    {
        static readonly RecordSerializer<OldLoan> Loan = new RecordSerializer<OldLoan>(() => new())
            .Property("PaymentID", loan => loan.PaymentID)
            .Property("Type", loan => loan.Type)
            .Property("ItemID", loan => loan.ItemID)
            .Property("PaymentRecurring", loan => loan.PaymentRecurring)
            .Property("PaymentCount", loan => loan.PaymentCount)
            .Property("Principal", loan => loan.Principal)
            .Property("MonthlyPayment", loan => loan.MonthlyPayment)
            .Property("RemainingAmount", loan => loan.RemainingAmount)
            .Property("PlanActive", loan => loan.PlanActive)
            .Property("PaymentSoFar", loan => loan.PaymentSoFar);

        public void OnWrite(SaveWriter writer)
        {
            writer.WriteProperty("FinancingContainers", plans, FinancingContainer.Serializer);
            writer.WriteProperty("PaymentContainers", [new OldLoan()], Loan);
        }

        public void OnRead(SaveReader reader) { }
    }

    sealed record OldLoan
    {
        public string PaymentID { get; init; } = "CARLOAN_86400";
        public string Type { get; init; } = "Car";
        public string ItemID { get; init; } = "CAR01";
        public string PaymentRecurring { get; init; } = "4W";
        public int PaymentCount { get; init; } = 2;
        public float Principal { get; init; } = 500;
        public float MonthlyPayment { get; init; } = 200;
        public float RemainingAmount { get; init; } = 250;
        public bool PlanActive { get; init; } = true;
        public float PaymentSoFar { get; init; } = 350;
    }

    static TestScene Start(out BankingDataManager bank)
    {
        var test = TestGame.Bare(
            (scene, game, _) => scene.Add(new BankingDataManager(game, BankingDB.Read(scene.App.Resources))));
        bank = test.Scene.Get<BankingDataManager>();
        bank.Initiation();
        return test;
    }
}
