/*
 * Takes a player through one room, from login to the main menu, and checks how the stage after the
 * room's end is decided. With a server that answers, the check succeeds after about four seconds;
 * with a frozen one it fails after about 181, and a later thaw changes nothing. The session's
 * simulated time makes the long wait short, while the RoomServer helpers give the server process
 * real time to respond.
 */
using System.Text.Json.Nodes;
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>The end of a room on a simulated clock, which runs the three minutes of the upload check in moments.</summary>
public sealed class UploadCheckTests
{
    const string Code = "CODE-A";
    /// <summary>
    /// Fifteen seconds past a new simulated clock's time, which leaves the player time to log in
    /// before the room starts.
    /// </summary>
    static readonly DateTimeOffset Start = new SimulatedClock().Now.AddSeconds(15);

    [NeedsProgramTheory("node")]
    [InlineData(true, CompetitionStage.Succeeded)]
    [InlineData(false, CompetitionStage.Failed)]
    public void TheServerHasUntilThreeMinutesAfterTheEndToAcknowledgeEveryAnswer(bool answers, CompetitionStage result)
    {
        using var server = new RoomServer(new JsonObject
        {
            ["startTime"] = Start.ToUnixTimeMilliseconds(),
            ["durationSeconds"] = 30,
        }, Code);
        using var player = new Session(new PlaytestOptions { Settings = [$"CompetitionUrl={server.Address}"] });
        player.Play($"scene Login\ntap Code\ntype {Code}\ntap Confirm");
        Assert.True(RoomServer.Joined(player));
        player.Play("see You play as\naudit");
        Assert.True(RoomServer.Slowly(player, () => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.Running));
        var manager = player.Scene.Get<CompetitionManager>();
        // Freezes only once the room runs, so that joining works in both cases and just the answer
        // tapped below stays unacknowledged.
        if (!answers)
            server.Freeze();

        player.Play("see Text of Q1\naudit\ntap Right");
        Assert.True(RoomServer.Slowly(player, () => manager.Stage == CompetitionStage.Checking));
        var end = player.Seconds;
        RoomServer.InRealTime(player, 2.5);
        Assert.Equal(!answers, manager.WeakConnection);
        Assert.Equal(!answers, manager.ShowsTimerMask);

        // The limit of 200 lies beyond the 181 seconds that the failing case takes.
        Assert.True(player.WaitUntil(() => manager.Stage != CompetitionStage.Checking, 200));
        Assert.Equal(result, manager.Stage);
        Assert.InRange(player.Seconds - end, answers ? 4 : 181, answers ? 4.1 : 181.1);

        // A late acknowledgement does not turn a failure into a success.
        server.Thaw();
        player.Play("wait 5\nsee Time's up\naudit\ntap ToMainMenu\nwait 2");
        Assert.Equal(result, manager.Stage);
        Assert.Equal("MainMenu", player.Scene.Name);
        Assert.Empty(server.Refused());
    }
}
