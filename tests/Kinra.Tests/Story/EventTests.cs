/*
 * Checks when scheduled events run, repeat, lapse and are changed by patches. Events come from
 * small tables or are assigned directly, and SKIPTIME or CHECKEVENT makes the game look for those
 * that are due. The events write to tags, so a tag's value tells how often an event ran or which
 * version of it did.
 */
using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Tools.Playtest;
using static Kinra.Tests.Story.TestStory;

namespace Kinra.Tests.Story;

public class EventTests
{
    const float Week = GameCalendar.SecondInWeek;
    const string Count = "UTAG:RUNS,1,1";

    /// <summary>
    /// The end is exclusive: weekly from 0 gives weeks 0 to 11, twelve in all, and a start at week
    /// 12 gives none. A period of 3600 is not repeated and leaves the first occurrence alone.
    /// </summary>
    [Theory]
    [InlineData(0, Week, 12)]
    [InlineData(0, Week / 2, 24)]
    [InlineData(0, 3600, 1)]
    [InlineData(11 * Week, Week, 1)]
    [InlineData(12 * Week, Week, 0)]
    public void RepetitionsAreLaidOutUntilTheCampaignEnds(float first, float period, int expected)
    {
        var repeating = new EventContainer { EventTimeStamp = first, EventRecurring = period };

        Assert.Equal(
            Enumerable.Range(0, expected).Select(n => first + n * period),
            repeating.OccurrencesBefore(12 * Week).Select(occurrence => occurrence.EventTimeStamp));
    }

    /// <summary>
    /// The event without repetition falls due after one week, so 6D23H is too early. With an expiry
    /// of 24 hours it still runs when the clock lands 23 hours late, but not 25. An empty answer
    /// means that it never ran.
    /// </summary>
    [Theory]
    [InlineData("1,6,0,1", "", "no,,,", "SKIPTIME:3W; SKIPTIME:1W", "2")] // three due at once run once
    [InlineData("1,6,0,1", "CTAG:READY", "no,,,", "SKIPTIME:1W; ATAG:READY; CHECKEVENT; SKIPTIME:1W", "1")]
    [InlineData("1,6,0,0", "", "yes,,,", "SKIPTIME:1W", "")] // it lapses as it falls due
    [InlineData("1,6,0,0", "", "yes,0,24,0", "SKIPTIME:1W23H", "1")]
    [InlineData("1,6,0,0", "", "yes,0,24,0", "SKIPTIME:1W25H", "")]
    [InlineData("1,6,0,0", "", "no,,,", "SKIPTIME:6D23H", "")]
    public void DueEventsRunByTheirRules(string when, string conditions, string expiry, string steps, string runs)
    {
        using var game = Start(events: [Event("E", when, Count, conditions, expiry)]);

        game.Play($"do {steps}");

        Assert.Equal(runs, game.Answer("GETTAGVALUE:RUNS"));
    }

    [Fact]
    public void AnEventThatSkipsTimeRunsOnceAndSoDoTheOthers()
    {
        // TRIP skips time from within its own run, which starts a search for due events inside
        // another and makes its own next occurrences due. Neither event may run a second time
        // because of that.
        using var game = Start(events:
        [
            Event("TRIP", "1,5,0,1", $"{Count}; SKIPTIME:2W"),
            Event("AFTER", "1,5,30,0", "UTAG:OTHERS,1,1"),
        ]);

        game.Play("""
            do SKIPTIME:1W
            expect GETWEEK = 3
            expect GETTAGVALUE:RUNS = 1
            expect GETTAGVALUE:OTHERS = 1
            """);
    }

    [Fact]
    public void ADelayPostponesOnce()
    {
        using var game = Start();
        game.Scene.Get<EventDBManager>().AssignCampaign(new EventContainer
        {
            EventID = "LATE",
            CampaignID = ["1"],
            EventDelay = Week,
            EventConsequence = Count.StringToEventMessageList(),
        });

        // If each check added the delay again, these two would push the event beyond the week
        // skipped next.
        game.Play("""
            do CHECKEVENT; CHECKEVENT
            expect CTAG:RUNS = FALSE
            do SKIPTIME:1W
            expect GETTAGVALUE:RUNS = 1
            """);
    }

    /// <summary>
    /// The note column carries the operation, read in any case. An unknown one such as rename
    /// leaves the event as the table has it.
    /// </summary>
    [Theory]
    [InlineData("ADD", "5,0,0,0", "no,,,", "PATCH")]
    [InlineData("recur_change", "-1,150,0,0", "no,,,", "TABLE")] // over a day old, so it changes nothing
    [InlineData("single_change", "-1,152,0,0", "no,,,", "PATCH")]
    [InlineData("add", "-5,0,0,0", "yes,,,", "")] // it replaces the event, and then lapses
    [InlineData("remove", ",,,", ",,,", "")]
    [InlineData("rename", "5,0,0,0", "no,,,", "TABLE")]
    public void PatchesReplaceOrRemoveAllOccurrences(string operation, string when, string expiry, string ran)
    {
        using var game = Start(
            events: [Event("E", "1,0,0,1", "UTAG:RAN,TABLE")],
            patches: [Event("e", when, "UTAG:RAN,PATCH", expiry: expiry, note: operation)]);

        // The second step gives a weekly occurrence left over from the table time to write TABLE
        // over PATCH, so PATCH at the end means that all of them are gone.
        game.Play("do SKIPTIME:5W; SKIPTIME:1W");

        Assert.Equal(ran, game.Answer("GETTAGVALUE:RAN"));
    }
}
