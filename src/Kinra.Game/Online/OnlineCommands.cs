/*
 * Builds one list of keywords, whose single command turns its text argument into an int and passes
 * it to CompetitionManager's LocalChangeScore.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Online;

/// <summary>The keywords of the competition.</summary>
public static class OnlineCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("ASCORE|ADDCOMPETITIONSCORE", Takes.Integer, "Changes the score that a competition shows.")
            .Does<CompetitionManager>((competition, value) => competition.LocalChangeScore(value.StringToInt())),
    ];
}
