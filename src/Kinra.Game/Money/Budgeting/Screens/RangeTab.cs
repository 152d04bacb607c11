namespace Kinra.Game.Money.Screens;

/// <summary>A screen over a range of days that the player picks with the calendar, and that is saved with the budget.</summary>
abstract class RangeTab(BudgetManager manager, DatePicker calendar) : BudgetTab
{
    protected BudgetManager Manager => manager;

    protected Budget Budget => manager.UserBudget;

    protected abstract DateRange Range { get; set; }

    public override void DidSelect() => Reload();

    protected abstract void Reload();

    protected void SelectStartDate() =>
        calendar.ShowCalendar(day => Range = Range.From(day), _ => Chosen(), Range.Start);

    protected void SelectEndDate() =>
        calendar.ShowCalendar(day => Range = Range.Until(day), _ => Chosen(), Range.End);

    void Chosen()
    {
        Reload();
        manager.Save();
    }
}
