using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>The keywords of money and wellbeing.</summary>
public static class MoneyCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        .. BankCommands.Keywords,
        .. WellbeingCommands.Keywords,
    ];
}
