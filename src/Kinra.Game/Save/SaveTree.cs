using System.Globalization;
using Kinra.Game.Core;

namespace Kinra.Game.Save;

/// <summary>
/// Where saves lie, USERS/user/campaign/save, and which of them is played. The choice is made in the main menu
/// and outlives the scene. Folders are relative to the data folder.
/// </summary>
public sealed class SaveTree(Application app)
{
    public const string Root = "USERS";
    public const string DefaultUserID = "DEFAULTUSER";
    public const string StoryCampaignID = "1";
    public const string RunningSaveGameID = "RUNNINGSAVEGAME";

    /// <summary>The file that makes a folder a save that can be continued.</summary>
    public const string StateFile = "overlord.dat";

    const int LongestID = 100;

    public string CurrentUserID
    {
        get;
        set => field = Choose(value, DefaultUserID);
    } = DefaultUserID;

    /// <summary>In a game scene this is the state object's campaign, whatever was set.</summary>
    public string CurrentCampaignID
    {
        get => app.Scene.Find<CampaignOverlord>() is { } overlord ? CampaignOf(overlord) : field;
        set => field = Choose(value, StoryCampaignID);
    } = StoryCampaignID;

    /// <summary>The save that is loaded. Saving goes to the running save all the same.</summary>
    public string CurrentLoadGameID
    {
        get;
        set => field = Choose(value, RunningSaveGameID);
    } = RunningSaveGameID;

    public string UserFolder => FolderOfUser(CurrentUserID);

    public string CampaignFolder => $"{UserFolder}/{CurrentCampaignID}";

    public string RunningFolder => SaveFolder(RunningSaveGameID);

    public string LoadFolder => SaveFolder(CurrentLoadGameID);

    /// <summary>When the current campaign was last saved, in Unix seconds; 0 if never.</summary>
    public long TimeStamp => GetTimeStamp(CurrentUserID, CurrentCampaignID);

    /// <summary>Set when a save has failed, until the player has been told, in this scene or the next.</summary>
    public bool HasUntoldFailure { get; set; }

    /// <summary>What the player has yet to be told about their files, each with its title, oldest first.</summary>
    public Queue<(string Title, string Text)> Untold { get; } = new(SettingsNotice(app.Preferences.Found));

    /// <summary>Keeps a message about the player's files until a screen can show it.</summary>
    public void Tell(string title, string text)
    {
        app.Log.Warn($"[Save Load] {title}: {text}");
        Untold.Enqueue((title, text));
    }

    /// <summary>
    /// Whether a text can be a user, campaign or save ID: one path segment, and no way out of the tree.
    /// </summary>
    public static bool IsValidID(string? id) =>
        id is { Length: > 0 and <= LongestID } && id.All(sign => char.IsLetterOrDigit(sign) || sign is '_' or '-');

    public static string FolderOfUser(string userID) => $"{Root}/{userID}";

    /// <summary>Where a folder lies on this machine, for showing to the player.</summary>
    public string FullPath(string folder) => $"{app.Files.Root}/{folder}";

    public string SaveFolder(string saveID) => $"{CampaignFolder}/{saveID.ToUpperInvariant()}";

    public bool CanContinueSaveGame(string saveID) =>
        IsValidID(saveID) && app.Files.FileExists($"{SaveFolder(saveID)}/{StateFile}");

    /// <summary>
    /// Whether a folder holds the files of a save, whether or not it can be continued: one whose state file has gone
    /// is a damaged save, never room for a new game. Earlier versions wrote the goals and the wardrobe at the start
    /// of a new game, before its first save; those two alone are no save.
    /// </summary>
    public bool HoldsSave(string saveID) => IsValidID(saveID) && app.Files.FileNames(SaveFolder(saveID)).Any(name =>
        name is not ("achievement.dat" or "PortraitManager.json") && !name.Contains(".damaged", StringComparison.Ordinal));

    /// <summary>Whether the current user has a running save of that campaign.</summary>
    public bool CanContinueCampaign(string campaignID) =>
        IsValidID(campaignID)
        && app.Files.FileExists($"{UserFolder}/{campaignID.ToUpperInvariant()}/{RunningSaveGameID}/{StateFile}");

    /// <summary>The IDs of the folders in a folder of the tree. A folder that cannot be listed lists none.</summary>
    public string[] IDsIn(string folder)
    {
        try
        {
            return [.. app.Files.FolderNames(folder).Where(IsValidID)];
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            return [];
        }
    }

    public bool HasDefaultUser => app.Files.FolderExists(FolderOfUser(DefaultUserID));

    public void UpdateTimeStamp() => UpdateLastSaveGame(CurrentUserID, CurrentCampaignID);

    /// <summary>Notes a given moment as the time of the current campaign's last save.</summary>
    public void SetTimeStamp(DateTimeOffset moment) =>
        SetTimeStamp(CurrentUserID, CurrentCampaignID, moment.ToUnixTimeSeconds());

    /// <summary>Notes now as the time of a campaign's last save.</summary>
    public void UpdateLastSaveGame(string userID, string campaignID) =>
        SetTimeStamp(userID, campaignID, app.Clock.GetCurrentUnixTime());

    public long GetTimeStamp(string userID, string campaignID)
    {
        var stored = app.Preferences.GetString(StampKey(userID, campaignID));
        return long.TryParse(stored, CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;
    }

    public void SetTimeStamp(string userID, string campaignID, long seconds) =>
        app.Preferences.Set(StampKey(userID, campaignID), seconds.ToText());

    static string StampKey(string userID, string campaignID) => $"{userID}_{campaignID}_LastSaveTimeStamp";

    static IEnumerable<(string Title, string Text)> SettingsNotice(FileRead found) => found switch
    {
        FileRead.Damaged => [("Damaged file",
            "Your settings file was damaged, so your settings start afresh. Your saved games are not affected. "
            + "The damaged file is kept as preferences.json.damaged.")],
        FileRead.Unreadable => [("Settings not read",
            "Your settings could not be read just now; another program may be using the file. Kinra uses its usual "
            + "settings this time, and changes to them last only until you quit. The file is left as it is.")],
        _ => [],
    };

    /// <summary>A lesson or competition starts by deleting its folder, so it must never be given the story's.</summary>
    static string CampaignOf(CampaignOverlord overlord)
    {
        var id = overlord.CampaignID.ToID() is var named && IsValidID(named) ? named : StoryCampaignID;
        return (overlord.Mode, id) switch
        {
            (GameMode.Lesson, StoryCampaignID) => "LESSON_" + id,
            (GameMode.Competition, StoryCampaignID) => "COMPETITION_" + id,
            _ => id,
        };
    }

    string Choose(string id, string usual)
    {
        if (IsValidID(id))
            return id.ToUpperInvariant();
        if (id != "")
            app.Log.Warn($"[Save Load] \"{id}\" is no valid ID; {usual} is used.");
        return usual;
    }
}
