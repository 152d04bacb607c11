/*
 * Ties story keywords to calls on the scene's sound and cut scene components. Each entry gives its
 * names, parted by bars, the kind of value it takes, a help text and the handler that passes the
 * value on.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Content;

/// <summary>The keywords of music, sounds and cut scenes.</summary>
public static class ContentCommands
{
    /// <summary>
    /// The four play keywords share one handler, so the sound's table row, not the keyword, decides
    /// between music and effect. SETDEFAULTBGM swaps an empty value for the usual music here, since
    /// SetDefaultBgm would store it as given.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("PLAYBGM|PLAYSFX|AUDIOPLAYONCE|AUDIOCHANGEGBM", Takes.Sounds,
            "Plays music or effects; without a value, the default music.")
            .Does<BgmDB>((sound, ids) => sound.PlayBgmList(ids)),
        Command("PAUSEBGM", Takes.Boolean, "Pauses or resumes the music.")
            .Does<BgmDB>((sound, paused) => sound.PauseBgm(paused.StringToBool())),
        Command("SETDEFAULTBGM", Takes.Sound, "Sets the default music; without a value, to autumn_loop.")
            .MixedCase()
            .Does<BgmDB>((sound, id) => sound.SetDefaultBgm(id == "" ? BgmDB.UsualMusicID : id)),
        Command("INITIATECARSOUND", Takes.Sound, "Sets the car's sound, unless it has one.")
            .Does<BgmDB>((sound, id) => sound.InitiateCarSound(id)),
        Command("SETCARSOUND", Takes.Sound, "Sets the car's sound.")
            .Does<BgmDB>((sound, id) => sound.SetCarSound(id)),
        Command("SETWALKSOUND", Takes.Sound, "Sets the sound of the player's steps.")
            .Does<BgmDB>((sound, id) => sound.SetWalkSound(id)),
        Command("PLAYCUTSCENE", Takes.CutScene, "Plays a cut scene.")
            .Does<CutSceneDB>((cutScenes, id) => cutScenes.LoadCutScene(id)),
    ];
}
