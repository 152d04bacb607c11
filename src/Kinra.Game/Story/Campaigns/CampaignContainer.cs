using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>One storyline. It owns its lists, but shares the quests and events in them with other campaigns.</summary>
public sealed class CampaignContainer(string campaignID)
{
    public static readonly RecordSerializer<CampaignContainer> Serializer =
        new RecordSerializer<CampaignContainer>(() => new CampaignContainer(""))
            .Property("CampaignID", campaign => campaign.CampaignID)
            .Property("CampaignInitialTime", campaign => campaign.CampaignInitialTime)
            .Property("CampaignTotalTime", campaign => campaign.CampaignTotalTime)
            .Record("Protagonist", campaign => campaign.Protagonist, CharacterProfile.Serializer)
            .List("CampaignQuestList", campaign => campaign.CampaignQuestList, QuestContainer.Serializer)
            .Property("QuestCount", campaign => campaign.QuestCount)
            .Property("EventCount", campaign => campaign.EventCount)
            .List("CampaignEventList", campaign => campaign.CampaignEventList, EventContainer.Serializer)
            .List("ActiveTags", campaign => campaign.ActiveTags, Tag.Serializer);

    public string CampaignID { get; private set; } = campaignID;

    /// <summary>The clock when the campaign starts.</summary>
    public float CampaignInitialTime { get; set; } = 6 * GameCalendar.SecondInHour;

    /// <summary>Events are laid out only before this time, so an unlisted campaign gets next to none.</summary>
    public float CampaignTotalTime { get; set; } = 5 * GameCalendar.SecondInHour;

    public CharacterProfile? Protagonist { get; set; }

    public List<QuestContainer> CampaignQuestList { get; set; } = [];

    public int QuestCount { get; private set; }

    public int EventCount { get; private set; }

    public List<EventContainer> CampaignEventList { get; private set; } = [];

    /// <summary>The starting tags; in the running campaign, the live ones.</summary>
    public List<Tag> ActiveTags { get; set; } = [];

    /// <summary>A campaign with new lists of the same records, and the same protagonist.</summary>
    public CampaignContainer Copy() => new(CampaignID)
    {
        CampaignInitialTime = CampaignInitialTime,
        CampaignTotalTime = CampaignTotalTime,
        Protagonist = Protagonist,
        CampaignQuestList = [.. CampaignQuestList],
        QuestCount = QuestCount,
        EventCount = EventCount,
        CampaignEventList = [.. CampaignEventList],
        ActiveTags = [.. ActiveTags],
    };

    /// <summary>Adds the quests whose IDs are new: of two with one ID, the first stays.</summary>
    public void AddQuest(params IEnumerable<QuestContainer> quests)
    {
        var held = CampaignQuestList.Select(quest => quest.QuestID).ToHashSet();
        foreach (var quest in quests.Where(quest => held.Add(quest.QuestID)))
        {
            CampaignQuestList.Add(quest);
            QuestCount++;
        }
    }

    public void AddEvent(params IReadOnlyCollection<EventContainer> occurrences)
    {
        CampaignEventList.AddRange(occurrences);
        EventCount += occurrences.Count;
    }

    /// <summary>Removes every occurrence of an event.</summary>
    public void RemoveEvent(string eventID) =>
        EventCount -= CampaignEventList.RemoveAll(occurrence => occurrence.EventID == eventID);

    /// <summary>Puts the events in time order. Those of one moment keep theirs.</summary>
    public void SortEvents() =>
        CampaignEventList = [.. CampaignEventList.OrderBy(occurrence => occurrence.EventTimeStamp)];
}
