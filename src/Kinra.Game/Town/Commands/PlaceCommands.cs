/*
 * Ties keywords for locations, pedestrians, the camera and particles to calls on the town's
 * components. Each entry gives its names joined by a bar, the kind of argument it takes, a
 * description and a lambda; the type argument of Does or Tests says which component the lambda is
 * handed. Commands act, while checks return a bool and change nothing here. The lambdas pass their
 * text on unread, so the format of a combined argument is settled by the method that receives it;
 * only SETPDTDELAY turns its text into a number first. TownCommands merges this list with the
 * player's.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Town;

/// <summary>The keywords of places, people, the camera and effects.</summary>
static class PlaceCommands
{
    /// <summary>
    /// The list is built once, and the lambdas run only when a keyword is used. Each negative check
    /// inverts the same call as its positive twin, so a change to CheckLocationExist or
    /// CheckLocationActive shifts both. ENTERLOCATION looks its place up without regard to locks,
    /// and does nothing if none is found. DESPAWNCURRENTTARGET goes through the player, whose
    /// CurrentNpc names the character, and does nothing while that is null. ENABLEPARTICLE accepts
    /// "ID" or "ID,SECONDS", but DISABLEPARTICLE takes its whole text as the ID, so it must be
    /// given the ID alone.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("UNLOCKLOCATION|UNLOCKNEWLOCATION", Takes.LocationAndFocus,
            "Unlocks a place and, unless FOCUS is false, shows it.")
            .Does<LocationManager>((places, value) => places.UnlockNewLocation(value)),
        Command("LOCKLOCATION|LOCKNEWLOCATION", Takes.LocationAndFocus,
            "Locks a place and, if FOCUS is true, shows it.")
            .Does<LocationManager>((places, value) => places.LockNewLocation(value)),
        Command("OBSOLETELOCATION|OBSOLETENEWLOCATION", Takes.Location, "Locks a place and marks it as gone.")
            .Does<LocationManager>((places, id) => places.ObsoleteLocation(id)),
        Command("UNLOCKALLLOCATION", Takes.Nothing, "Unlocks every place.")
            .Does<LocationManager>(places => places.UnlockAllLocation()),
        LastCommand("ENTERLOCATION|VIEWLOCATION", Takes.Location,
            "Puts the player inside a place and runs its commands.")
            .Does<LocationManager>((places, id) => places.ReturnDefaultLocation(id)?.ForceEntry()),
        Check("CHECKLOCATIONEXIST", Takes.Location, "Whether the town has the place.")
            .MixedCase().MayBeEmpty()
            .Tests<LocationManager>((places, id) => places.CheckLocationExist(id)),
        Check("CHECKLOCATIONNOTEXIST", Takes.Location, "Whether the town lacks the place.")
            .MixedCase().MayBeEmpty()
            .Tests<LocationManager>((places, id) => !places.CheckLocationExist(id)),
        Check("CHECKLOCATIONACTIVE", Takes.Location, "Whether the place is unlocked.")
            .MixedCase().MayBeEmpty()
            .Tests<LocationManager>((places, id) => places.CheckLocationActive(id)),
        Check("CHECKLOCATIONINACTIVE", Takes.Location, "Whether the place is not unlocked.")
            .MixedCase().MayBeEmpty()
            .Tests<LocationManager>((places, id) => !places.CheckLocationActive(id)),

        Command("SPAWNNPC|MISSILEPDT", Takes.Character, "Brings a character into the town.")
            .Does<PedestrianManager>((people, id) => people.SpawnPedestrian(id)),
        Command("DESPAWNNPC", Takes.Character, "Takes a character out of the town.")
            .Does<PedestrianManager>((people, id) => people.DespawnPedestrian(id)),
        Command("DESPAWNCURRENTTARGET", Takes.Nothing, "Takes the character that was tapped last out of the town.")
            .Does<PlayerController>(player => player.DespawnCurrentTarget()),
        Command("DESPAWNALLPEDESTRIAN", Takes.Nothing, "Clears the streets.")
            .Does<PedestrianManager>(people => people.DespawnAll()),
        Command("SETPORTRAIT", Takes.CharacterPortrait, "Gives a character a portrait.")
            .Does<PedestrianManager>((people, value) => people.SetPedestrianPortrait(value)),
        Command("CHANGEPORTRAIT", Takes.CharacterPortrait, "Changes the named items of a character's portrait.")
            .Does<PedestrianManager>((people, value) => people.ChangePedestrianPortrait(value)),
        Command("SETPDTDELAY", Takes.Real, "Sets the seconds between two talks with passers-by.")
            .Does<PedestrianManager>((people, seconds) => people.PedestrianTriggerDelay = seconds.StringToFloat()),

        Command("CAMERAFOCUS|CAMERAFOCUSONPOSITION", Takes.LocationOrPlayer,
            "Looks at a place or the player for three seconds.")
            .MayBeEmpty().Does<CameraFollowLock>((cameras, id) => cameras.FocusOnPosition(id)),
        LastCommand("ENABLEPARTICLE|ACTIVEPARTICLE", Takes.Particle,
            "Switches an effect on, for good or for some seconds.")
            .Does<ParticleEffectSystem>((effects, value) => effects.EnableParticle(value)),
        LastCommand("DISABLEPARTICLE|DEACTIVEPARTICLE", Takes.Particle, "Switches an effect off.")
            .Does<ParticleEffectSystem>((effects, id) => effects.DisableParticle(id)),
    ];
}
