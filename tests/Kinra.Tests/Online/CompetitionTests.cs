/*
 * Plays rooms of the online competition with real Session objects against a RoomServer started by
 * each test. Join takes a player from the login to the waiting room, Answer has all players answer
 * one quest, and Everyone keeps their games running until a condition holds. Results are checked
 * on both sides, in the server's record of the seat and in the player's CompetitionManager.
 * Sessions in the shared players list are disposed after the test.
 */
using System.Text.Json.Nodes;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>Real games, in real time, against the room server.</summary>
public sealed class CompetitionTests : IDisposable
{
    /// <summary>
    /// Kept in the order of joining, which Answer relies on to pair players with their options.
    /// </summary>
    readonly List<Session> players = [];

    [NeedsProgram("node")]
    public void PlayersFinishARoomThroughCutConnectionsAndARestartWithEveryAnswerCountedOnce()
    {
        // Right and wrong answers are worth different points in each quest, so the totals 9, -1
        // and 6 would show an answer that was lost, doubled or given to another player.
        string[] codes = ["CODE-A", "CODE-B", "CODE-C"];
        (string Q1, string Q2, string Q3, int Score)[] plays =
        [
            ("Right", "Right", "Right", 3 + 2 + 4),
            ("Wrong", "Right", "Wrong", -1 + 2 - 2),
            ("Right", "Wrong", "Right", 3 - 1 + 4),
        ];
        using var server = new RoomServer(new JsonObject { ["startsInSeconds"] = 10, ["durationSeconds"] = 75 }, codes);
        foreach (var code in codes)
            players.Add(Join(server, code));

        Answer("Q1", plays.Select(play => play.Q1));
        // The connections are cut between two answers, and the server is then stopped before the
        // third, so Q3 is answered with nobody to receive it and has to be delivered after the
        // restart.
        server.Cut();
        Answer("Q2", plays.Select(play => play.Q2));
        server.Stop();
        Answer("Q3", plays.Select(play => play.Q3));
        server.Start();

        // The room needs 10 + 75 seconds, and the rest of the 120 allows for reconnecting. Stages
        // is evaluated after the wait, so a failure reports where each player ended up.
        Assert.True(Everyone(manager => manager.Stage == CompetitionStage.Succeeded, seconds: 120), Stages());
        Assert.Empty(server.Refused());
        for (var i = 0; i < codes.Length; i++)
        {
            var seat = server.Seat(codes[i]);
            var answered = seat["answers"]!.AsObject().Select(answer => (string)answer.Value!["questID"]!);
            // Sorted, because answers sent again after a break may arrive in another order.
            Assert.Equal(["Q1", "Q2", "Q3"], answered.Order());
            Assert.Equal(plays[i].Score, (int)seat["score"]!);
            Assert.Equal((plays[i].Score, plays[i].Score), (Manager(players[i]).CompetitionScore, Manager(players[i]).ShownScore));
        }
    }

    /// <remarks>The room server runs on this machine, so its clock is the device's.</remarks>
    [NeedsProgramTheory("node")]
    [InlineData(10 * 3600, 0)] // a lie that would end the room at once
    [InlineData(-10 * 3600, 0)]
    [InlineData(30, -30)] // a clock a little off is still corrected
    public void TimeServersThatAgreeOnALieDoNotMoveTheRoomsClock(double serversAhead, double deviceAhead)
    {
        using var server = new RoomServer(new JsonObject { ["durationSeconds"] = 600 }, "CODE-A");
        using var first = new NetworkTimeTests.ShiftedServer(serversAhead);
        using var second = new NetworkTimeTests.ShiftedServer(serversAhead);
        var player = Join(server, "CODE-A", $"{first.Address},{second.Address}");
        var network = player.Scene.Get<GetNetworkTime>();

        // Both servers must have been read first, or the clock would be checked before the false
        // time had any chance to move it.
        Assert.True(player.WaitUntil(() => network.InternetTime.Count == 2 && Manager(player).Stage == CompetitionStage.Running));
        player.Wait(1);

        Assert.Equal(deviceAhead, Manager(player).TimeDifference.TotalSeconds, 1);
        Assert.Equal(CompetitionStage.Running, Manager(player).Stage);
        // The timer shifts with the correction: with servers 30 seconds ahead, the 600-second room
        // shows at most 570. The 30 seconds below that allow for the time the test itself takes.
        Assert.InRange(Manager(player).CompetitionTimer, 570 + deviceAhead, 600 + deviceAhead);
    }

