/*
 * Checks the budget from its saved file to the reports drawn from it. Tests of saving and filing
 * start a whole game through MoneyGame, planting a budget in a MemoryFileSystem before the start
 * when an earlier save is needed, since the budget is read as the game starts. Tests of date
 * ranges, the calendar and week labels call the classes directly, without a game. A last class
 * compares the game's shipped items with its shipped budget categories.
 */
using System.Globalization;
using System.Text;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Story;
using Kinra.Tests.Support;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Money;

public class BudgetTests
{
    /// <summary>
    /// The first day of the game's calendar, which expected dates are counted from and which also
    /// serves as the fallback date when a budget is read.
    /// </summary>
    static readonly DateTime January1 = new(2020, 1, 1);

    [Fact]
    public void AFirstGameBeginsTheBudgetOnTheGamesYearWithEveryDefaultCategory()
    {
        using var game = MoneyGame.Start();

        // The stored bytes open with a check of 16 hex digits, which Unseal takes off, so the seal
        // is matched on the raw file and the contents on the unsealed text.
        var stored = game.App.Files.ReadBytes(MoneyGame.BudgetPath);
        var file = Encoding.UTF8.GetString(JsonFile.Unseal(stored));

        Assert.Matches("""^\{"check":"[0-9a-f]{16}","monthlyBudget":""", Encoding.UTF8.GetString(stored));

        Assert.StartsWith("""{"monthlyBudget":0,"hasSetMonthlyBudget":false,"activatedDate":"01/01/2020 00:00:00","categories":[{"name":"Savings","iconName":"piggy","budget":0,"entries":[]},{"name":"Food",""", file);
        Assert.EndsWith("""{"name":"Other","iconName":"wallet","budget":0,"entries":[]}],"historyStartDate":"01/01/2020 00:00:00","historyEndDate":"12/31/2020 00:00:00","chartStartDate":"01/01/2020 00:00:00","chartEndDate":"12/31/2020 00:00:00"}""", file);
    }

    [Fact]
    public void ASavedBudgetIsReadBackWithItsTotalsAndGainsTheDefaultsThatItLacks()
    {
        var data = new MemoryFileSystem();
        // This text has no check in front and is still accepted. It holds three things to mend: a
        // category in lower case, a history start that is no date, and a list without most
        // defaults.
        data.Replace(MoneyGame.BudgetPath, """
            {"monthlyBudget":900,"hasSetMonthlyBudget":true,"activatedDate":"01/01/2020 00:00:00",
             "categories":[{"name":"Savings","iconName":"piggy","budget":500,"entries":[]},
               {"name":"food","iconName":"cocoa","budget":400,"entries":[
                 {"timestamp":"01/02/2020 00:00:00","amount":12.5},{"timestamp":"01/02/2020 00:00:00","amount":0.1}]}],
             "historyStartDate":"no date","historyEndDate":"01/31/2020 00:00:00",
             "chartStartDate":"01/01/2020 00:00:00","chartEndDate":"01/31/2020 00:00:00"}
            """);

        using var game = MoneyGame.Start(data: data);

        var budget = game.Budget;
        // The category budgets add up: 500 for Savings and 400 for food, while defaults added on
        // reading bring 0.
        Assert.Equal(900, budget.CategoryBudget);
        Assert.True(game.MonthLock.IsLocked);
        // Names are compared with their case, so the saved "food" does not count as the default
        // "Food", which is added after it.
        Assert.Equal(["Savings", "food", "Food"], budget.Categories.Take(3).Select(category => category.Name));
        Assert.Equal("Other", budget.Categories[^1].Name);
        Assert.Equal(12.6f, budget.Categories[1].TotalSpending);
        // Both expenses lie on January 2, the last day of the range, so a range includes its end:
        // 12.5 + 0.1 = 12.6.
        Assert.Equal(12.6f, budget.GetTotalSpentInDateRange(new DateRange(January1, January1.AddDays(1))));
        // The unreadable start becomes January 1 without the rest of the budget being given up.
        // Compare the unreadable entry date below, which condemns the whole file.
        Assert.Equal(January1, budget.History.Start);
        var manager = game.Scene.Get<BudgetManager>();
        // An icon name that has no picture falls back to the wallet.
        Assert.Equal(
            [BudgetManager.IconFolder + "cocoa", BudgetManager.IconFolder + "wallet"],
            [manager.IconPath("cocoa"), manager.IconPath("gone")]);

        // Writing, reading and writing again must give the same text, or a budget would drift a
        // little with each save.
        var written = BudgetFile.Write(budget);
        Assert.Equal(written, BudgetFile.Write(BudgetFile.Read(written, January1)));
    }

