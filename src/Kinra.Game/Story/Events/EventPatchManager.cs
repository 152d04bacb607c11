/*
 * Runs the rows of the patch table against the running campaign. A change removes the event's
 * occurrences by ID before scheduling new ones, so replaying the table does not double them.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Changes the running campaign's events at every start, which is how a saved game gets new ones.</summary>
public sealed class EventPatchManager(CampaignOverlord game, RunningCampaign running) : Component
{
    public void Patch()
    {
        foreach (var row in App.Resources.ReadTable("PatchEventDatabase", cells: 1, Log))
        {
            if (row.Count >= EventContainer.Cells && EventContainer.ReadEvent(row) is { } patch)
                Apply(operation: row.Cell(0).ToLowerInvariant(), patch);
        }
    }

    void Apply(string operation, EventContainer patch)
    {
        switch (operation)
        {
            // If the guard fails, no case matches, and the occurrences already there stay.
            case "add" or "single_change" or "recur_change" when patch.Removable || IsRecent(patch):
                Remove(patch);
                Scene.Get<EventDBManager>().AssignCampaign(patch, running.Campaign);
                break;
            case "remove":
                Remove(patch);
                break;
        }
    }

    /// <summary>
    /// With no expiry and the clock at day 3, a patch timed at day 2.5 passes and one at day 1.5
    /// does not.
    /// </summary>
    bool IsRecent(EventContainer patch) =>
        patch.EventTimeStamp > game.Clock.Now - (patch.EventExpire + GameCalendar.SecondInDay);

    void Remove(EventContainer patch) => running.Campaign.RemoveEvent(patch.EventID);
}