    [NeedsProgram("node")]
    public void ASecondRoomOfTheSessionTakesNeitherTheScoreNorTheAnswersOfTheFirst()
    {
        static JsonObject Room(string name) => new() { ["name"] = name, ["startsInSeconds"] = 5, ["durationSeconds"] = 600 };
        using var server = new RoomServer([(Room("Room A"), ["CODE-A"]), (Room("Room B"), ["CODE-B"])]);
        var player = Join(server, "CODE-A");
        // Join does not add the player to the list, so this is what gets it disposed.
        players.Add(player);
        var bridge = CompetitionModeWrapper.Of(player.App);
        player.Play("see Text of Q1\ntap Right");

        // The next quest opens at once, and its stars may wait beneath it, so only the count is certain.
        Assert.True(player.WaitUntil(() => bridge.GetScoreSubmissionSuccessful() && Manager(player).CompetitionScore == 3));

        // The next answer is not acknowledged before the player leaves the room.
        server.Freeze();
        // With the server frozen, the answer to Q2 is still pending when the player leaves, which
        // the next check confirms. It is this leftover that must not reach room B.
        player.Play("see Text of Q2\ntap Right\nwait 1\ndo MAINMENU\nwait 2");
        Assert.False(bridge.GetScoreSubmissionSuccessful());
        server.Thaw();

        player.Play("scene Login\ntap Code\ntype CODE-B\ntap Confirm");
        // Find gives null until the new scene has its manager, so the wait can begin during the
        // change of scene.
        Assert.True(player.WaitUntil(() => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.Running, 30));
        var second = Manager(player);
        Assert.Equal((0, 0), (second.CompetitionScore, second.ShownScore));

        // The teacher ends room B early.
        var now = player.App.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Times go to the server in Unix milliseconds, here three seconds from now, and index 1 is
        // room B.
        server.MoveTimes(new JsonObject { ["endTime"] = now + 3000 }, room: 1);
        Assert.True(player.WaitUntil(() => second.Stage == CompetitionStage.Succeeded, 30), second.Stage.ToString());
        player.Play("see Time's up!\nsee Room B");

        Assert.Equal((0, 0), (second.CompetitionScore, second.ShownScore));
        Assert.Equal(0, (int)server.Seat("CODE-B", room: 1)["score"]!);
        Assert.Empty(server.Seat("CODE-B", room: 1)["answers"]!.AsObject());
        // Only Q1 was certainly acknowledged, so nothing is claimed about Q2.
        Assert.Contains(server.Seat("CODE-A")["answers"]!.AsObject(), answer => (string)answer.Value!["questID"]! == "Q1");
        Assert.Empty(server.Refused());
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no player carries
    /// over into the next.
    /// </summary>
    public void Dispose() => players.ForEach(player => player.Dispose());

    /// <summary>
    /// The default time server is a loopback address, which keeps public time servers out of the
    /// tests. The caller has to see to the disposal of the returned session.
    /// </summary>
    static Session Join(RoomServer server, string code, string timeServers = "127.0.0.1:9")
    {
        var player = new Session(new PlaytestOptions
        {
            RealTime = true,
            Settings = [$"CompetitionUrl={server.Address}", $"TimeServers={timeServers}"],
        });
        player.Play($"scene Login\ntap Code\ntype {code}\ntap Confirm");
        Assert.True(player.WaitUntil(() => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.WaitingRoom));
        return player;
    }

    /// <summary>
    /// Looks in the current scene on each call, so after a change of scene it returns another
    /// manager than before.
    /// </summary>
    static CompetitionManager Manager(Session player) => player.Scene.Get<CompetitionManager>();

    void Answer(string quest, IEnumerable<string> options)
    {
        foreach (var (player, option) in players.Zip(options))
            player.Play($"see Text of {quest}\ntap {option}");
    }

    /// <summary>Runs every game until the condition holds for all of them.</summary>
    bool Everyone(Func<CompetitionManager, bool> condition, double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (!players.TrueForAll(player => condition(Manager(player))))
        {
            if (DateTime.UtcNow > end)
                return false;
            // Every game advances by one frame in turn. Waiting on one session alone would leave
            // the others standing still, with their connections unattended.
            players.ForEach(player => player.Frame());
        }
        return true;
    }

    string Stages() => string.Join(", ", players.Select(player => Manager(player).Stage));
}
