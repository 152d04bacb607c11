/*
 * Checks the daily half-hour play limit against a simulated clock. The clock and the host outlive
 * the scene: Restart builds a new scene on the same host, so what the limit has stored is still
 * there, as between two runs of the game. Pass moves the clock without running a frame, and
 * LocksAfter then makes the limit look at it.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public sealed class GameTimeLockTests : IDisposable
{
    readonly SimulatedClock clock = new();
    readonly Host host;
    TestScene test;

    public GameTimeLockTests()
    {
        host = new Host(Repository.Content) { Clock = clock };
        test = TestGame.Bare(host: host);
    }

    GameTimeLock Limit => test.Scene.Get<GameTimeLock>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void More_than_half_an_hour_locks_the_game_for_the_rest_of_the_day()
    {
        // Exactly 30 minutes are still allowed; the next 0.1 goes over.
        Assert.False(LocksAfter(30));
        Assert.True(LocksAfter(0.1));
        // Ending a pause of the phone must not set a locked game going again.
        test.Scene.SendList("PHONEPAUSEGAME:TRUE; PHONEPAUSEGAME:FALSE");
        Assert.True(test.Scene.Get<CampaignOverlord>().Clock.Paused);

        Restart();
        Assert.True(Limit.IsLocked);

        Pass(24 * 60);
        Restart();
        Assert.Equal((false, 0), (Limit.IsLocked, Limit.CumulativeTime));
    }

    [Fact]
    public void Only_play_counts_and_each_minute_once()
    {
        Pass(5);
        test.Scene.Send("MENUPAUSEGAME", true);
        Pass(10);
        // Focus is lost and regained while the menu is open, and its return must not restart the
        // count.
        test.App.SetFocus(false);
        Pass(10);
        test.App.SetFocus(true);
        Pass(10);
        test.Scene.Send("MENUPAUSEGAME", false);
        Pass(1);
        Limit.SetGameTimeLockState(false);
        Assert.False(LocksAfter(60));
        Limit.SetGameTimeLockState(true);
        Pass(2);
        test.Scene.Send("ALLPAUSEGAME", true);
        LocksAfter(3);

        // 11 is 5 + 1 + 2 + 3. The 30 minutes in the menu and the 60 with the lock switched off
        // are left out, while the 3 after ALLPAUSEGAME count.
        Assert.Equal(11, Limit.CumulativeTime);
    }

    /// <summary>
    /// In the first zone both spells of 25 minutes fall on one day and make 50, over the limit. In
    /// the second, local midnight parts them and neither reaches 30.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(14.75, false)]
    public void The_day_ends_at_the_players_own_midnight(double zoneOffset, bool locks)
    {
        clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Z", TimeSpan.FromHours(zoneOffset - 4), "", "");
        Pass(4 * 60);
        test.App.Preferences.Clear();
        Restart();
        Pass(25);
        test.Scene.SendList("PROFILEPAUSEGAME:TRUE; PROFILEPAUSEGAME:FALSE");

        Assert.Equal(locks, LocksAfter(25));
    }

    [Fact]
    public void An_unreadable_stamp_counts_as_absent()
    {
        LocksAfter(20);
        test.App.Preferences.Set("ZKRecordTimeStampDEFAULTUSER", "yesterday");

        // Had the first 20 minutes been kept, these would make 40 and lock the game.
        Assert.False(LocksAfter(20));
    }

    [Fact]
    public void A_lesson_is_neither_counted_nor_locked()
    {
        Assert.True(LocksAfter(31));
        Restart(GameMode.Lesson);

        // The tuple is evaluated from the left, so the 60 minutes have passed before the count is
        // read, and it still shows the story's 31.
        Assert.Equal((false, 31), (LocksAfter(60), Limit.CumulativeTime));
    }

    void Pass(double minutes) => clock.Advance(minutes * 60);

    bool LocksAfter(double minutes)
    {
        Pass(minutes);
        Limit.CheckTimeLimitReached();
        return Limit.IsLocked;
    }

    void Restart(GameMode mode = GameMode.Story)
    {
        test.Dispose();
        test = TestGame.Bare(mode: mode, host: host);
    }
}
