/*
 * Collects a category, an amount and a day into the form, which checks them and adds the expense
 * when the button is pressed. The text that the form returns, success or complaint, goes straight
 * to the alert. Because the tab's content is built once, the category grid watches the budget and
 * the fields read the form anew.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BudgetWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>An expense typed in by hand: which category, how much, and on which day.</summary>
sealed class AddEntryTab(BudgetManager manager, EntryForm form, DatePicker calendar, AlertBox alert, Action newCategory)
    : BudgetTab
{
    /// <summary>
    /// Enough for 999999.99. The field takes digits and points but not their order, so 1.2.3 can be
    /// typed and is refused on submitting.
    /// </summary>
    const int LongestAmount = 9;

    Budget Budget => manager.UserBudget;

    /// <summary>
    /// Clears the chosen category but leaves the typed amount and day, so a trip to the new
    /// category screen does not lose them.
    /// </summary>
    public override void DidSelect() => form.Reload();

    protected override Widget Build() => Column(
        Scroll(
            Heading("Category"),
            Grid(3, []).Gap(10)
                .WatchAll(() => Budget.SpendingCategories, (grid, categories) =>
                    grid.SetChildren([.. categories.Select(CategoryTile), NewCategoryTile()])),
            Heading("Amount").Margin(0, 8, 0, 0),
            Row(
                Amount("$"),
                TextField("Amount", "0.00").MaxLength(LongestAmount)
                    .Accepting(typed => typed is '.' or (>= '0' and <= '9'))
                    .Bind(() => form.AmountText, text => form.AmountText = text)
                    .Grow()).Gap(10),
            Heading("Day").Margin(0, 8, 0, 0),
            DayButton(() => form.DateLabel is "" ? "Pick a day" : form.DateLabel, SelectEntryDate, "EntryDate"))
            .Grow(),
        Button("Add expense", () => alert.ShowAlert(form.SubmitNewEntry()), "AddExpense").Tone(Tone.Mint)).Gap(12);

    Control CategoryTile(Category category) =>
        Choice(
            Column(CategoryIcon(manager.IconPath(category.IconName), 44).AlignX(Align.Center), Label(category.Name).FontSize(18).Centered().OneLine())
                .Gap(2),
            () => form.SelectedCategory == category, () => form.SelectedCategory = category, category.Name);

    /// <summary>
    /// Never lit, since pressing it leaves for another screen instead of choosing a category.
    /// </summary>
    Control NewCategoryTile() =>
        Choice(
            Column(
                    Glyph(MaterialIconKind.PlusCircle, 44, Tone.Periwinkle.Text).AlignX(Align.Center),
                    Label("New").FontSize(18).Centered().OneLine())
                .Gap(2),
            () => false, newCategory, "NewCategory");

    /// <summary>
    /// A picked day goes into the form, from which the button's label is read; the second callback
    /// has nothing to do here.
    /// </summary>
    void SelectEntryDate() =>
        calendar.ShowCalendar(day => form.EntryDate = day, _ => { });
}
