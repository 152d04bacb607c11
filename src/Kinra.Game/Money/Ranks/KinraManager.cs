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

    /// <summary>The rank of the level that holds a Kinra value, or 0 below the first level.</summary>
    public int GetKinraRankViaKinra(int kinra) => GetKinraContainerViaKinra(kinra)?.KinraRank ?? 0;

    /// <summary>The level that holds a Kinra value: one above its start, up to and with its end.</summary>
    public KinraContainer? GetKinraContainerViaKinra(int kinra) =>
        ranks.LastOrDefault(rank => rank.MinValue < kinra && kinra <= rank.MaxValue);

    /// <summary>The Kinra that completes a rank. Past the table, each rank asks five more than the one before.</summary>
    public int GetKinraRankUpRequirement(int rank) =>
        ranks.FirstOrDefault(known => known.KinraRank == rank)?.MaxValue ?? (rank * 5) - 5;

    void SetRank(int rank)
    {
        CurrentKinraContainer = ranks[Math.Clamp(rank, 1, ranks.Count) - 1];
        game.SetTagValue(new Tag(RankTag, CurrentKinraRank.ToText()));
    }
}
