namespace Kinra.Game.Story;

/// <summary>The player's money at a save. Its week is the one before the save's: the week that had just ended.</summary>
public readonly record struct MoneySnapshot(int WeekNumber, float Money);

/// <summary>What the season report reads of the stat log.</summary>
public interface IStatLog
{
    /// <summary>One snapshot for each save, oldest first.</summary>
    IEnumerable<MoneySnapshot> MoneyHistory { get; }
}
