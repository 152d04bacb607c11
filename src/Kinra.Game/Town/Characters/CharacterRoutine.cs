using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <param name="TimeStamp">The time of day, as "0930".</param>
public sealed record RoutineEvent(string TimeStamp, string LocationID);

/// <summary>Where a character would be at each time of the day.</summary>
/// <param name="tags">The tags that the profile goes with; none means any.</param>
public sealed class RoutineProfile(IEnumerable<RoutineEvent> schedule, IReadOnlyList<string> tags)
{
    public IReadOnlyList<RoutineEvent> EventSchedule { get; } = DaySlots.Sorted(schedule, entry => entry.TimeStamp);

    /// <summary>The index of the next entry of the schedule.</summary>
    public int CurrentRoutineCount { get; set; }

    public bool CheckTag(string tag) => tags.Count == 0 || tags.Contains(tag);

    public void ResetDay() => CurrentRoutineCount = 0;

    /// <summary>Whether the next entry is due.</summary>
    public bool CheckTime(float timeOfDay) =>
        EventSchedule.ElementAtOrDefault(CurrentRoutineCount)?.TimeStamp.TimeToSecond() < timeOfDay;

    /// <summary>The ID of the location for a time of day, or an empty text.</summary>
    public string CheckDestination(float timeOfDay) =>
        DaySlots.Holding(EventSchedule, entry => entry.TimeStamp, timeOfDay).LastOrDefault()?.LocationID ?? "";
}

/// <summary>The routines that a character could follow.</summary>
public sealed class CharacterRoutine(IReadOnlyList<RoutineProfile> possibleProfiles) : Component
{
    public RoutineProfile? CurrentProfile { get; private set; }

    /// <summary>Chooses the first profile that goes with all of the tags.</summary>
    public void ChooseProfile(params string[] tags) =>
        CurrentProfile = possibleProfiles.FirstOrDefault(profile => tags.All(profile.CheckTag));
}
