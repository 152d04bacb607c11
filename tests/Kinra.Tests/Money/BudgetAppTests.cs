/*
 * Checks the budgeting app in two classes: the first calls the month lock directly, the second
 * plays the screens through scripts. A month's budget is set, shared among categories and locked;
 * once the month is over, Check judges it and unlocks the next. The game starts in January 2020,
 * which the expected texts and dates rely on. Several tests also read the budget file, to show
 * that changes were saved or left out.
 */
using Kinra.Game.Money;
using Kinra.Game.Money.Screens;
using Kinra.Tests.Save;
using Kinra.Tests.Support;

namespace Kinra.Tests.Money;

public class BudgetAppTests
{
    /// <summary>
    /// The verdicts are compared as whole texts, so the month name and the spacing have to match
    /// exactly.
    /// </summary>
    const string Met = "Congratulations! You have met your budget for the month of January";
    const string Overspent = "Oh No! You have exceeded your budget for the month of January";

    [Fact]
    public void LockingGivesTheFirstCategoryWhatNoOtherHolds()
    {
        using var game = MoneyGame.Start();
        var (month, budget) = (game.MonthLock, game.Budget);
        // The method returns the alert to show, so null means that the amount was accepted.
        Assert.Null(month.DidSetNewBudget("1000"));
        month.SetCategoryBudget(game.Category("Food"), 300.7f);
        month.SetCategoryBudget(game.Category("Fun"), 900);

        // A category's budget drops its cents, 300.7 to 300, and is capped at what is left of the
        // month: 900 becomes 1000 - 300 = 700.
        Assert.Equal(300, game.Category("Food").Budget);
        Assert.Equal(700, game.Category("Fun").Budget);
        month.SetCategoryBudget(game.Category("Fun"), 200);
        month.ConfirmMonthlyBudget();

        // On locking, the unassigned 1000 - 300 - 200 = 500 goes to the first category, so the
        // shares add up to the whole.
        Assert.Equal(500, budget.Categories[0].Budget);
        Assert.Equal(1, month.AllocatedShare);
        Assert.True(month.IsLocked);
        Assert.Contains("\"hasSetMonthlyBudget\":true", game.App.Files.ReadText(MoneyGame.BudgetPath));
        month.SetCategoryBudget(game.Category("Food"), 0);
        // Once locked, a change to a category is ignored without an error.
        Assert.Equal(300, game.Category("Food").Budget);
    }

    /// <summary>
    /// The categories already hold 300, so 299.99 is just too low. Empty input raises no alert but,
    /// like the refused ones, leaves the budget at 400.
    /// </summary>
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

    /// <summary>
    /// Halves go to the even neighbour: 1 of 8 is 12.5% and shows 12%, while 7 of 200 is 3.5% and
    /// shows 4%.
    /// </summary>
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

    /// <summary>
    /// Spending exactly the budget still counts as met, with $0 saved.
    /// </summary>
    [Theory]
    [InlineData(1200, Overspent + "\n\nTotal Spending: $1200\nOverspent: $200", BudgetTexts.RedColorHex)]
    [InlineData(800, Met + "\n\nTotal Spending: $800\nSaved:  $200", BudgetTexts.GreenColorHex)]
    [InlineData(1000, Met + "\n\nTotal Spending: $1000\nSaved:  $0", BudgetTexts.GreenColorHex)]
    public void ANewMonthUnlocksTheBudgetAndJudgesTheMonthThatWasLocked(int spent, string verdict, string color)
    {
        using var game = MoneyGame.Start();
        game.MonthLock.DidSetNewBudget("1000");
        game.MonthLock.ConfirmMonthlyBudget();
        // The skip of 34 days leads into February, so the 9 spent afterwards must not appear in
        // January's total.
        game.Play($"do ADDTORADEDI:OTHER,{spent}; SKIPTIME:4W6D; ADDTORADEDI:OTHER,9");

        game.MonthLock.Check();
        // The verdict is not there right after Check; it appears about a second later, hence the
        // wait.
        Assert.Null(game.MonthLock.Verdict);
        game.Play("wait 1.1");

        Assert.Equal(verdict, game.MonthLock.Verdict?.Text);
        Assert.Equal(color, game.MonthLock.Verdict?.ColorHex);
        Assert.False(game.MonthLock.IsLocked);
        Assert.Equal(new DateTime(2020, 2, 1), game.Budget.ActivatedDate);
    }

    /// <summary>
    /// Each case misses one condition: the first was never locked, the second is locked but its
    /// month still runs. Spending 500 of 100 would otherwise bring a verdict of overspending.
    /// </summary>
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

    [Fact]
    public void TheStoryCanAskWhetherAndAtWhatTheMonthIsLocked()
    {
        using var game = MoneyGame.Start();
        game.MonthLock.DidSetNewBudget("189");
        // CHECKBUDGET tests whether the locked budget lies between two bounds, and a month not yet
        // locked counts as 0. With 189 locked, a lower bound of 189.01 already fails.
        game.Play("""
            expect CHECKBUDGET:0,0 = TRUE
            expect CHECKBUDGET:1,999999 = FALSE
            """);

        game.MonthLock.ConfirmMonthlyBudget();
        game.Play("""
            expect CHECKBUDGET:0,0 = FALSE
            expect CHECKBUDGET:1,189 = TRUE
            expect CHECKBUDGET:189.01,999999 = FALSE
            """);
    }
}