    [Theory]
    [InlineData("not a budget")]
    [InlineData("""{"monthlyBudget":5,"categories":{}}""")]
    [InlineData("""{"categories":[{"name":"Food","entries":[{"timestamp":"someday","amount":1}]}]}""")]
    public void AnUnreadableBudgetIsSetAsideAndANewOneBegun(string damaged)
    {
        var data = new MemoryFileSystem();
        data.Replace(MoneyGame.BudgetPath, damaged);

        using var game = MoneyGame.Start(data: data);

        // The damaged text is kept whole beside the budget, so beginning again destroys nothing
        // the player had.
        Assert.Equal(damaged, data.ReadText(MoneyGame.BudgetPath + ".damaged"));
        Assert.Equal(11, game.Budget.Categories.Count);
        Assert.Contains("\"monthlyBudget\":0", data.ReadText(MoneyGame.BudgetPath));
    }

    [Fact]
    public void ExpensesAreFiledByTheirDayInTheOrderMadeAndCanBeTakenBack()
    {
        var budget = new Budget();
        Category food = new("Food", "cocoa"), fun = new("Fun", "popcorn");
        budget.AddCategory(food);
        budget.AddCategory(fun);
        // Food gets 8 and 2.5, Fun gets 12. The film is added between the two meals, so reading
        // one category after the other would give the wrong order below.
        Entry lunch = new(January1, 8), film = new(January1, 12), snack = new(January1.AddDays(1), 2.5f);
        food.AddNewEntry(lunch);
        fun.AddNewEntry(film);
        food.AddNewEntry(snack);

        Assert.Equal([lunch, film], budget.GetEntriesOfDate(January1));
        // The lookup wants the exact timestamp of the day, at midnight; nine in the morning of the
        // same day finds nothing.
        Assert.Empty(budget.GetEntriesOfDate(January1.AddHours(9)));
        Assert.Equal([lunch, film, snack], budget.GetEntriesInDateRange(new DateRange(January1, January1.AddDays(3))));
        // A range that ends before it starts is empty and totals 0; it neither throws nor swaps
        // its ends.
        Assert.Empty(budget.GetEntriesInDateRange(new DateRange(January1.AddDays(1), January1)));
        Assert.Equal(0, budget.GetTotalSpentInDateRange(new DateRange(January1.AddDays(1), January1)));

        var days = SpendingReport.Line(budget, new DateRange(January1, January1.AddDays(3)));
        // The line has points only for days with spending: 8 + 12 = 20 on January 1 and 2.5 on
        // January 2, with none for the two empty days after.
        Assert.Equal([new DaySpending(January1, 20), new DaySpending(January1.AddDays(1), 2.5f)], days);
        // A category's line follows the days of the whole budget's line. Fun has nothing on
        // January 2, which gives NaN, a gap, and not a zero.
        Assert.Equal([12, double.NaN], SpendingReport.LineOf(budget, fun, days));

        food.DeleteEntry(lunch);
        // Taking back lunch leaves 10.5 - 8 = 2.5 in Food, and the film of the same day stays
        // filed because it belongs to Fun.
        Assert.Equal(2.5f, food.TotalSpending);
        Assert.Equal([film], budget.GetEntriesOfDate(January1));
        food.DeleteEntry(snack);
        Assert.Equal(0, food.TotalSpending);
        Assert.Empty(budget.GetEntriesOfDate(January1.AddDays(1)));
    }

