using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Town;

/// <summary>The keywords of places, people, the camera and effects.</summary>
static class PlaceCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("UNLOCKLOCATION|UNLOCKNEWLOCATION", Takes.LocationAndFocus,
            "Unlocks a place and, unless FOCUS is false, shows it."),
        Command("LOCKLOCATION|LOCKNEWLOCATION", Takes.LocationAndFocus,
            "Locks a place and, if FOCUS is true, shows it."),
        Command("OBSOLETELOCATION|OBSOLETENEWLOCATION", Takes.Location, "Locks a place and marks it as gone."),
        Command("UNLOCKALLLOCATION", Takes.Nothing, "Unlocks every place."),
        LastCommand("ENTERLOCATION|VIEWLOCATION", Takes.Location,
            "Puts the player inside a place and runs its commands."),
        Check("CHECKLOCATIONEXIST", Takes.Location, "Whether the town has the place.")
            .MixedCase().MayBeEmpty(),
        Check("CHECKLOCATIONNOTEXIST", Takes.Location, "Whether the town lacks the place.")
            .MixedCase().MayBeEmpty(),
        Check("CHECKLOCATIONACTIVE", Takes.Location, "Whether the place is unlocked.")
            .MixedCase().MayBeEmpty(),
        Check("CHECKLOCATIONINACTIVE", Takes.Location, "Whether the place is not unlocked.")
            .MixedCase().MayBeEmpty(),

        Command("SPAWNNPC|MISSILEPDT", Takes.Character, "Brings a character into the town."),
        Command("DESPAWNNPC", Takes.Character, "Takes a character out of the town."),
        Command("DESPAWNCURRENTTARGET", Takes.Nothing, "Takes the character that was tapped last out of the town."),
        Command("DESPAWNALLPEDESTRIAN", Takes.Nothing, "Clears the streets."),
        Command("SETPORTRAIT", Takes.CharacterPortrait, "Gives a character a portrait."),
        Command("CHANGEPORTRAIT", Takes.CharacterPortrait, "Changes the named items of a character's portrait."),
        Command("SETPDTDELAY", Takes.Real, "Sets the seconds between two talks with passers-by."),

        Command("CAMERAFOCUS|CAMERAFOCUSONPOSITION", Takes.LocationOrPlayer,
            "Looks at a place or the player for three seconds."),
        LastCommand("ENABLEPARTICLE|ACTIVEPARTICLE", Takes.Particle,
            "Switches an effect on, for good or for some seconds."),
        LastCommand("DISABLEPARTICLE|DEACTIVEPARTICLE", Takes.Particle, "Switches an effect off."),
    ];
}
