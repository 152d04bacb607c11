using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>
/// The month's budget: set, spread over the categories, then locked until the calendar month changes, when the
/// player is told how the locked month went.
/// </summary>
public sealed class MonthLock(BudgetManager manager) : Component
{
    /// <summary>The verdict waits this long, so that it does not land with the screen that raised it.</summary>
    const float VerdictDelay = 1;

    public Budget Budget => manager.UserBudget;

    public bool IsLocked => Budget.HasSetMonthlyBudget;

    /// <summary>The verdict on the month just ended, until the player has read it.</summary>
    public MonthVerdict? Verdict { get; private set; }

    public float TotalSpentMonthly => Budget.GetTotalSpentInDateRange(DateRange.MonthOf(manager.Today));

    /// <summary>How much of the budget the categories hold, from 0 to 1.</summary>
    public float AllocatedShare => GetFillAmountValue(Budget.CategoryBudget, Budget.MonthlyBudget);

    /// <summary>How much of the budget this month has spent, from 0 to 1.</summary>
    public float SpentShare => GetFillAmountValue(TotalSpentMonthly, Budget.MonthlyBudget);

    public string LockQuestion => BudgetTexts.BudgetOnceAMonth + "\n\n Are you sure you want to lock it for the month of "
        + manager.Now.ToString("MMMM", CultureInfo.InvariantCulture) + "?";

    /// <summary>0 for nothing or less, else the share, at most 1; something of nothing is all of it.</summary>
    public static float GetFillAmountValue(float numerator, float denominator)
    {
        var nearlyZero = Math.Abs(numerator) < Math.Max(Math.Abs(numerator) * 1e-6f, float.Epsilon * 8);
        if (nearlyZero)
            return 0;
        if (denominator == 0)
            return numerator > 0 ? 1 : 0;
        return Math.Clamp(numerator / denominator, 0, 1);
    }

    /// <summary>Unlocks a new month. A locked month that has passed gets its verdict.</summary>
    public void Check()
    {
        if (IsNewMonth())
        {
            Log.Info("Showing last month status");
            var ended = Budget.ActivatedDate;
            var hadLocked = Budget.HasSetMonthlyBudget && manager.Today > ended;
            Budget.ActivatedDate = DateRange.MonthOf(manager.Today).Start;
            Budget.HasSetMonthlyBudget = false;
            if (hadLocked)
                GiveVerdict(ended);
            else
                manager.Save();
        }
        if (!IsLocked)
            Log.Info("User has to set budget");
    }

    public bool IsNewMonth()
    {
        var (activated, today) = (Budget.ActivatedDate, manager.Today);
        return activated.Month != today.Month || activated.Year != today.Year;
    }

    public void DismissVerdict() => Verdict = null;

    /// <summary>Takes a typed monthly budget, or says why it cannot. The field then shows the budget again.</summary>
    public string? DidSetNewBudget(string typed)
    {
        if (typed.Trim() == "")
            return null;
        if (!float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite(value))
            return BudgetTexts.NotAnAmount;
        if (value < 0)
            return BudgetTexts.BudgetLessThanZero;

        value = value.RoundMoney();
        if (value < Budget.CategoryBudget)
            return BudgetTexts.BudgetGreaterThanCategoryBudgets;

        Budget.MonthlyBudget = value;
        return null;
    }

    /// <summary>A category can hold its own budget and all that no other holds.</summary>
    public float MaxBudgetFor(Category category) => Math.Max(0, category.Budget.AddMoney(Budget.Unallocated));

    /// <summary>Gives a category whole dollars, up to what it can hold.</summary>
    public void SetCategoryBudget(Category category, float value)
    {
        if (IsLocked)
            return;

        category.Budget = MathF.Floor(Math.Clamp(value, 0, MaxBudgetFor(category)));
        Budget.CalculateTotalCategoryBudget();
    }

    /// <summary>The category's share of the monthly budget, as "12%"; halves go to the even neighbour.</summary>
    public string Percentage(Category category)
    {
        if (category.Budget == 0 || Budget.MonthlyBudget <= 0)
            return "0%";

        var share = Math.Clamp(category.Budget.ToDecimal() / Budget.MonthlyBudget.ToDecimal(), 0, 1);
        return ((int)Math.Round(share * 100, MidpointRounding.ToEven)).ToText() + "%";
    }

    /// <summary>The first category takes every dollar that no other holds, and the month is locked.</summary>
    public void ConfirmMonthlyBudget()
    {
        if (IsLocked)
            return;

        if (Budget.Categories is [var rest, ..])
            SetCategoryBudget(rest, MaxBudgetFor(rest));
        Budget.HasSetMonthlyBudget = true;
        manager.Save();
    }

    void GiveVerdict(DateTime month)
    {
        var spent = Budget.GetTotalSpentInDateRange(DateRange.MonthOf(month));
        var verdict = new MonthVerdict(month, Budget.MonthlyBudget, spent, manager.InGame);
        manager.Save();
        Run(async () =>
        {
            await Wait.Real(VerdictDelay);
            Verdict = verdict;
        });
    }
}
