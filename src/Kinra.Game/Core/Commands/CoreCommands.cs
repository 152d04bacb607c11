/*
 * Joins the core keyword lists into one, adding a self-test and names that are accepted without
 * effect.
 */
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Core;

/// <summary>The keywords of the game's own state.</summary>
public static class CoreCommands
{
    /// <summary>
    /// Names must be unique across the lists, since KeywordTable's dictionary throws on a
    /// duplicate. NA and its aliases answer "TRUE", so their list goes on.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        .. TagCommands.Keywords,
        .. StatCommands.Keywords,
        .. ClockCommands.Keywords,
        .. PauseCommands.Keywords,
        LastCommand("RTD", Takes.Nothing, "Runs sample texts through the bracket substitution.")
            .Does((scene, _) => StringTextReplacer.RunSelfTest(scene)),
        Command("NA|ENABLEWEATHER|CHANGEWEATHER|SETSEASON|FFC|SAVEOVERLORD|FORCEFOLLOWCHARACTER", Takes.Text,
            "Does nothing.")
            .DoesNothing(),
    ];
}
