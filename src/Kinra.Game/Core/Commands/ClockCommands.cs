/*
 * Binds clock, quest-gate and countdown keywords to the managers that carry them out. MessageHub
 * finds a row by name and hands its handler the value in upper case and without whitespace; the
 * handler looks up CampaignOverlord or InGameTimer in the scene, converts the text and calls it.
 * The rows hold no game state. Without the manager nothing happens, and the row gives its plain
 * answer: "FALSE" for a getter, "False" for the mixed-case checks, "TRUE" for a Command, its own
 * value for an EchoCommand.
 */
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Core;

/// <summary>The keywords of the clock, the quest gate and the countdown timers.</summary>
static class ClockCommands
{
    /// <summary>
    /// The answer decides whether a list goes on, so the choice between Command and EchoCommand
    /// matters: "PAUSETIMER:FALSE; SKIPTIME:..." continues the countdown, answers "FALSE" and never
    /// reaches the skip. The four skips all end in SkipToTime, which also restarts the quest
    /// cool-down. EngineSpeed is clamped to 0 to 100, so FORCEGAMESPEED:250 stores 100.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Getter("GETWEEK", Takes.Nothing, "The week, counted from 0.")
            .Gets<CampaignOverlord>(game => game.Clock.Week.ToText()),
        Getter("GETSEASON", Takes.Nothing, "The season, from 1 to 5.")
            .Gets<CampaignOverlord>(game => game.Clock.Season.ToText()),
        Check("CHECKWEEK", Takes.IntegerRange, "Whether the week lies in the range.")
            .MixedCase()
            .InRange<CampaignOverlord>(game => game.Clock.Week),
        Check("CHECKSEASON", Takes.IntegerRange, "Whether the season lies in the range.")
            .MixedCase()
            .InRange<CampaignOverlord>(game => game.Clock.Season),

        Command("SKIPTIME", Takes.Duration, "Moves the clock on by the duration.")
            .Does<CampaignOverlord>((game, duration) => game.SkipTime(duration.TimeToSecond())),
        Command("SKIPTOTIME", Takes.Duration, "Sets the clock to that long after the campaign's first midnight.")
            .Does<CampaignOverlord>((game, duration) => game.SkipToTime(duration.TimeToSecond())),
        Command("SKIPTODAYTIME", Takes.ClockTime, "Moves the clock on to the next such time of day.")
            .Does<CampaignOverlord>((game, time) => game.SkipToDayTime(time.HourStringToSecond())),
        Command("SKIPTOWEEKTIME", Takes.ClockTime,
            "Moves the clock to that time on next week's first day, and clears the streets.")
            .Does<CampaignOverlord>((game, time) => game.SkipToWeekTime(time.HourStringToSecond())),
        EchoCommand("SETTIMESCALE", Takes.Integer, "Sets the clock's rate, in game seconds per engine second.")
            .Does<CampaignOverlord>((game, rate) => game.Clock.SetDefaultTimeScale(rate.StringToInt())),
        EchoCommand("FORCEGAMESPEED", Takes.Real, "Sets the engine's speed from the end of the next pause on.")
            .Does<CampaignOverlord>((game, speed) => game.EngineSpeed = speed.StringToFloat()),
        Command("ALLOWQUEST|ALLOWALLTRIGGER|ALLOWALLTRIGGERS", Takes.Boolean,
            "Forbids quests, or allows them again and looks for an urgent one.")
            .Does<CampaignOverlord>((game, allowed) => game.Gates.AllowAllTriggers(allowed.StringToBool())),

        EchoCommand("STARTTIMER", Takes.Timer, "Starts a countdown from its full time, in place of the current one.")
            .Does<InGameTimer>((timer, id) => timer.StartTimer(id)),
        EchoCommand("PAUSETIMER", Takes.Boolean, "Stops or continues the current countdown.")
            .Does<InGameTimer>((timer, paused) => timer.PauseCurrentTimer(paused.StringToBool())),
        EchoCommand("ENDTIMER", Takes.Nothing, "Ends the current countdown and runs its commands.")
            .Does<InGameTimer>(timer => timer.EndCurrentTimer()),
    ];
}
