/*
 * Maps pause keywords to flags of PauseGameManager, one flag for each holder, so that one screen's
 * resume leaves another's pause in place. SYSTEMPAUSEGAME goes round the flags and calls
 * CampaignOverlord directly, where a locked GameTimeLock turns even a resume into a pause.
 */
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Core;

/// <summary>The keywords that stop and resume the game.</summary>
static class PauseCommands
{
    /// <summary>
    /// While the CharGen flag is set, CampaignOverlord looks for no urgent quest.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Flag("MAINPAUSEGAME|PAUSE|PAUSEGAME", PauseFlag.Main, "content"),
        Flag("QUESTPAUSEGAME", PauseFlag.Quest, "a quest"),
        Flag("RATINGPAUSEGAME", PauseFlag.Rating, "the review prompt"),
        Flag("SCREENSHOTPAUSEGAME", PauseFlag.ScreenShot, "a screenshot prompt"),
        Flag("PHONEPAUSEGAME", PauseFlag.Phone, "the phone"),
        Flag("MENUPAUSEGAME", PauseFlag.Menu, "the menu"),
        Flag("CHARGENPAUSEGAME", PauseFlag.CharGen, "the character creator"),
        Flag("PROFILEPAUSEGAME", PauseFlag.Profile, "the profile screen"),
        Flag("REPORTPAUSEGAME", PauseFlag.Report, "the season report"),
        Flag("UNLOCKMENUPAUSEGAME", PauseFlag.UnlockMenu, "the menu of new places"),
        Flag("CUTSCENEPAUSEGAME", PauseFlag.CutScene, "a cut scene"),
        Command("ALLPAUSEGAME", Takes.Boolean, "Sets or clears every pause flag but the screenshot prompt's.")
            .Does<PauseGameManager>((flags, paused) => flags.SetAllPauseGame(paused.StringToBool())),
        Command("SYSTEMPAUSEGAME", Takes.Boolean, "Stops or resumes the game until the next change of a pause flag.")
            .Does<CampaignOverlord>((game, paused) => game.PauseGame(paused.StringToBool())),
    ];

    /// <summary>
    /// Builds a row that answers "TRUE" whichever way the flag goes, so "QUESTPAUSEGAME:FALSE"
    /// clears its flag and the list still goes on.
    /// </summary>
    static Keyword Flag(string names, PauseFlag flag, string holder) =>
        Command(names, Takes.Boolean, $"Sets or clears the pause flag of {holder}.")
            .Does<PauseGameManager>((flags, paused) => flags.Set(flag, paused.StringToBool()));
}
