namespace Kinra.Game.Save;

/// <summary>A user's saves as the save manager's index holds them, campaign by campaign.</summary>
public sealed class PlayerSaveProfile(string userID)
{
    readonly List<CampaignSaveProfile> playerSaveGames = [];

    public string UserID { get; } = userID.ToUpperInvariant();

    public IReadOnlyList<CampaignSaveProfile> PlayerSaveGames => playerSaveGames;

    public CampaignSaveProfile? Find(string campaignID) =>
        playerSaveGames.Find(campaign => campaign.CampaignID == campaignID.ToUpperInvariant());

    internal void Add(string campaignID, string saveID)
    {
        if (Find(campaignID) is not { } campaign)
            playerSaveGames.Add(campaign = new CampaignSaveProfile(campaignID));
        campaign.Add(saveID);
    }

    /// <summary>Forgets a campaign, or only one of its saves. A campaign left with no save is forgotten too.</summary>
    internal void Forget(string campaignID, string? saveID = null)
    {
        if (Find(campaignID) is not { } campaign)
            return;
        if (saveID is not null)
            campaign.Forget(saveID);
        if (saveID is null || campaign.CheckPointSaveID.Count == 0)
            playerSaveGames.Remove(campaign);
    }
}

/// <summary>The IDs of a campaign's saves, the running save among them, as the save manager's index holds them.</summary>
public sealed class CampaignSaveProfile(string campaignID)
{
    readonly List<string> checkPointSaveID = [];

    public string CampaignID { get; } = campaignID.ToUpperInvariant();

    public IReadOnlyList<string> CheckPointSaveID => checkPointSaveID;

    internal void Add(string saveID)
    {
        if (!checkPointSaveID.Contains(saveID.ToUpperInvariant()))
            checkPointSaveID.Add(saveID.ToUpperInvariant());
    }

    internal void Forget(string saveID) => checkPointSaveID.Remove(saveID.ToUpperInvariant());
}
