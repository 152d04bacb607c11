/*
 * Joins the player and place keywords into one public list, player entries first.
 */
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>The keywords of the town.</summary>
public static class TownCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        .. PlayerCommands.Keywords,
        .. PlaceCommands.Keywords,
    ];
}
