using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Content;

/// <summary>The keywords of music, sounds and cut scenes.</summary>
public static class ContentCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("PLAYBGM|PLAYSFX|AUDIOPLAYONCE|AUDIOCHANGEGBM", Takes.Sounds,
            "Plays music or effects; without a value, the default music."),
        Command("PAUSEBGM", Takes.Boolean, "Pauses or resumes the music."),
        Command("SETDEFAULTBGM", Takes.Sound, "Sets the default music; without a value, to autumn_loop.")
            .MixedCase(),
        Command("INITIATECARSOUND", Takes.Sound, "Sets the car's sound, unless it has one."),
        Command("SETCARSOUND", Takes.Sound, "Sets the car's sound."),
        Command("SETWALKSOUND", Takes.Sound, "Sets the sound of the player's steps."),
        Command("PLAYCUTSCENE", Takes.CutScene, "Plays a cut scene."),
    ];
}
