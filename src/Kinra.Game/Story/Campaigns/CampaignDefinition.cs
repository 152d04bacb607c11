using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>A campaign as a designer writes it. Its quests and events come from their tables.</summary>
/// <param name="ActiveTags">The starting tags, each "NAME" or "NAME,VALUE".</param>
public sealed record CampaignDefinition(
    string CampaignID,
    float CampaignInitialTime,
    float CampaignTotalTime,
    ProtagonistDefinition? Protagonist = null,
    string[]? ActiveTags = null)
{
    public const string Path = "scenes/campaigns.json";

    public CampaignContainer ToCampaign() => new(CampaignID)
    {
        CampaignInitialTime = CampaignInitialTime,
        CampaignTotalTime = CampaignTotalTime,
        Protagonist = Protagonist?.ToProfile(),
        ActiveTags = [.. (ActiveTags ?? []).Select(Tag.Parse)],
    };
}

/// <summary>Who the player is when a campaign starts.</summary>
public sealed record ProtagonistDefinition(
    string CharacterID = "",
    string Name = "",
    string PortraitID = "",
    int PMood = 0,
    int FinLit = 0,
    float Debt = 0,
    float Money = 0,
    float Income = 0,
    Trait[]? Traits = null)
{
    public CharacterProfile ToProfile() => new()
    {
        CharacterID = CharacterID,
        Name = Name,
        PortraitID = PortraitID,
        PMood = PMood,
        FinLit = FinLit,
        Debt = Debt,
        Money = Money,
        Income = Income,
        Traits = [.. Traits ?? []],
    };
}
