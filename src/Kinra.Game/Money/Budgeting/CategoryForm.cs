namespace Kinra.Game.Money;

/// <summary>A category that the player makes: a name and one of the category pictures.</summary>
public sealed class CategoryForm(BudgetManager manager)
{
    public string Name { get; set; } = "";

    /// <summary>The file name of the chosen picture, or null.</summary>
    public string? SelectedIcon { get; set; }

    public void ResetSelection() => (Name, SelectedIcon) = ("", null);

    /// <summary>Makes the category, and answers what the player is told; null when it is made.</summary>
    public string? SubmitNewCategory()
    {
        // Two categories may share a name: each keeps its own expenses.
        if (Name.Trim() == "")
            return "Please add a category name";
        if (SelectedIcon is not { } icon)
            return "Please select an icon";

        manager.UserBudget.AddCategory(new Category(Name.Trim(), icon));
        ResetSelection();
        return manager.Save() ? null : "The category could not be saved";
    }
}
