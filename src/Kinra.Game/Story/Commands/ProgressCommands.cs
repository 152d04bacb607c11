/*
 * Ties command words to the components that track or show the player's progress, from achievements
 * and chapter cards to ratings and tutorials. Each entry only forwards: its lambda calls one
 * method of the component named as type argument, at most turning the value into a number first.
 * The three rating entries also carry NotInCompetition.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Story;

/// <summary>The keywords of achievements, chapters, the season report, prompts and tutorials.</summary>
static class ProgressCommands
{
    /// <summary>
    /// QuestAnswer sends CHECKACHIEVEMENT by its text once an answer's consequences have run, so
    /// that word must change in both places. FILLCHAPTER picks the overload with one string, which
    /// looks the ID up and raises Filled; an unknown ID shows nothing. DISPLAYREPORT passes its
    /// value on as text, leaving the case without one to DisplayReport, while REQUESTRATING and
    /// TUTL convert theirs here: "3" reaches LoadTut as the number 3.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("CHECKACHIEVEMENT", Takes.Nothing, "Tests every achievement.")
            .Does<AchievementManager>(achievements => achievements.CheckAllAchievements()),
        Command("UNLOCKACHIEVEMENT", Takes.Achievement, "Grants an achievement.")
            .Does<AchievementManager>((achievements, id) => achievements.UnlockAchievement(id)),
        Command("FILLCHAPTER", Takes.Chapter, "Shows a chapter's card.")
            .Does<ChapterDisplay>((chapters, id) => chapters.FillChapterScreen(id)),
        Command("DISPLAYREPORT", Takes.Integer,
            "Shows a season's report and writes its checkpoint; without a value, the last season's.")
            .Does<ReportDisplay>((report, season) => report.DisplayReport(season)),

        Command("SCREENSHOT", Takes.Screenshot, "Offers to keep a picture of the moment.")
            .Does<ScreenShotManager>((screenshots, id) => screenshots.TriggerScreenShot(id)),
        Command("REQUESTRATING", Takes.Integer, "Asks for a review, once for each request number.")
            .NotInCompetition()
            .Does<RatingSystem>((ratings, request) => ratings.RequestRating(request.StringToInt())),
        Command("ENABLERATINGSYSTEM", Takes.Nothing, "Lets the game ask for reviews.")
            .NotInCompetition()
            .Does<RatingSystem>(ratings => ratings.EnableRating()),
        Command("DISABLERATINGSYSTEM", Takes.Nothing, "Stops the game from asking for reviews.")
            .NotInCompetition()
            .Does<RatingSystem>(ratings => ratings.DisableRating()),

        Command("SHOWTUTTIP", Takes.Tip, "Shows a tutorial tip.")
            .Does<DynamicTutorialManager>((tips, id) => tips.TriggerTutorial(id)),
        Command("HIDETUTTIP", Takes.Nothing, "Hides the tutorial tip.")
            .Does<DynamicTutorialManager>(tips => tips.HideTutorialBar()),
        Command("TUTN|TUTTRIGGERNEXT", Takes.Nothing, "Goes to the tutorial's next stage.")
            .Does<WorldTutorialManager>(tutorial => tutorial.NextTut()),
        Command("TUTP|TUTTRIGGERPREV", Takes.Nothing, "Goes to the tutorial's previous stage.")
            .Does<WorldTutorialManager>(tutorial => tutorial.PreviousTut()),
        Command("TUTL|TUTTRIGGERLOAD", Takes.Integer, "Goes to that stage of the tutorial.")
            .Does<WorldTutorialManager>((tutorial, stage) => tutorial.LoadTut(stage.StringToInt())),
        Command("TUTR|TUTTRIGGERREPLAY", Takes.Nothing, "Plays the tutorial's stage again.")
            .Does<WorldTutorialManager>(tutorial => tutorial.ReplayTut()),
    ];
}
