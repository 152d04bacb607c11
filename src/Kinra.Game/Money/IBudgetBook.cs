namespace Kinra.Game.Money;

/// <summary>The budgeting app, as far as the game's own spending is entered in it.</summary>
public interface IBudgetBook
{
    /// <summary>Files an expense under today's game date. A category that the budget lacks files nothing.</summary>
    void InGameAddItem(string category, float amount);
}
