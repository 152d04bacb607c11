using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>The neighbourhood's level. It never rises by itself: the player takes each level-up.</summary>
public sealed class KinraManager(CampaignOverlord game, IReadOnlyList<KinraContainer> ranks) : Component, IKinraRank
{
    const string RankTag = "KinraRank";

    public KinraContainer CurrentKinraContainer { get; private set; } = ranks[0];

    public int CurrentKinraRank => CurrentKinraContainer.KinraRank;

    public int MinValue => CurrentKinraContainer.MinValue;

    public bool CanLevelUp => game.Stats.Kinra >= CurrentKinraContainer.MaxValue && CurrentKinraRank < ranks.Count;

    public void Initiation()
    {
        var stored = game.Tags.GetTagValue(RankTag).StringToInt();
        SetRank(stored == 0 ? game.Rules.DefaultKinraRank : stored);
    }

    public void LevelUp() => SetRank(CurrentKinraRank + 1);

    /// <summary>How much of the current level is done, in percent: above 100 when a level-up is overdue.</summary>
    public float GetKinraDisplayValue() =>
        100f * (game.Stats.Kinra - MinValue) / (CurrentKinraContainer.MaxValue - MinValue);

    void SetRank(int rank)
    {
        CurrentKinraContainer = ranks[Math.Clamp(rank, 1, ranks.Count) - 1];
        game.SetTagValue(new Tag(RankTag, CurrentKinraRank.ToText()));
    }
}
