using Kinra.Game.Save;

namespace Kinra.Game.Shell;

/// <summary>Chooses whose game is played and from which save, and asks for the policy's confirmation first.</summary>
public sealed class MainMenuManager(SaveLoadManager saves, AnimAsyncSceneLoader loader) : Component
{
    const string TutorialSceneID = "ROD01_Tutorial";
    const string MainGameSceneID = "ROD01_MainGame";
    const string LoginSceneID = "Login";
    const string PolicyKey = "ZKPOLICYCONFIRMED095";

    public bool IsPolicyConfirmed => App.Preferences.Has(PolicyKey);

    string NewsKey => "ReadNews" + App.Version;

    /// <summary>Set at most once for each version of the game; the player clears it.</summary>
    public bool ShowsNews { get; set; }

    /// <summary>
    /// The IDs of the saves, the running save among them. A damaged one is listed too: continuing it tells the
    /// player, and a new game asks before it deletes it.
    /// </summary>
    public IReadOnlyList<string> SaveIDs { get; private set; } = [];

    public bool CanContinue { get; private set; }

    /// <summary>The first confirmation is a first start, to which nothing is new: this version's news counts as read.</summary>
    public void ConfirmPolicy()
    {
        if (!IsPolicyConfirmed)
            App.Preferences.Set(NewsKey, 0);
        App.Preferences.Set(PolicyKey, 1);
        CheckNews();
    }

    /// <summary>Deletes every save of the story, and opens the tutorial.</summary>
    public void NewGame()
    {
        if (loader.Loading)
            return;

        saves.Tree.UpdateTimeStamp();
        saves.NewGame();
        loader.LoadScene(TutorialSceneID);
    }

    public void Continue(string saveID)
    {
        if (loader.Loading)
            return;

        saves.Tree.CurrentLoadGameID = saveID;
        loader.LoadScene(MainGameSceneID);
    }

    public void OpenCompetition() => loader.LoadScene(LoginSceneID);

    public TransferResult TransferSave()
    {
        var result = new SaveTransfer(saves).TryTransfer();
        FindSaves();
        return result;
    }

    /// <summary>The address that a setting names; null unless it is a web address.</summary>
    public WebAddress? AddressOf(string setting) => WebAddress.TryParse(App.Settings[setting], out var address) ? address : null;

    public void OpenUrl(WebAddress address)
    {
        Log.Info("Open URL: " + address);
        App.Host.Browser.Open(address);
    }

    protected override void OnCreate()
    {
        saves.Tree.CurrentUserID = saves.UsualUserID;
        saves.Initiation();
        saves.Tree.CurrentCampaignID = SaveTree.StoryCampaignID;
        saves.Tree.CurrentLoadGameID = SaveTree.RunningSaveGameID;
        FindSaves();
        CheckNews();
    }

    void FindSaves()
    {
        try
        {
            SaveIDs = [.. App.Files.FolderNames(saves.Tree.CampaignFolder).Where(saves.Tree.HoldsSave)];
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warn($"The saves cannot be listed: {failure.Message}");
        }
        CanContinue = saves.Tree.HoldsSave(saves.Tree.CurrentLoadGameID);
    }

    void CheckNews()
    {
        if (!IsPolicyConfirmed || App.Preferences.Has(NewsKey))
            return;

        App.Preferences.Set(NewsKey, 0);
        ShowsNews = true;
    }
}
