namespace Kinra.Game.Story;

/// <summary>The scene's campaigns, to which the quest and event tables attach their rows.</summary>
public sealed class CampaignDatabase(IEnumerable<CampaignDefinition> definitions) : Component
{
    /// <summary>The pool whose quests and events every other campaign receives.</summary>
    public const string CommonID = "NA";

    List<CampaignContainer> campaigns = [];

    /// <summary>The campaigns as the designer set them up.</summary>
    public List<CampaignContainer> DebugCampaignList { get; } = [.. definitions.Select(listed => listed.ToCampaign())];

    /// <summary>Those, and the ones that only a table names.</summary>
    public IReadOnlyList<CampaignContainer> CampaignList => campaigns;

    public void InitiateAllDB() => campaigns = [.. DebugCampaignList];

    public CampaignContainer? Find(string campaignID) => campaigns.Find(campaign => campaign.CampaignID == campaignID);

    /// <summary>The campaign of that very ID, made with the defaults if there is none.</summary>
    public CampaignContainer GetCampaign(string campaignID)
    {
        if (Find(campaignID) is { } listed)
            return listed;

        campaigns.Add(new CampaignContainer(campaignID));
        return campaigns[^1];
    }

    /// <summary>Shares out the common pool. A campaign's own quest wins, and its own events go first.</summary>
    public void FinalizeDB()
    {
        var common = GetCampaign(CommonID);
        foreach (var campaign in campaigns.Where(campaign => campaign.CampaignID != CommonID))
        {
            campaign.AddQuest(common.CampaignQuestList);
            campaign.AddEvent(common.CampaignEventList);
            campaign.SortEvents();
        }
    }
}
