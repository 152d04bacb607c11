/*
 * Routes the words for quests, events and black-outs to their managers, and lets two commands edit
 * the answer that QuestAnswer holds.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Story;

/// <summary>The keywords of quests, events and black-outs.</summary>
static class QuestCommands
{
    /// <summary>
    /// ADDCUSTOMOPTION and CLEAROPTION change the waiting answer, such as one whose price is being
    /// asked. Apply lets go of the answer before its consequences run, so among those they start a
    /// new one instead. CLEAROPTION leaves what CompleteWith added. SLEEPSTART is BLK with the ID
    /// fixed to SleepID.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("CHECKQUEST|LOADQUEST|FORCECHECKQUEST", Takes.Nothing,
            "Looks for a quest now, urgent ones first, if quests are allowed.")
            .Does<QuestManager>(quests => quests.CheckQuest()),
        Command("HIDEQUEST", Takes.Nothing, "Closes every quest screen.")
            .Does<QuestDisplay>(display => display.HideAllUI()),
        Command("ADDCUSTOMOPTION", Takes.Keyword, "Appends a command without a value to the chosen answer.")
            .Does<QuestAnswer>((answer, keyword) => answer.Append(new EventMessage(keyword))),
        Command("CLEAROPTION", Takes.Nothing, "Empties the chosen answer's consequences.")
            .Does<QuestAnswer>(answer => answer.Clear()),
        Command("CHECKEVENT|FORCECHECKEVENT", Takes.Nothing, "Runs the events that are due.")
            .Does<EventManager>(events => events.CheckEvent()),
        Command("BLK|BLACKOUTEVENT", Takes.BlackOut, "Runs a black-out's commands.")
            .Does<BlackOutEventManager>((blackOuts, id) => blackOuts.BlackOutEvent(id)),
        Command("SLEEPSTART", Takes.Nothing, "Runs the black-out SLEEP.")
            .Does<BlackOutEventManager>(blackOuts => blackOuts.BlackOutEvent(BlackOutEventManager.SleepID)),
    ];
}
