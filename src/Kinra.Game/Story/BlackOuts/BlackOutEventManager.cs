using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Time that is not played through: a black screen, a skip, a sound and a tag to follow up on.</summary>
public sealed record BlackOutEventContainer(string BlackoutEventID, string Consequence);

/// <summary>Runs the black-outs: sleep, a school day, an exam, a shift, and whatever else the story names.</summary>
public sealed class BlackOutEventManager(IReadOnlyList<BlackOutEventContainer> blackOuts) : Component
{
    public const string Path = "scenes/blackouts.json";

    public const string SleepID = "SLEEP";

    public void BlackOutEvent(string id)
    {
        if (blackOuts.FirstOrDefault(blackOut => blackOut.BlackoutEventID.SoftEqual(id)) is not { } found)
            return;

        if (id.SoftEqual(SleepID))
            Scene.Find<IStoryTopBar>()?.ShowSavingMark();
        Scene.SendList(found.Consequence);
    }

    /// <summary>One night's sleep, for a story that does not skip to the next week.</summary>
    public void SleepUntilNextDay(string wakeUpTime = "06:30") => Scene.SendList(
    [
        new("BLACKOUT"),
        new("AUDIOPLAYONCE", "Sleeping"),
        new("SKIPTODAYTIME", wakeUpTime),
        new("ATAG", "UGT_SleepFeedBack"),
    ]);
}
