using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Runs the running campaign's events as the clock reaches them.</summary>
public sealed class EventManager(CampaignOverlord game, RunningCampaign running) : Component, IEventScheduler
{
    /// <summary>
    /// For each event of this check, the time up to which its occurrences count as run. An event that skips time
    /// starts a check within the check, which shares this.
    /// </summary>
    readonly Dictionary<string, float> ranUpTo = [];

    int depth;

    List<EventContainer> Events => running.Campaign.CampaignEventList;

    public void SortEvent()
    {
        running.Campaign.SortEvents();
        EliminateOldEvent();
    }

    public void CheckEvent()
    {
        EliminateOldEvent();
        var now = game.Clock.Now;
        var due = Events.FindAll(occurrence => occurrence.EventTimeStamp <= now);
        if (game.DebugMode)
            Log.Info($"CheckedEvent:{due.Count},CurrentTime:{Describe(now)}");

        depth++;
        foreach (var occurrence in due)
            Handle(occurrence, now);
        if (--depth == 0)
            ranUpTo.Clear();
    }

    static string ClockText(float time) => TimeText.TimeSecondToString(time);

    static string Describe(float time) =>
        $"{time.ToText()}, Translate to: Week{GameCalendar.TimeSecondToWeek(time)}, at {ClockText(time)}";

    void EliminateOldEvent() => Events.RemoveAll(occurrence => occurrence.HasLapsed(game.Clock.Now));

    void Handle(EventContainer occurrence, float now)
    {
        // A check within this one may have run, dropped or postponed it already.
        var place = Events.IndexOf(occurrence);
        if (place < 0 || occurrence.EventTimeStamp > now)
            return;

        Events.RemoveAt(place);
        if (!Scene.TrySendList(occurrence.EventCondition))
            return;

        if (ranUpTo.TryGetValue(occurrence.EventID, out var time) && occurrence.EventTimeStamp <= time)
            Trace($"Duplicated Event Found and Removed:{occurrence.EventID}");
        else if (occurrence.EventDelay > 0)
            Postpone(occurrence, place);
        else
            Apply(occurrence, now);
    }

    void Postpone(EventContainer occurrence, int place)
    {
        occurrence.EventTimeStamp += occurrence.EventDelay;
        occurrence.EventDelay = 0;
        Events.Insert(Math.Min(place, Events.Count), occurrence);
        Trace($"Current Time:{ClockText(game.Clock.Now)}, EventDelayed:{occurrence.EventID}, "
            + $"New Time:{Describe(occurrence.EventTimeStamp)}");
    }

    void Apply(EventContainer occurrence, float now)
    {
        Trace($"Current Time:{ClockText(game.Clock.Now)}, Applied SingleEvent:{occurrence.EventID}, "
            + $"Event Consequence Count:{occurrence.EventConsequence.Count}, "
            + $"Event Expected TIme:{ClockText(occurrence.EventTimeStamp)}");
        foreach (var command in occurrence.EventConsequence)
            Trace($"event consequence: {occurrence.EventID} -> {command.EventType}: {command.EventValue}");

        // However far the event itself skips, it does not meet its own repetitions.
        ranUpTo[occurrence.EventID] = float.MaxValue;
        Scene.TrySendList(occurrence.EventConsequence);
        ranUpTo[occurrence.EventID] = now;
    }

    void Trace(string line)
    {
        if (game.DebugMode)
            Log.Info(line);
    }
}
