using Kinra.Game.Save;

namespace Kinra.Game.Story;

/// <summary>The player's goals, saved with the running game.</summary>
public sealed class AchievementInventory(AchievementDB table) : Component, ISavable
{
    public const string FileName = "achievement.dat";

    List<AchievementContainer> achievements = [];

    public IReadOnlyList<AchievementContainer> Achievements => achievements;

    SaveLoadManager? Saves => Scene.Find<SaveLoadManager>();

    /// <summary>
    /// Takes up the saved goals and adds those that the table has gained since; a new game starts from the table.
    /// Nothing is written here: the goals reach the file with the next save, as every file of a save does.
    /// </summary>
    public void Initiation()
    {
        // A file that cannot be read is set aside, and the goals start again from the table.
        if (Saves?.LoadOrSetAside(FileName, this, "your goals") is true)
            LoadNewAchievements();
        else
            LoadDefaultAchievement();
    }

    public void LoadDefaultAchievement() =>
        achievements = [.. table.AchievementDatabase.Select(definition => new AchievementContainer(definition))];

    public void LoadNewAchievements()
    {
        foreach (var definition in table.AchievementDatabase.Where(definition => FindAchievement(definition.AchievementID) is null))
            achievements.Add(new AchievementContainer(definition));
    }

    public AchievementContainer? FindAchievement(string id) =>
        achievements.FirstOrDefault(achievement => achievement.AchievementID == id);

    /// <summary>The goals that the player has been given, in table order, but none that the table has dropped.</summary>
    public List<AchievementContainer> GetDisplayAchievementList() =>
        [.. achievements.Where(achievement => achievement.Unlocked && achievement.IsDefined)];

    /// <summary>The goal to do next: the first of the highest priority not yet reached; none below 0.</summary>
    public AchievementContainer? GetHighestPriorityAchievement()
    {
        AchievementContainer? best = null;
        foreach (var achievement in achievements)
        {
            if (!achievement.Achieved && achievement.PriorityLevel > (best?.PriorityLevel ?? -1))
                best = achievement;
        }
        return best;
    }

    public void OnWrite(SaveWriter writer) =>
        writer.WriteProperty("Achievements", achievements, AchievementContainer.Serializer);

    public void OnRead(SaveReader reader)
    {
        achievements = [.. reader.ReadProperty("Achievements", achievements, AchievementContainer.Serializer).OfType<AchievementContainer>()];
        foreach (var achievement in achievements)
        {
            if (table.FindAchievementData(achievement.AchievementID) is { } definition)
                achievement.Sync(definition);
        }
    }
}
