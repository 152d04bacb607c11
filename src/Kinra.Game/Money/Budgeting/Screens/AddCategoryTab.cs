/*
 * Lets the player name a new category and pick its picture, both kept in the form rather than in
 * the widgets. Submitting either shows the form's complaint and stays on the tab, or calls the
 * done action and then confirms by alert.
 */
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BudgetWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>A new category: a name, and one of the category pictures.</summary>
sealed class AddCategoryTab(Resources resources, CategoryForm form, AlertBox alert, Action done) : BudgetTab
{
    const int LongestName = 18;

    /// <summary>
    /// The folder ends in a slash because IconTile joins it directly to a picture's name; the
    /// lookup takes it without one. Repeated names are dropped, so one name gives one tile.
    /// </summary>
    readonly string[] icons =
        [.. resources.In(BudgetManager.IconFolder.TrimEnd('/')).Select(picture => picture.Name).Distinct()];

    public override void DidSelect() => form.ResetSelection();

    protected override Widget Build() => Column(
        Scroll(
            Heading("Name"),
            TextField("CategoryName", "Pets, hobbies…").MaxLength(LongestName)
                .Bind(() => form.Name, text => form.Name = text),
            Heading("Picture").Margin(0, 8, 0, 0),
            Grid(4, icons.Select(IconTile)).Gap(10)).Grow(),
        Row(
            Button("Cancel", done, "Cancel").Tone(Tone.White).Grow(),
            Button("Create", Submit, "CreateCategory").Tone(Tone.Mint).Grow()).Gap(12)).Gap(12);

    Control IconTile(string icon) =>
        Choice(CategoryIcon(BudgetManager.IconFolder + icon, 52).Center(), () => form.SelectedIcon == icon, () => form.SelectedIcon = icon, "Icon_" + icon);

    void Submit()
    {
        // Read before submitting, so the confirmation does not depend on what the form holds
        // afterwards.
        var name = form.Name.Trim();
        if (form.SubmitNewCategory() is { } problem)
        {
            alert.ShowAlert(problem);
            return;
        }
        done();
        alert.ShowAlert($"{name} can now be chosen for an expense");
    }
}
