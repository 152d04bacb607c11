/*
 * Binds script keywords to the scene's SaveLoadManager, which does the work and makes the checks.
 * The saving commands only start a save: it captures its files after a short lead and reaches the
 * disk through the manager's queue, so the next command can run before it is written. Deleting and
 * reloading instead finish the saves under way first. The getters answer from the manager's
 * SaveTree.
 */
using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Save;

/// <summary>The keywords of saving.</summary>
public static class SaveCommands
{
    /// <summary>
    /// The list is built once, and its lambdas are handed the manager when a keyword runs, so no
    /// entry holds on to a scene. DELETESAVE takes a path of three segments for a campaign or four
    /// for one save; DeleteSave logs a warning and deletes nothing for other lengths.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("SAVEGAME", Takes.Nothing, "Saves the game.")
            .Does<SaveLoadManager>(saves => saves.SaveGame()),
        Command("DUPLICATESAVE", Takes.Save, "Saves the game as a checkpoint.")
            .NotInCompetition()
            .Does<SaveLoadManager>((saves, id) => saves.DuplicateSave(id)),
        Command("DELETESAVE", Takes.Folder, "Deletes a folder of saves.")
            .NotInCompetition()
            .Does<SaveLoadManager>((saves, path) => saves.DeleteSave(path)),
        Command("RELOADDATE", Takes.Save, "Goes back to a checkpoint, if it exists.")
            .NotInCompetition()
            .Does<SaveLoadManager>((saves, id) => saves.ReloadDate(id)),
        Command("UPDATESAVETIMESTAMP", Takes.Nothing, "Notes now as the time of the last save.")
            .NotInCompetition()
            .Does<SaveLoadManager>(saves => saves.Tree.UpdateTimeStamp()),
        Getter("GETSAVETIMESTAMP", Takes.Nothing, "The time of the last save, in Unix seconds.")
            .Gets<SaveLoadManager>(saves => saves.Tree.TimeStamp.ToText()),
        Getter("GETCURRENTUSERPATH", Takes.Nothing, "The path of the user's folder.")
            .NotInCompetition()
            .Gets<SaveLoadManager>(saves => saves.Tree.FullPath(saves.Tree.UserFolder)),
        Getter("GETCURRENTCAMPAIGNPATH", Takes.Nothing, "The path of the campaign's folder.")
            .NotInCompetition()
            .Gets<SaveLoadManager>(saves => saves.Tree.FullPath(saves.Tree.CampaignFolder)),
        Getter("GETCURRENTSAVEPATH", Takes.Nothing, "The path of the save's folder.")
            .NotInCompetition()
            .Gets<SaveLoadManager>(saves => saves.Tree.FullPath(saves.Tree.RunningFolder)),
    ];
}
