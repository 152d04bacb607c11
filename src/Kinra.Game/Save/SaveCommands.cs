using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Save;

/// <summary>The keywords of saving.</summary>
public static class SaveCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("SAVEGAME", Takes.Nothing, "Saves the game."),
        Command("DUPLICATESAVE", Takes.Save, "Saves the game as a checkpoint.")
            .NotInCompetition(),
        Command("DELETESAVE", Takes.Folder, "Deletes a folder of saves.")
            .NotInCompetition(),
        Command("RELOADDATE", Takes.Save, "Goes back to a checkpoint, if it exists.")
            .NotInCompetition(),
        Command("UPDATESAVETIMESTAMP", Takes.Nothing, "Notes now as the time of the last save.")
            .NotInCompetition(),
        Getter("GETSAVETIMESTAMP", Takes.Nothing, "The time of the last save, in Unix seconds."),
        Getter("GETCURRENTUSERPATH", Takes.Nothing, "The path of the user's folder.")
            .NotInCompetition(),
        Getter("GETCURRENTCAMPAIGNPATH", Takes.Nothing, "The path of the campaign's folder.")
            .NotInCompetition(),
        Getter("GETCURRENTSAVEPATH", Takes.Nothing, "The path of the save's folder.")
            .NotInCompetition(),
    ];
}
