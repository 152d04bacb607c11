using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>An expense that the player types in: its category, amount and day.</summary>
public sealed class EntryForm(BudgetManager manager)
{
    public Category? SelectedCategory { get; set; }

    public string AmountText { get; set; } = "";

    /// <summary>Null until the player picks a day, and again once the expense is added.</summary>
    public DateTime? EntryDate { get; set; }

    public string DateLabel => EntryDate?.ToString(BudgetManager.DateFormat, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The category buttons are made anew, and none of them is selected.</summary>
    public void Reload() => SelectedCategory = null;

    /// <summary>Adds the expense, and says what came of it. The category stays selected.</summary>
    public string SubmitNewEntry()
    {
        if (SelectedCategory is not { } category)
            return "Please select a category to add an expense";
        if (AmountText.Trim() == "" || EntryDate is not { } date)
            return "Please fill all fields to add a new expense";
        if (!float.TryParse(AmountText, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            || !float.IsFinite(amount))
            return BudgetTexts.NotAnAmount;

        amount = amount.RoundMoney();
        if (amount <= 0)
            return "Add an expense greater than 0";

        category.AddNewEntry(new Entry(date.Date, amount));
        (AmountText, EntryDate) = ("", null);
        return manager.Save() ? "New expense added to " + category.Name : "The expense could not be saved";
    }
}
