using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Tests the player's goals after each answer, announces those newly reached and gives their rewards once.</summary>
public sealed class AchievementManager(AchievementInventory inventory) : Component
{
    public const string BadgeID = "Achievement";

    const string NewTaskPrefix = "NEW TASK: ";

    /// <summary>Raised with the text of each announcement.</summary>
    public event Action<string>? Announced;

    /// <summary>
    /// Tests every goal that the player has been given. A goal whose conditions stop holding is no longer achieved, and
    /// is announced again when they hold again; its rewards come only the first time.
    /// </summary>
    public void CheckAllAchievements()
    {
        foreach (var achievement in inventory.Achievements.ToArray())
        {
            if (achievement.Unlocked && achievement.IsDefined)
                CheckAchievement(achievement);
        }
    }

    /// <summary>Whether all its conditions hold. The first that does not ends the test.</summary>
    public bool CheckAchievement(AchievementContainer achievement)
    {
        if (!Scene.TrySendList(achievement.Conditions))
        {
            achievement.Achieved = false;
            return false;
        }
        if (achievement.Achieved)
            return true;

        // The flag comes before the rewards, which may ask for another check.
        achievement.Achieved = true;
        Announce(Shown(achievement));
        achievement.TakeRewards(Scene);
        Scene.Find<IBadges>()?.AddAmount(BadgeID, 1);
        return true;
    }

    /// <summary>
    /// Gives the player a goal as a new task. One that he has been given already is not announced again, and one that
    /// he has reached already is announced by the next check as reached, not as a task.
    /// </summary>
    public void UnlockAchievement(string id)
    {
        if (inventory.FindAchievement(id) is not { } achievement || achievement.Unlocked)
            return;

        // The goal reaches the file with the next save, together with the moment that gave it.
        achievement.Unlocked = true;
        if (achievement.IsDefined && Scene.TrySendList(achievement.Conditions))
            return;
        Announce(NewTaskPrefix + Shown(achievement));
        Scene.Find<IBadges>()?.AddAmount(BadgeID, 1);
    }

    /// <summary>The wording in the player's language.</summary>
    public string Shown(AchievementContainer achievement) =>
        Scene.Localize(achievement.Content) is { Length: > 0 } text ? text : achievement.Content;

    void Announce(string text) => Announced?.Invoke(text);
}
