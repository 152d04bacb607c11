using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>One dated occurrence of a story event. All its times are game seconds.</summary>
public sealed class EventContainer
{
    /// <summary>The cells of a row of the event table, and of the patch table.</summary>
    public const int Cells = 13;

    public static readonly RecordSerializer<EventContainer> Serializer = new RecordSerializer<EventContainer>(
            () => new EventContainer { EventTimeStamp = -1, EventDelay = -1, EventRecurring = -1, EventExpire = -1 })
        .Property("EventID", saved => saved.EventID)
        .Property("EntryTimeStamp", saved => saved.EntryTimeStamp)
        .Property("CampaignID", saved => saved.CampaignID)
        .Property("EventTimeStamp", saved => saved.EventTimeStamp)
        .Property("EventDelay", saved => saved.EventDelay)
        .Property("EventRecurring", saved => saved.EventRecurring)
        .List("EventCondition", saved => saved.EventCondition, EventMessage.Serializer)
        .List("EventConsequence", saved => saved.EventConsequence, EventMessage.Serializer)
        .Property("Removable", saved => saved.Removable)
        .Property("EventExpire", saved => saved.EventExpire);

    /// <summary>Shared by all occurrences of the event.</summary>
    public string EventID { get; init; } = "";

    /// <summary>The author's note.</summary>
    public string EntryTimeStamp { get; init; } = "";

    public List<string> CampaignID { get; init; } = [];

    /// <summary>When the occurrence falls due.</summary>
    public float EventTimeStamp { get; set; }

    /// <summary>Above 0, it postpones the occurrence once.</summary>
    public float EventDelay { get; set; }

    /// <summary>The period. Only one of more than an hour repeats.</summary>
    public float EventRecurring { get; init; }

    public List<EventMessage> EventCondition { get; init; } = [];

    public List<EventMessage> EventConsequence { get; init; } = [];

    /// <summary>Whether the occurrence lapses <see cref="EventExpire"/> after its time.</summary>
    public bool Removable { get; init; }

    public float EventExpire { get; init; }

    /// <summary>Reads a row of the event or patch table; null if it has no ID.</summary>
    public static EventContainer? ReadEvent(TableRow row) => row.Cell(1).ToID() == "" ? null : new()
    {
        EntryTimeStamp = row.Cell(0),
        EventID = row.Cell(1).ToID(),
        CampaignID = row.Cell(2).SplitStringID(),
        EventTimeStamp = ReadTime(row, weeksColumn: 3),
        EventRecurring = row.Cell(6).StringToFloat() * GameCalendar.SecondInWeek,
        EventCondition = row.Cell(7).StringToEventMessageList(),
        EventConsequence = row.Cell(8).StringToEventMessageList(),
        Removable = row.Cell(9).StringToBool(),
        EventExpire = ReadTime(row, weeksColumn: 10),
    };

    public bool HasLapsed(float clock) => Removable && EventTimeStamp <= clock - EventExpire;

    /// <summary>New records for this occurrence and its repetitions, as far as they fall before a time.</summary>
    public List<EventContainer> OccurrencesBefore(float end)
    {
        List<EventContainer> occurrences = [];
        for (var time = EventTimeStamp; time < end; time += EventRecurring)
        {
            occurrences.Add(Clone(time));

            // A period that is lost in the rounding of so large a time would never get to the end.
            if (EventRecurring <= GameCalendar.SecondInHour || time + EventRecurring == time)
                break;
        }
        return occurrences;
    }

    /// <summary>Reads the three cells of weeks, hours and minutes.</summary>
    static float ReadTime(TableRow row, int weeksColumn) =>
        row.Cell(weeksColumn + 1).StringToFloat() * GameCalendar.SecondInHour
        + row.Cell(weeksColumn).StringToFloat() * GameCalendar.SecondInWeek
        + row.Cell(weeksColumn + 2).StringToFloat() * GameCalendar.SecondInMinute;

    EventContainer Clone(float time) => new()
    {
        EventID = EventID,
        EntryTimeStamp = EntryTimeStamp,
        CampaignID = [.. CampaignID],
        EventTimeStamp = time,
        EventDelay = EventDelay,
        EventRecurring = EventRecurring,
        EventCondition = [.. EventCondition],
        EventConsequence = [.. EventConsequence],
        Removable = Removable,
        EventExpire = EventExpire,
    };
}
