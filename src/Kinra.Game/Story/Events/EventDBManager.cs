using Kinra.Game.Content;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Story;

/// <summary>Reads the event table and lays its events out in their campaigns, every repetition in advance.</summary>
public sealed class EventDBManager : Component
{
    public static readonly ContentTable<EventContainer> Table =
        new("EventDB", "EventDBManager: initiating", ReadCsv, owner: "EventDBManager");

    /// <summary>For a new game only: a continued one takes its events from the save.</summary>
    public void Initiation()
    {
        var events = Table.Load(App);
        Log.Info($"EventDBManager: Assign Campaign: {events.Count}");
        events.ForEach(AssignCampaign);
        Log.Info($"EventDBManager: Assign Campaign End: {events.Count}");
    }

    /// <summary>Schedules an event in each campaign that it names.</summary>
    public void AssignCampaign(EventContainer scheduled)
    {
        foreach (var campaignID in scheduled.CampaignID.Where(id => id != ""))
            AssignCampaign(scheduled, Scene.Get<CampaignDatabase>().GetCampaign(campaignID));
    }

    /// <summary>Schedules an event in a campaign, and in the running copy of that campaign.</summary>
    public void AssignCampaign(EventContainer scheduled, CampaignContainer campaign)
    {
        var occurrences = scheduled.OccurrencesBefore(campaign.CampaignTotalTime);
        campaign.AddEvent(occurrences);

        var running = Scene.Find<RunningCampaign>()?.Campaign;
        if (running != campaign && running?.CampaignID == campaign.CampaignID)
            running.CampaignEventList.AddRange(occurrences);
    }

    static IEnumerable<EventContainer> ReadCsv(Resources resources, ILogger log)
    {
        foreach (var row in resources.ReadTable("RegularEventDatabase", cells: 1, log))
        {
            if (row.Count < EventContainer.Cells)
                log.Warn($"Discard Event, Too Short: {row.Cell(1)} ({row.Source})");
            else if (EventContainer.ReadEvent(row) is { } read)
                yield return read;
            else
                log.Warn($"Discard Event, No EventID: {row.Cell(1)} ({row.Source})");
        }
    }
}
