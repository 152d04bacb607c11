/*
 * Shows the budget's expenses over a chosen range of days as one card per category, which unfolds
 * to list single expenses that can be deleted. Reload fetches the rows from
 * SpendingReport.History; it runs when the tab is selected, after a date is picked and after a
 * deletion. The widgets read the rows and the set of open categories through lambdas, so a handler
 * changes the screen by changing those two fields. The range itself is stored in the budget, so it
 * is saved along with it.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BudgetWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The expenses of a range of days, category by category, each of which can be deleted.</summary>
sealed class HistoryTab(BudgetManager manager, DatePicker calendar) : RangeTab(manager, calendar)
{
    /// <summary>
    /// Holds categories rather than rows, because each Reload builds new CategoryExpenses objects;
    /// a card that was open can thus stay open across a reload.
    /// </summary>
    readonly HashSet<Category> opened = [];
    List<CategoryExpenses> rows = [];

    protected override DateRange Range
    {
        get => Budget.History;
        set => Budget.History = value;
    }

    protected override void Reload()
    {
        rows = SpendingReport.History(Budget, Range);
        // An open category is forgotten once it has no row or no expenses left in the range.
        // Deleting the only expense of an open card closes it, and it stays closed if a later
        // range brings expenses back.
        opened.RemoveWhere(category => !rows.Exists(row => row.Category == category && row.Entries.Count > 0));
    }

    protected override Widget Build() => Column(
        RangePicker(() => Range, SelectStartDate, SelectEndDate),
        Scroll(Each(() => rows, Row, "There are no categories to list.").Gap(10)).Grow()).Gap(12);

    Column Row(CategoryExpenses row)
    {
        var category = row.Category;
        // The choice between "None" and a chevron is made once, when the row is built, since the
        // entries of a row stay the same until Reload replaces it. Only the chevron's direction
        // sits in a lambda, as it changes with each tap.
        var header = Tappable(
            Widgets.Row(
                CategoryBadge(Manager, category, 48),
                Label($"{category.Name} ${row.Total.ToText()}").OneLine().Grow(),
                row.Entries.Count == 0
                    ? Caption("None")
                    : Glyph(() => opened.Contains(category) ? MaterialIconKind.ChevronUp : MaterialIconKind.ChevronDown))
                .Gap(12),
            () => Toggle(row), category.Name);
        return Card(
            header,
            Column(row.Entries.Select(entry => EntryRow(row, entry))).Gap(4).VisibleWhen(() => opened.Contains(category)))
            .Gap(6).Pad(12, 8);
    }

    Widget EntryRow(CategoryExpenses row, Entry entry) =>
        ListRow(
            GlyphTile(MaterialIconKind.CalendarBlank, Tone.Pink, 40),
            SpendingReport.DateOf(entry, Manager.InGame),
            null,
            Widgets.Row(
                    Heading("$" + entry.Amount.ToText()).Color(Tone.Pink.Text),
                    IconButton(Glyph(MaterialIconKind.TrashCanOutline, 26), () => Delete(entry), "Delete")
                        .Tone(Tone.White).Size(56))
                .Gap(8));

    void Toggle(CategoryExpenses row)
    {
        // Remove returns true if the category was open, which closes it and skips the Add; it
        // returns false if it was closed, and the Add then opens it. A row without expenses never
        // gets in, which matches the rule that Reload keeps.
        if (row.Entries.Count > 0 && !opened.Remove(row.Category))
            opened.Add(row.Category);
    }

    void Delete(Entry entry)
    {
        entry.Category.DeleteEntry(entry);
        // The rows hold lists that were filtered out earlier, so the deleted entry would stay on
        // screen without a new fetch.
        Reload();
        Manager.Save();
    }
}
