/*
 * Lets the player set the month's budget, share it out among the categories with sliders, and lock
 * it for the month. The decisions lie with MonthLock: this tab hands it the typed text and the
 * slider values, and reads back the lock, the shares and the messages to show. While the month is
 * locked, the amount turns into a plain label and the sliders, Max buttons and lock button are
 * disabled. Typed text counts only once DidSetNewBudget has run, after which the field is filled
 * again from the budget.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BudgetWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The month's budget, a slider for each category's share of it, and the lock.</summary>
sealed class SetBudgetTab(BudgetManager manager, MonthLock rules, AlertBox alert, Canvas canvas) : BudgetTab
{
    const int LongestAmount = 9;

    /// <summary>
    /// The filter works on single characters: it keeps out signs, letters and commas but lets
    /// through more than one dot, so the text as a whole is judged only when rules.DidSetNewBudget
    /// receives it.
    /// </summary>
    readonly TextField field = TextField("MonthlyBudget", "0")
        .MaxLength(LongestAmount).Accepting(typed => typed is '.' or (>= '0' and <= '9'));

    Budget Budget => manager.UserBudget;

    string Month => manager.Now.ToString("MMMM", CultureInfo.InvariantCulture);

    /// <summary>
    /// AddMonths shortens the day where the next month has fewer, so no month is skipped: 31
    /// January gives "February", and any day in December gives "January".
    /// </summary>
    string NextMonth => manager.Now.AddMonths(1).ToString("MMMM", CultureInfo.InvariantCulture);

    public override void DidSelect()
    {
        // Comes before the refill, so that the field shows the budget as it stands after the
        // check.
        rules.Check();
        RefillField();
    }

    protected override Widget Build()
    {
        // The text is submitted on leaving the field as well as on Enter or the Set button, so an
        // amount typed just before tapping elsewhere is not lost. One edit can therefore be
        // submitted more than once; the later calls see the text that RefillField wrote.
        field.OnSubmit(_ => DidSetNewBudget()).Watch(() => field.IsFocused, (_, focused) =>
        {
            if (!focused)
                DidSetNewBudget();
        });
        return Column(
            Card(
                Row(
                    Heading("Monthly budget").Grow(),
                    Switch(() => rules.IsLocked, locked => locked
                        ? Chip("Locked for " + Month, Tone.Mint)
                        : Chip("Not locked yet", Tone.Gold))),
                Switch(() => rules.IsLocked, locked => locked
                    ? Amount(() => "$" + Budget.MonthlyBudget.ToText()).Named("MonthlyBudgetLabel")
                    : Row(Amount("$"), field.Grow(), Button("Set", DidSetNewBudget, "SetBudget").Tone(Tone.Periwinkle))
                        .Gap(10)),
                Share(() => "Given to categories", () => rules.AllocatedShare, Tone.Periwinkle,
                    () => $"{Budget.CategoryBudget.Dollars()} of {Budget.MonthlyBudget.Dollars()}"),
                Share(() => "Spent in " + Month, () => rules.SpentShare, Tone.Pink,
                    () => $"{rules.TotalSpentMonthly.Dollars()} of {Budget.MonthlyBudget.Dollars()}")).Gap(10),
            Scroll(Each(() => Budget.Categories, SliderRow, "There are no categories to share the budget.").Gap(10))
                .Grow(),
            Button(() => rules.IsLocked ? "Locked until " + NextMonth : "Lock budget", AskToLock, "LockBudget")
                .Tone(Tone.Mint).EnabledWhen(() => !rules.IsLocked)).Gap(12);
    }

    /// <summary>
    /// The text, share and figures come as functions and not as values, so that the bar and its
    /// caption can follow a slider being dragged without the card being built again.
    /// </summary>
    static Column Share(Func<string> text, Func<float> share, Tone tone, Func<string> figures) =>
        Column(Row(Label(text).Grow(), Caption(figures)), ProgressBar(share, tone.Fill).Gliding()).Gap(4);

    Column SliderRow(Category category)
    {
        // The first category is the one that keeps the unspent budget, so its caption says so in
        // place of a percentage. The count is tested first because indexing an empty list would
        // throw.
        var isRest = Budget.Categories.Count > 0 && Budget.Categories[0] == category;
        // The slider runs from 0 to the whole monthly budget, not to what is still free, so
        // SetCategoryBudget receives values that may go beyond the free part. Its upper end is at
        // least 1: with a budget of 0 the range is 0 to 1 instead of empty, and the slider is
        // disabled.
        return Card(
            Row(
                CategoryBadge(manager, category, 48),
                Column(
                    Label(category.Name).OneLine(),
                    Caption(() => isRest ? "Keeps the rest when locked" : rules.Percentage(category) + " of the budget"))
                    .Gap(0).Grow(),
                Heading(() => category.Budget.Dollars()).FontSize(24)).Gap(12),
            Row(
                Slider(() => category.Budget, value => rules.SetCategoryBudget(category, value),
                        () => 0, () => Math.Max(Budget.MonthlyBudget, 1), category.Name)
                    .Step(1).EnabledWhen(() => !rules.IsLocked && Budget.MonthlyBudget > 0).Grow(),
                Button(Heading("Max").FontSize(20).Centered(),
                        () => rules.SetCategoryBudget(category, rules.MaxBudgetFor(category)), "Max" + category.Name)
                    .Tone(Tone.White).EnabledWhen(() => !rules.IsLocked).Size(88, 56).Pad(0))
                .Gap(10)).Gap(4).Pad(14, 10);
    }

    void DidSetNewBudget()
    {
        alert.ShowAlert(rules.DidSetNewBudget(field.Text));
        // Replaces what was typed with the budget now in force, whether or not the rules took the
        // new amount.
        RefillField();
    }

    void RefillField() => field.Text = Budget.MonthlyBudget.ToText();

    void AskToLock()
    {
        // Submits what is still in the field first, so that LockQuestion, read on the next line,
        // and the lock itself rest on the amount the player sees. Only "Yes" carries an action;
        // "No" changes nothing, though the submitted amount stays.
        DidSetNewBudget();
        BudgetPopup.Show(canvas, rules.LockQuestion,
            new DialogueBoxButton("Yes", BudgetTexts.GreenColorHex, rules.ConfirmMonthlyBudget),
            new DialogueBoxButton("No", BudgetTexts.RedColorHex));
    }
}
