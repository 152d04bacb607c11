using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>Opens the budgeting app in the game, and files the game's own spending in it.</summary>
public sealed class BudgetingBridge(CampaignOverlord game, BudgetManager manager) : Component, IBudgetBook
{
    public void Initiation()
    {
        manager.InGame = true;
        manager.Initiation();
    }

    public void InGameAddItem(string category, float amount) => InGameAddItem(category, amount, game.Clock.Now);

    /// <summary>
    /// Files an expense under the day of a game second. Commands reach it without blanks, so a name matches
    /// without its blanks too. The first category keeps the unspent budget and takes no expenses.
    /// </summary>
    public void InGameAddItem(string category, float amount, float gameTime)
    {
        Log.Info($"InGameAddItem: {category}");
        var day = BudgetManager.GameDate(gameTime).Date;
        var found = manager.UserBudget.SpendingCategories.FirstOrDefault(known => known.Name.ToID() == category.ToID());
        if (found is null)
            return;

        found.AddNewEntry(new Entry(day, amount));
        manager.Save();
    }
}
