/*
 * Binds script keywords to the two components that handle the player's looks. The screen keywords
 * go to PortraitSelection: opening one loads the stored portrait for trying on, and CLOSEPORTRAIT
 * stores the look and raises the change event. The rest go to CharacterPortraitManager and set
 * flags on catalogue items, IsUnlocked for buying and resetting, RanGenAllowed for the two lists.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Avatar;

/// <summary>The keywords of the player's looks.</summary>
public static class AvatarCommands
{
    /// <summary>
    /// Other code sends some of these keywords as plain text, so a rename here must be repeated
    /// there: PortraitSelection.PayBeforeClose adds CLOSEPORTRAIT as an option, and
    /// CharacterPortraitManager sends LockRanGenList when it finds no saved wardrobe.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("TRIGGERCHARGEN", Takes.Nothing, "Opens the character creator.")
            .Does<PortraitSelection>(selection => selection.OpenCharGen()),
        Command("TRIGGERSALON", Takes.Nothing, "Opens the first hair salon's choices.")
            .Does<PortraitSelection>(selection => selection.OpenHairSalon()),
        Command("TRIGGERSALON2", Takes.Nothing, "Opens the second hair salon's choices.")
            .Does<PortraitSelection>(selection => selection.OpenHairSalon2()),
        Command("TRIGGEROUTFIT", Takes.Nothing, "Opens the wardrobe.")
            .Does<PortraitSelection>(selection => selection.OpenOutfit()),
        Command("CLOSEPORTRAIT", Takes.Nothing, "Keeps the look that is shown and closes its screen.")
            .Does<PortraitSelection>(selection => selection.Close()),
        Command("BUYITEM", Takes.Item, "Unlocks the portrait item that an item's picture shows.")
            .Does<CharacterPortraitManager>((portraits, item) => portraits.BuyItem(item)),
        Command("RESETALLCHARGENSTAT", Takes.Nothing, "Locks again every portrait item that was unlocked in play.")
            .Does<CharacterPortraitManager>(portraits => portraits.ResetAllCharGenStat()),
        Command("LOCKRANGENLIST", Takes.PortraitItems, "Keeps the portrait items off passers-by.")
            .Does<CharacterPortraitManager>((portraits, items) => portraits.LockRanGenList(items)),
        Command("UNLOCKRANGENLIST", Takes.PortraitItems, "Lets passers-by wear the portrait items.")
            .Does<CharacterPortraitManager>((portraits, items) => portraits.UnlockRanGenList(items)),
    ];
}
