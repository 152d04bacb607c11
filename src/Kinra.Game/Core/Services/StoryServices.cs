namespace Kinra.Game.Core;

public interface IQuestChecks
{
    /// <summary>The cool-down has run out: serves an urgent quest, or else any whose conditions hold.</summary>
    void CheckQuest();

    void CheckUrgentQuest();
}

public interface IEventScheduler
{
    /// <summary>Runs the events that are due.</summary>
    void CheckEvent();
}

public interface ISeasonReport
{
    /// <summary>Shows a season's report without writing its checkpoint.</summary>
    void DisplayReportOnly(string season);
}

/// <summary>Whose saves are in use.</summary>
public interface ICurrentUser
{
    string CurrentUserID { get; }
}

/// <summary>The tutorial's hold on the bank: it lets the player move to saving only the amount that it asks for.</summary>
public interface ISavingLock
{
    /// <summary>Whether the amount, as the player has typed it, may be moved to saving.</summary>
    bool AllowsSaving(string amount);
}
