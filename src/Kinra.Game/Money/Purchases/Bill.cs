using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>What the purchase prompt asks for, and how it is booked once paid.</summary>
/// <param name="Amount">The price as it was written, before rounding.</param>
public sealed record Bill(
    float Amount, string BudgetCategory = "", string BankActionCategory = "", string BankDescription = "")
{
    public float Price => Amount.RoundMoney();

    /// <summary>The heading of the prompt.</summary>
    public string Kind { get; init; } = "Checkout";

    /// <summary>What the player is told that it is for.</summary>
    public string Subject { get; init; } = BankDescription.UnderscoresToBlanks();

    /// <summary>The terms that come with it, if any.</summary>
    public string Note { get; init; } = "";

    public string ImageID { get; init; } = "";

    /// <summary>An instalment counts as affordable with saving, so its prompt must offer that too.</summary>
    public bool MayDrawOnSaving { get; init; }
}
