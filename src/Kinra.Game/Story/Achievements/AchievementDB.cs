/*
 * Loads the achievement table's rows for the current campaign into one list, which must be filled
 * before AchievementInventory.Initiation looks goals up in it.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>The goals of the running campaign, read from the table at each boot.</summary>
public sealed class AchievementDB(CampaignOverlord game) : Component
{
    public const string TableName = "AchievementDatabase";

    public IReadOnlyList<AchievementData> AchievementDatabase { get; private set; } = [];

    public void Initiation() => ReadCSV();

    /// <summary>
    /// Rows without an ID come back null and OfType drops them; table order is kept, which settles
    /// ties in priority.
    /// </summary>
    public void ReadCSV() => AchievementDatabase =
    [
        .. App.Resources.ReadTable(TableName, AchievementData.Cells, Log)
            .Select(AchievementData.ReadAchievement)
            .OfType<AchievementData>()
            .Where(definition => definition.CampaignID == game.CampaignID),
    ];

    /// <summary>
    /// Matches exactly, so pass an ID in ToID form; the first of duplicates wins, and an unknown ID
    /// gives null.
    /// </summary>
    public AchievementData? FindAchievementData(string id) =>
        AchievementDatabase.FirstOrDefault(definition => definition.AchievementID == id);
}
