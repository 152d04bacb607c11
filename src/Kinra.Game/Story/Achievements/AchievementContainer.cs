using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>The player's progress on one goal. Only the flags are saved; the rest comes from the table.</summary>
public sealed class AchievementContainer
{
    public static readonly RecordSerializer<AchievementContainer> Serializer = new RecordSerializer<AchievementContainer>(() => new())
        .Property("AchievementID", achievement => achievement.AchievementID)
        .Property("Achieved", achievement => achievement.Achieved)
        .Property("Unlocked", achievement => achievement.Unlocked)
        .Property("RewardTaken", achievement => achievement.RewardTaken);

    public AchievementContainer()
    {
    }

    public AchievementContainer(AchievementData definition)
    {
        Sync(definition);
        Unlocked = definition.DefaultUnlocked;
    }

    public string AchievementID { get; private set; } = "";

    public string CampaignID { get; private set; } = "";

    public string Content { get; private set; } = "";

    public List<EventMessage> Conditions { get; private set; } = [];

    public bool HasProgressBar { get; private set; }

    public string ProgressTag { get; private set; } = "";

    public float ProgressDenominator { get; private set; }

    /// <summary>Whether its conditions held at the last check.</summary>
    public bool Achieved { get; set; }

    /// <summary>Whether the player has been given it as a task. Only such a goal is tested.</summary>
    public bool Unlocked { get; set; }

    public bool RewardTaken { get; set; }

    public int PriorityLevel { get; private set; }

    public List<string> RewardCommandList { get; private set; } = [];

    /// <summary>Whether the table still defines it. A goal that it dropped is kept, but never tested or shown.</summary>
    public bool IsDefined { get; private set; }

    /// <summary>Takes everything but the flags from the table. The lists are the table's own, not copies.</summary>
    public void Sync(AchievementData definition)
    {
        (AchievementID, CampaignID, Content) = (definition.AchievementID, definition.CampaignID, definition.Content);
        (HasProgressBar, ProgressTag, ProgressDenominator) =
            (definition.HasProgressBar, definition.ProgressTag, definition.ProgressDenominator);
        (PriorityLevel, Conditions, RewardCommandList) =
            (definition.PriorityLevel, definition.Conditions, definition.RewardCommandList);
        IsDefined = true;
    }

    public void AchievementAddCondition(IEnumerable<EventMessage> commands) => Conditions.AddRange(commands);

    /// <summary>Gives the rewards unless they were given. The flag is set first, so that a reward cannot give them twice.</summary>
    public void TakeRewards(Scene scene)
    {
        if (RewardTaken)
            return;
        RewardTaken = true;
        ForceTakeRewards(scene);
    }

    /// <summary>Runs each reward cell as a list of its own: one that stops early does not stop the next.</summary>
    public void ForceTakeRewards(Scene scene)
    {
        foreach (var reward in RewardCommandList.ToArray())
            scene.TrySendList(reward.StringToEventMessageList());
    }

    public override string ToString() => AchievementID;
}
