using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>One goal as the table defines it: its wording, what must hold, and what it gives.</summary>
public sealed class AchievementData
{
    /// <summary>The cells before the rewards.</summary>
    public const int Cells = 9;

    public string AchievementID { get; init; } = "";

    public string CampaignID { get; init; } = "";

    /// <summary>What the player reads. It is also its key in the string tables.</summary>
    public string Content { get; init; } = "";

    public List<EventMessage> Conditions { get; init; } = [];

    // The three progress cells are carried for the tables' sake: no screen draws a bar.
    public bool HasProgressBar { get; init; }

    public string ProgressTag { get; init; } = "";

    public float ProgressDenominator { get; init; }

    public bool DefaultUnlocked { get; init; }

    /// <summary>The goal that the app features is the first of the highest priority.</summary>
    public int PriorityLevel { get; init; }

    /// <summary>One command list for each reward cell, empty ones included.</summary>
    public List<string> RewardCommandList { get; init; } = [];

    public void AchievementAddCondition(IEnumerable<EventMessage> commands) => Conditions.AddRange(commands);

    /// <summary>Null for a row without an ID.</summary>
    public static AchievementData? ReadAchievement(TableRow row)
    {
        var cells = row.Cells.Select(cell => cell.TrimStringColumn()).ToArray();
        return cells[0].ToID() == "" ? null : new()
        {
            AchievementID = cells[0].ToID(),
            CampaignID = cells[1].ToID(),
            Content = cells[2],
            HasProgressBar = cells[4].ToID().StringToBool(),
            ProgressTag = cells[5].ToID(),
            ProgressDenominator = cells[6].StringToFloat(),
            DefaultUnlocked = cells[7].StringToBool(),
            PriorityLevel = cells[8].StringToInt(),
            RewardCommandList = [.. cells.Skip(Cells).Select(cell => cell.ToUpperInvariant())],
            Conditions = cells[3].StringToEventMessageList(),
        };
    }
}
