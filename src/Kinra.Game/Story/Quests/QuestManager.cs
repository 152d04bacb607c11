using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Decides which quest the player sees next: one that an urgent tag asks for, or else any that fits.</summary>
public sealed class QuestManager(CampaignOverlord game, RunningCampaign running) : Component, IQuestChecks
{
    /// <summary>The tag that a tapped pedestrian raises.</summary>
    public const string PedestrianTag = "PDT";

    const float LoadDelay = 0.1f;

    /// <summary>The urgent tag whose quest was chosen last; empty if that was an ordinary one.</summary>
    public string CurrentUrgentTag { get; private set; } = "";

    public IReadOnlyList<QuestContainer> Quests => running.Campaign.CampaignQuestList;

    bool MayCheck => game.Gates.AreOpen && !Scene.Get<PauseGameManager>()[PauseFlag.Report];

    public static bool IsUrgent(string tagName) =>
        tagName == PedestrianTag || tagName.Contains(CampaignOverlord.UrgentTagPrefix);

    public void CheckQuest()
    {
        if (!MayCheck)
            return;

        // No tag that a condition adds may start a search within this one.
        game.Gates.AllowQuest(false);
        if (Offer(ReturnUrgentQuest() ?? Choose([.. Quests])))
            return;

        game.CoolDowns.RestartCoolDown();
        game.Gates.AllowQuest(true);
    }

    public void CheckUrgentQuest()
    {
        if (!MayCheck || game.Gates.CutSceneOn)
            return;

        game.Gates.AllowQuest(false);
        if (!Offer(ReturnUrgentQuest()))
            game.Gates.AllowQuest(true);
    }

    /// <summary>The quest has been answered, and its urgent tag served.</summary>
    public void QuestLoaded(QuestContainer quest)
    {
        game.Tags.RemoveTag(CurrentUrgentTag);
        quest.Expired = true;
    }

    /// <summary>Serves the foremost urgent tag that has a quest. If none has, they are all dropped.</summary>
    QuestContainer? ReturnUrgentQuest()
    {
        CurrentUrgentTag = "";
        var urgentTags = game.Tags.Select(tag => tag.TagName).Where(IsUrgent).ToList();
        foreach (var tag in urgentTags)
        {
            if (Choose([.. Quests.Where(quest => quest.CheckTag(tag))]) is { } chosen)
            {
                CurrentUrgentTag = tag;
                return chosen;
            }
        }

        urgentTags.ForEach(game.Tags.RemoveSingleTag);
        return null;
    }

    /// <summary>Conditions run even for a quest that is done, since content may rely on their effects.</summary>
    QuestContainer? Choose(List<QuestContainer> candidates)
    {
        candidates.ShuffleList(App.Random);
        return candidates.Find(quest =>
            Scene.TrySendList(quest.QuestCondition) && (quest.Repeatable || !quest.Expired));
    }

    /// <summary>Hands a quest to the screen. Without one, the player leaves any dialog and building.</summary>
    bool Offer(QuestContainer? quest)
    {
        // A quest without an ID, which only a snapshot can hold, does not hold the level-up back.
        Scene.Find<IStoryTopBar>()?.SetLevelUpEnabled(quest is not { QuestID: not "" });
        if (quest is not null)
        {
            Scene.Get<QuestDisplay>().LoadQuest(quest, LoadDelay);
            return true;
        }

        Scene.TrySend("HIDEQUEST");
        Scene.TrySend("EXITCURRENTBUILDING");
        return false;
    }
}
