using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Story;

/// <summary>The keywords of quests, events and black-outs.</summary>
static class QuestCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("CHECKQUEST|LOADQUEST|FORCECHECKQUEST", Takes.Nothing,
            "Looks for a quest now, urgent ones first, if quests are allowed."),
        Command("HIDEQUEST", Takes.Nothing, "Closes every quest screen."),
        Command("ADDCUSTOMOPTION", Takes.Keyword, "Appends a command without a value to the chosen answer."),
        Command("CLEAROPTION", Takes.Nothing, "Empties the chosen answer's consequences."),
        Command("CHECKEVENT|FORCECHECKEVENT", Takes.Nothing, "Runs the events that are due."),
        Command("BLK|BLACKOUTEVENT", Takes.BlackOut, "Runs a black-out's commands."),
        Command("SLEEPSTART", Takes.Nothing, "Runs the black-out SLEEP."),
    ];
}
