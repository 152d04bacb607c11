using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Avatar;

/// <summary>The keywords of the player's looks.</summary>
public static class AvatarCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("TRIGGERCHARGEN", Takes.Nothing, "Opens the character creator."),
        Command("TRIGGERSALON", Takes.Nothing, "Opens the first hair salon's choices."),
        Command("TRIGGERSALON2", Takes.Nothing, "Opens the second hair salon's choices."),
        Command("TRIGGEROUTFIT", Takes.Nothing, "Opens the wardrobe."),
        Command("CLOSEPORTRAIT", Takes.Nothing, "Keeps the look that is shown and closes its screen."),
        Command("BUYITEM", Takes.Item, "Unlocks the portrait item that an item's picture shows."),
        Command("RESETALLCHARGENSTAT", Takes.Nothing, "Locks again every portrait item that was unlocked in play."),
        Command("LOCKRANGENLIST", Takes.PortraitItems, "Keeps the portrait items off passers-by."),
        Command("UNLOCKRANGENLIST", Takes.PortraitItems, "Lets passers-by wear the portrait items."),
    ];
}
