using Kinra.Game.Money;
using Kinra.Tests.Support;

namespace Kinra.Tests.Money;

public class BudgetAppTests
{
    const string Met = "Congratulations! You have met your budget for the month of January";
    const string Overspent = "Oh No! You have exceeded your budget for the month of January";

    [Fact]
    public void LockingGivesTheFirstCategoryWhatNoOtherHolds()
    {
        using var game = MoneyGame.Start();
        var (month, budget) = (game.MonthLock, game.Budget);
        Assert.Null(month.DidSetNewBudget("1000"));
        month.SetCategoryBudget(game.Category("Food"), 300.7f);
        month.SetCategoryBudget(game.Category("Fun"), 900);

        Assert.Equal(300, game.Category("Food").Budget);
        Assert.Equal(700, game.Category("Fun").Budget);
        month.SetCategoryBudget(game.Category("Fun"), 200);
        month.ConfirmMonthlyBudget();

        Assert.Equal(500, budget.Categories[0].Budget);
        Assert.Equal(1, month.AllocatedShare);
        Assert.True(month.IsLocked);
        Assert.Contains("\"hasSetMonthlyBudget\":true", game.App.Files.ReadText(MoneyGame.BudgetPath));
        month.SetCategoryBudget(game.Category("Food"), 0);
        Assert.Equal(300, game.Category("Food").Budget);
    }

    [Theory]
    [InlineData("-5", BudgetTexts.BudgetLessThanZero)]
    [InlineData("299.99", BudgetTexts.BudgetGreaterThanCategoryBudgets)]
    [InlineData("1.2.3", BudgetTexts.NotAnAmount)]
    [InlineData("", null)]
    public void ABudgetBelowZeroOrTheCategoriesOrNoNumberIsRefused(string typed, string? alert)
    {
        using var game = MoneyGame.Start();
        game.MonthLock.DidSetNewBudget("400");
        game.MonthLock.SetCategoryBudget(game.Category("Food"), 300);

        Assert.Equal(alert, game.MonthLock.DidSetNewBudget(typed));
        Assert.Equal(400, game.Budget.MonthlyBudget);
    }

    [Theory]
    [InlineData(8, 1, "12%")]
    [InlineData(200, 7, "4%")]
    [InlineData(200, 0, "0%")]
    public void ACategorysShareIsRoundedToTheEvenPercent(int monthly, int given, string shown)
    {
        using var game = MoneyGame.Start();
        game.MonthLock.DidSetNewBudget(monthly.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.MonthLock.SetCategoryBudget(game.Category("Food"), given);

        Assert.Equal(shown, game.MonthLock.Percentage(game.Category("Food")));
    }

    [Theory]
    [InlineData(1200, Overspent + "\n\nTotal Spending: $1200\nOverspent: $200", BudgetTexts.RedColorHex)]
    [InlineData(800, Met + "\n\nTotal Spending: $800\nSaved:  $200", BudgetTexts.GreenColorHex)]
    [InlineData(1000, Met + "\n\nTotal Spending: $1000\nSaved:  $0", BudgetTexts.GreenColorHex)]
    public void ANewMonthUnlocksTheBudgetAndJudgesTheMonthThatWasLocked(int spent, string verdict, string color)
    {
        using var game = MoneyGame.Start();
        game.MonthLock.DidSetNewBudget("1000");
        game.MonthLock.ConfirmMonthlyBudget();
        game.Play($"do ADDTORADEDI:OTHER,{spent}; SKIPTIME:4W6D; ADDTORADEDI:OTHER,9");

        game.MonthLock.Check();
        Assert.Null(game.MonthLock.Verdict);
        game.Play("wait 1.1");

        Assert.Equal(verdict, game.MonthLock.Verdict?.Text);
        Assert.Equal(color, game.MonthLock.Verdict?.ColorHex);
        Assert.False(game.MonthLock.IsLocked);
        Assert.Equal(new DateTime(2020, 2, 1), game.Budget.ActivatedDate);
    }

    [Theory]
    [InlineData(false, "SKIPTIME:5W")]
    [InlineData(true, "SKIPTIME:1D")]
    public void OnlyALockedMonthThatHasEndedIsJudged(bool locks, string time)
    {
        using var game = MoneyGame.Start();
        game.MonthLock.DidSetNewBudget("100");
        if (locks)
            game.MonthLock.ConfirmMonthlyBudget();
        game.Play($"do ADDTORADEDI:OTHER,500; {time}");

        game.MonthLock.Check();
        game.Play("wait 1.1");

        Assert.Null(game.MonthLock.Verdict);
        Assert.Equal(locks, game.MonthLock.IsLocked);
    }
}
