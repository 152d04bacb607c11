/*
 * Checks the campaign's main loop: how fast the game clock runs, what pauses or moves it, when the
 * regular checks come and what holds urgent quests back. Calls to other parts of the game are seen
 * through Neighbours, whose Take returns those recorded since it was last asked, so each assertion
 * covers its own stretch of time. Waits are in real seconds where the speed itself is tested, and
 * in engine seconds where a timer is.
 */
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class MainLoopTests : CoreGame
{
    [Fact]
    public void A_real_second_is_78_game_seconds_and_none_while_any_flag_is_set()
    {
        Assert.Equal(78, GameSecondsInASecond(), 0.01);

        Do("MAINPAUSEGAME:TRUE; PHONEPAUSEGAME:TRUE; SCREENSHOTPAUSEGAME:TRUE; PHONEPAUSEGAME:FALSE");
        Do("SETTIMESCALE:100");
        Do("FORCEGAMESPEED:2");
        // Clears the main flag but not the screenshot's, so the clock still stands on the next
        // line.
        Do("ALLPAUSEGAME:FALSE");
        Assert.Equal((0, 0.1f), (GameSecondsInASecond(), Scene.Time.Scale));

        Do("SCREENSHOTPAUSEGAME:FALSE");
        // The scale of 100 and the speed of 2 were set during the pause and take effect together
        // when it ends: 100 × 2 = 200.
        Assert.Equal(200, GameSecondsInASecond(), 0.01);
    }

    /// <summary>
    /// The clock starts at 9H. SKIPTIME adds to it, so 1D2H leads to 1D11H, while SKIPTOTIME sets
    /// it and may go back from 3D to 1H. A time of day that is already past, such as 0800, means
    /// tomorrow, but 0900 is now and moves nothing. From 3W2D9H, the week time 0600 is next reached
    /// at 4W6H.
    /// </summary>
    [Theory]
    [InlineData("SKIPTIME:1D2H", "1D11H")]
    [InlineData("SKIPTOTIME:3D; SKIPTOTIME:1H", "1H")]
    [InlineData("SKIPTODAYTIME:1300", "13H")]
    [InlineData("SKIPTODAYTIME:0900", "9H")]
    [InlineData("SKIPTODAYTIME:0800", "1D8H")]
    [InlineData("SKIPTIME:3W2D; SKIPTOWEEKTIME:0600", "4W6H")]
    public void Skips_move_the_clock_from_nine_in_the_morning(string commands, string time)
    {
        Do(commands);
        Assert.Equal(time.TimeToSecond(), Game.Clock.Now);
        Assert.Contains("events", Neighbours.Take());
    }

    /// <summary>
    /// The call to bed holds from midnight through 0529 and ends at 0530. A player who already has
    /// UGT_SLEEPFINISH is not called.
    /// </summary>
    [Theory]
    [InlineData("SKIPTODAYTIME:0000", "UGT_SLEEP")]
    [InlineData("SKIPTODAYTIME:0529", "UGT_SLEEP")]
    [InlineData("SKIPTODAYTIME:0530", "")]
    [InlineData("SKIPTODAYTIME:0100; ATAG:UGT_SLEEPFINISH", "UGT_SLEEPFINISH")]
    public void The_night_calls_the_player_to_bed(string commands, string tags)
    {
        Do(commands);
        Test.Frame();
        Assert.Equal(tags, TagNames);
    }

    [Fact]
    public void The_checks_come_on_time_and_the_quest_cool_down_then_stops()
    {
        // Stops just short of 30 seconds, where the quest check is due. CountBy lists its keys as
        // they first appear, so the order of the calls is compared as well.
        WaitEngineSeconds(29.5);
        Assert.Equal(
            [new("pedestrians", 3), new("events", 3), new("boosts", 2)],
            Neighbours.Take().CountBy(call => call));

        WaitEngineSeconds(1);
        Assert.Contains("quest", Neighbours.Take());

        WaitEngineSeconds(100);
        // In 100 further seconds neither the quest check nor the boosts come again.
        Assert.Equal(["pedestrians", "events"], Neighbours.Take().Distinct());
    }

    [Fact]
    public void A_restart_draws_a_wait_of_30_to_59_seconds()
    {
        // If the 30 possible waits are equally likely, 500 draws miss the shortest or the longest
        // less than once in ten million runs.
        var waits = Enumerable.Range(0, 500).Select(_ =>
        {
            Game.CoolDowns.RestartCoolDown();
            return Game.CoolDowns.QuestTimerTarget;
        }).ToList();

        Assert.Equal((30, 59), (waits.Min(), waits.Max()));
    }

    [Fact]
    public void The_tutorial_has_no_clock_and_no_checks()
    {
        Restart(GameMode.Tutorial);
        WaitEngineSeconds(40);

        // 32400 seconds are 9 hours, the time at which the clock started.
        Assert.Equal((32400, 1), (Game.Clock.Now, Scene.Time.Scale));
        Assert.Empty(Neighbours.Take());
    }

    [Fact]
    public void Each_gate_holds_urgent_quests_back_until_it_opens()
    {
        // Each action takes true for closed. ALLOWQUEST has the opposite sense, hence the
        // negation.
        Action<bool>[] gates =
        [
            Game.Gates.ToggleBlackScreen,
            Game.Gates.ToggleCutScene,
            closed => Scene.Send("ALLOWQUEST", !closed),
            closed => Scene.Send("CHARGENPAUSEGAME", closed),
        ];
        foreach (var close in gates)
        {
            close(true);
            Do("ATAG:UGT_X");
            Assert.Empty(Neighbours.Take());
            close(false);
            // The tag was added while the gate was closed, so opening it has to make up for the
            // check. Only the last call is compared, as opening may cause others before it.
            Assert.Equal("urgent", Neighbours.Take().Last());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_reset_sets_every_gate_and_pause(bool state)
    {
        // Setting the opposite first forces every flag to change, so none can pass by having been
        // right already.
        Game.ResetBool(!state);
        Game.ResetBool(state);

        var gates = Game.Gates;
        Assert.All(
            [gates.LoadQuestAllowed, gates.BlackScreenOn, gates.CutSceneOn, gates.CheckTagLock, Game.Clock.Paused,
                Game.CoolDowns.QuestCoolDownPaused],
            flag => Assert.Equal(state, flag));
    }

    [Fact]
    public void The_first_of_two_delays_releases_the_lock()
    {
        // Without a delay the UGT_ tag would call for urgent quests at once. The waits add up to
        // 5.1 seconds, past the first delay but not the second, so the longer one does not extend
        // the lock.
        Do("DELAYTAG:5; DELAYTAG:10; ATAG:UGT_X");
        WaitEngineSeconds(4.9);
        Assert.Empty(Neighbours.Take());

        WaitEngineSeconds(0.2);
        Assert.Equal(["urgent"], Neighbours.Take());
    }

    [Fact]
    public void Idle_frames_make_no_garbage()
    {
        // A scene without Neighbours is used, since recording calls would itself allocate. The 25
        // seconds let one-time allocations happen before the measurement.
        using var idle = TestGame.Bare();
        idle.Wait(25);

        // Counts this thread only, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        idle.Wait(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Waits one real second, so the difference is the clock's speed. The clock stays moved
    /// afterwards.
    /// </summary>
    double GameSecondsInASecond()
    {
        var before = Game.Clock.GameTime;
        Test.Wait(1);
        return Game.Clock.GameTime - before;
    }
}
