namespace Kinra.Game.Core;

/// <summary>The designer's values for every game scene.</summary>
public sealed record GameRules
{
    public const string Path = "scenes/game.json";

    /// <summary>The campaign to play, unless a lesson code or a competition room names another.</summary>
    public string CampaignID { get; init; } = "1";

    /// <summary>The clock until a campaign is read, in game seconds.</summary>
    public float InitialTime { get; init; } = 32400;

    public float MaxDebtValue { get; init; } = 100000;

    /// <summary>Left empty, the story shows "$" and the other modes no sign.</summary>
    public string CurrencySymbol { get; init; } = "";

    public int DefaultKinraRank { get; init; } = 1;

    /// <summary>Tags, each "NAME" or "NAME,VALUE", that are appended whenever the story is started or continued.</summary>
    public IReadOnlyList<string> StartGameTagTrigger { get; init; } = ["UGT_CHANGELOG"];

    public IReadOnlyList<TimerDefinition> Timers { get; init; } = [];

    public IReadOnlyList<TraitContainer> Traits { get; init; } = [];
}