public class BudgetScreenTests
{
    [Theory]
    [InlineData(720)]
    [InlineData(540)]
    public void AnExpenseNeedsACategoryAnAmountAndADay(int width)
    {
        using var game = MoneyGame.Start(width: width);

        // The form is tried with one part missing after another: the category, the day, then the
        // day again, since adding an expense clears the chosen date.
        game.Play("""
            do OPENRADEDI
            tap AddTab
            audit
            tap AddExpense
            see Please select a category to add an expense
            tap Alert
            wait 0.5
            tap Food
            tap Amount
            type 12.5
            tap AddExpense
            see Please fill all fields to add a new expense
            tap Alert
            wait 0.5
            tap EntryDate
            tap Day7
            tap CloseCalendar
            see 07/Jan/2020
            tap AddExpense
            see New expense added to Food
            tap Alert
            wait 0.5
            tap Amount
            type 3
            tap AddExpense
            see Please fill all fields to add a new expense
            """);

        // A single entry shows that the refused attempts stored nothing.
        Assert.Equal([new DateTime(2020, 1, 7)], game.Category("Food").Entries.Select(entry => entry.Timestamp));
        Assert.Contains("\"amount\":12.5", game.App.Files.ReadText(MoneyGame.BudgetPath));
        // The calendar is shared, so a handler left behind after closing would still receive later
        // picks.
        Assert.False(game.Scene.Get<BudgetingApp>().Calendar.HasHandlers);
    }

    [Fact]
    public void AnExpenseThatCannotBeSavedIsNotAnnouncedAsAdded()
    {
        var disk = new WatchedDisk(new MemoryFileSystem());
        using var game = MoneyGame.Start(data: disk);
        var before = game.App.Files.ReadText(MoneyGame.BudgetPath);
        // The fault is set after the start, so the game can first create its budget file and
        // before holds a valid state.
        disk.BeforeChange = () => throw new IOException("The disk is full.");

        game.Play("""
            do OPENRADEDI
            tap AddTab
            tap Food
            tap Amount
            type 5
            tap EntryDate
            tap Day2
            tap CloseCalendar
            tap AddExpense
            see Your budget could not be saved
            unseen New expense added
            """);

        disk.BeforeChange = null;
        // The failed save must leave the old file as it was, not cut short or half written.
        Assert.Equal(before, game.App.Files.ReadText(MoneyGame.BudgetPath));
    }

    [Fact]
    public void ANewCategoryMayShareANameAndIsOfferedAtOnce()
    {
        using var game = MoneyGame.Start();

        game.Play("""
            do OPENRADEDI
            tap AddTab
            tap NewCategory
            tap CreateCategory
            see Please add a category name
            tap Alert
            wait 0.5
            tap CategoryName
            type Food
            tap CreateCategory
            see Please select an icon
            tap Alert
            wait 0.5
            tap Icon_leaf
            audit
            tap CreateCategory
            see Food can now be chosen for an expense
            see Add an expense
            """);

        // Names need not be unique, so code that looks a category up by name can meet two; the new
        // one is placed last.
        Assert.Equal(2, game.Budget.Categories.Count(category => category.Name == "Food"));
        Assert.Equal("leaf", game.Budget.Categories[^1].IconName);
    }

    [Fact]
    public void TheHistoryListsItsRangeAndAnExpenseCanBeDeleted()
    {
        using var game = MoneyGame.Start();
        // Moving the start past the end, to January 2021, drags the end along, and moving the end
        // back to 1 January 2020 drags the start. That leaves one day with Food at 4.5 and Fun at
        // 0. After the deletion the charts show 6 + 20 = 26.
        game.Play("""
            do ADDTORADEDI:FOOD,4.5; SKIPTIME:1D; ADDTORADEDI:FOOD,6; ADDTORADEDI:FUN,20
            do OPENRADEDI
            tap HistoryTab
            see Food $10.5
            tap StartDate
            tap YearNext
            tap Day1
            tap CloseCalendar
            unseen 31/Dec/2020
            tap EndDate
            tap YearPrev
            tap Day1
            tap CloseCalendar
            see Food $4.5
            see Fun $0
            tap Food
            see Week 0
            tap Delete
            see Food $0
            tap ChartsTab
            see $26.00
            tap StartDate
            tap Day5
            tap CloseCalendar
            see Nothing was spent on these days
            audit
            """);

        // The charts keep a range of their own, so the history's range, saved as a single day,
        // does not affect it.
        Assert.Equal(new DateRange(new(2020, 1, 5), new(2020, 12, 31)), game.Budget.Chart);
        Assert.Contains("\"historyStartDate\":\"01/01/2020 00:00:00\",\"historyEndDate\":\"01/01/2020 00:00:00\"",
            game.App.Files.ReadText(MoneyGame.BudgetPath));
        Assert.Equal(6, game.Category("Food").TotalSpending);
    }
}