    [Theory]
    [InlineData("FOOD,12.5", 32400, "Food 1/1 12.5")]
    [InlineData("FOOD,4", 31 * 86400 + 5 * 3600, "Food 2/1 4")]
    [InlineData("EATINGOUT,7", 32400, "Eating Out 1/1 7")]
    [InlineData("SNACKS,3", 32400, "")]
    [InlineData("SAVINGS,3", 32400, "")]
    [InlineData("FOOD", 32400, "")]
    public void TheGamesSpendingIsFiledUnderItsCategoryAndTheGamesDay(string spending, int clock, string filed)
    {
        using var game = MoneyGame.Start();
        // This category is made during play and has a space in its name, which the command's
        // EATINGOUT must still find.
        game.Scene.Get<BudgetManager>().InitiateCategory("Eating Out", "cocoa");

        // The clock counts seconds from the start of January 1: 32400 is nine that morning, and 31
        // days and 5 hours is five in the morning of February 1. The expense must take that day,
        // not the computer's.
        game.Play($"do SKIPTOTIME:{clock}; ADDTORADEDI:{spending}");

        var entries = game.Budget.Categories.SelectMany(category => category.Entries)
            .Select(entry => $"{entry.Category.Name} {entry.Timestamp.Month}/{entry.Timestamp.Day} {entry.Amount.ToText()}");
        Assert.Equal(filed, string.Join(";", entries));
        // The file is read with no save command given, so filing an expense must itself write the
        // budget, and a refused one must leave no amount there.
        Assert.Equal(filed != "", game.App.Files.ReadText(MoneyGame.BudgetPath).Contains("\"amount\":"));
    }

    [Fact]
    public void TheSeasonReportReadsTheDaysSpendingEvenOfTwoCategoriesOfOneName()
    {
        // Food's 12.5 falls on January 1 and Fun's 3 a day later, outside the one-day report
        // below.
        using var game = MoneyGame.Start("ADDTORADEDI:FOOD,12.5; SKIPTIME:1D; ADDTORADEDI:FUN,3");
        game.Budget.AddCategory(new Category("Food", "leaf"));
        game.Budget.Categories[^1].AddNewEntry(new Entry(January1, 1));
        var charts = game.Scene.Get<ReportChartManager>();

        charts.LoadSpendingChart(new DateOnly(2020, 1, 1), new DateOnly(2020, 1, 1));

        // Both categories named Food share one slice, 12.5 + 1 = 13.5, and Fun keeps its slice at
        // 0.
        Assert.Equal(
            [new SpendingSlice("Food", 13.5f), new SpendingSlice("Fun", 0)],
            charts.Spending.Where(slice => slice.Category is "Food" or "Fun"));
    }

    [Theory]
    [InlineData(2020, 2, 6, 29)]
    [InlineData(2020, 3, 0, 31)]
    [InlineData(2020, 8, 6, 31)]
    public void TheCalendarStartsEachMonthOnItsWeekday(int year, int month, int first, int days)
    {
        // The 12th is passed to show that any day of the month will do. Weeks start on Sunday:
        // February 2020 began on a Saturday, hence six blanks. August needs 6 + 31 = 37 cells,
        // which is why there are six rows of seven.
        var cells = DatePicker.Cells(new DateTime(year, month, 12));

        Assert.Equal(42, cells.Length);
        Assert.All(cells[..first], cell => Assert.Equal(0, cell));
        Assert.Equal(Enumerable.Range(1, days), cells[first..(first + days)]);
        Assert.All(cells[(first + days)..], cell => Assert.Equal(0, cell));
    }

    [Theory]
    [InlineData(6, "Week 0")]
    [InlineData(7, "Week 1")]
    [InlineData(372, "Week 53")]
    public void TheHistoryDatesAnExpenseByTheTopBarsWeek(int day, string week) =>
        Assert.Equal(week, SpendingReport.DateOf(new Entry(January1.AddDays(day), 1), inGame: true));
}

public class BudgetContentTests
{
    [Fact]
    public void EverySpendingOfTheGameHasABudgetCategoryToGoTo()
    {
        using var test = new TestScene();
        // The first category is skipped, so an item that spends under it fails this test.
        var categories = BudgetCategoryData.ReadAll(test.App.Resources).Skip(1).Select(category => category.CategoryName.ToID());
        // OTHER is added by hand, so that category must exist even if no item names it. Items with
        // a blank category are left out below.
        var spent = ItemContainer.Table.Load(test.App).Select(item => item.ItemRadediCategory.ToID()).Append("OTHER");

        Assert.Empty(spent.Where(category => category != "").Except(categories));
    }
}
