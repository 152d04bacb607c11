namespace Kinra.Game.Save;

/// <summary>For trying the save transfer by hand: makes one user's save count as the one made last.</summary>
public sealed class SaveTester(SaveTree tree)
{
    /// <summary>The beta test's user, the one other than the default that the game itself makes.</summary>
    public string CurrentCloudSaveUserID { get; init; } = SaveLoadManager.BetaUserID;

    public string CurrentCampaignID { get; init; } = SaveTree.StoryCampaignID;

    public void UpdateLastSave() => tree.UpdateLastSaveGame(CurrentCloudSaveUserID, CurrentCampaignID);
}
