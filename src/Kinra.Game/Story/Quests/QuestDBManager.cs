using Kinra.Game.Content;

namespace Kinra.Game.Story;

/// <summary>Reads the quest table and hands each quest to the campaigns that it names.</summary>
public sealed class QuestDBManager : Component
{
    public static readonly ContentTable<QuestContainer> Table = new(
        "QuestDB", "QuestDBManager: initiating", "QuestContent", QuestRow.Cells, QuestRow.ReadQuest, "QuestDBManager");

    public void Initiation()
    {
        var quests = Table.Load(App);
        Log.Info($"QuestDBManager: Assign Campaign: {quests.Count}");
        AssignCampaign(quests);
        Log.Info($"QuestDBManager: Assign Campaign End: {quests.Count}");
    }

    /// <summary>
    /// Reads a competition room's table, and answers with the first campaign of its last quest that names any.
    /// </summary>
    public string ReadString(string table)
    {
        var quests = TableReader.ReadRows(table, "The room's quest table", QuestRow.Cells, Log)
            .Select(QuestRow.ReadQuest).OfType<QuestContainer>().ToList();
        AssignCampaign(quests);

        // The table is the room's answer key, and the player can read the log.
        Log.Info($"Total Quest Count:{quests.Count}, ReadString: {table.Length} characters");
        return quests.LastOrDefault(quest => quest.CampaignID.Count > 0)?.CampaignID[0] ?? "";
    }

    /// <summary>All campaigns get the same record, so a quest that is answered in one is answered in all.</summary>
    void AssignCampaign(List<QuestContainer> quests)
    {
        var byCampaign = quests
            .SelectMany(quest => quest.CampaignID, (quest, campaignID) => (quest, campaignID))
            .Where(pair => pair.campaignID != "")
            .GroupBy(pair => pair.campaignID, pair => pair.quest);
        foreach (var group in byCampaign)
            Scene.Get<CampaignDatabase>().GetCampaign(group.Key).AddQuest(group);
    }
}
