/*
 * Checks that a misbehaving room server can neither crash the game, reach the story's save files
 * nor hold up a frame. The first test saves a story, joins a room, sends every payload in Hostile
 * and a quest with forbidden commands, and compares the saved files before and after. The second
 * sends a flood of events and counts how many are delivered in each frame. Both end by proving
 * that the connection still takes a proper score, since a game that had merely stopped listening
 * would pass the other checks.
 */
using System.Text.Json.Nodes;
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;
using Microsoft.Extensions.Logging;

namespace Kinra.Tests.Online;

/// <summary>A room server that sends what no server should, to a player in real time.</summary>
public sealed class HostileServerTests
{
    const string Code = "CODE-A";
    /// <summary>
    /// The folder of the story's save, read before joining the room and again at the end.
    /// </summary>
    const string StoryFolder = "USERS/DEFAULTUSER/1";

    /// <summary>
    /// A million characters, used wherever a text of excessive length is sent.
    /// </summary>
    static readonly string Huge = new('x', 1_000_000);

    /// <summary>Each event with payloads of the wrong kind, size or content.</summary>
    static readonly (string Event, JsonNode? Payload)[] Hostile =
    [
        ("getRoomData", 123), ("getRoomData", "text"), ("getRoomData", Json("""{"name": 5}""")),
        ("getRoomData", Json("""{"setting": {"gameSetting": {"rawQuestCSV": [300, -1]}}}""")),
        ("getRoomData", Json("""{"setting": {"gameSetting": {"rawQuestCSV": "abc"}}}""")),
        ("getRoomData", Json("""{"setting": {"timeSetting": {"startTime": "soon"}}}""")),
        ("getRoomData", new JsonObject { ["setting"] = new JsonObject { ["gameSetting"] = new JsonObject
            { ["rawQuestCSV"] = new JsonArray([.. Enumerable.Range(0, PayloadReader.LongestQuestTable + 1).Select(_ => (JsonNode?)65)]) } } }),
        ("getRoomData", new JsonObject { ["name"] = Huge }),
        ("updateScore", "abc"), ("updateScore", Json("{}")), ("updateScore", 1e30), ("updateScore", "99999999999"),
        ("updateTime", "x"), ("updateTime", Json("""{"startTime": "soon"}""")), ("updateTime", Json("""{"endTime": 1e300}""")),
        ("importantRequestArrived", Json("{}")), ("importantRequestArrived", 5), ("importantRequestArrived", Huge),
        ("error", Json("""{"message": 5}""")), ("error", "text"), ("error", new JsonObject { ["message"] = Huge }),
        ("getRoomType", Json("{}")), ("customPing", Huge), ("pong", Json("[]")), ("startGameFailed", 7), ("connected", null),
    ];

    [NeedsProgram("node")]
    public void NothingItSendsCrashesTheGameOrTouchesTheStory()
    {
        // The quest's name is a relative path that climbs out of its folder, and its answer holds
        // commands that delete, copy and reload saves, open a web page and ask for a rating. A
        // player taps it later like any other answer.
        var quests = string.Join('\n', "Header", RoomServer.CampaignQuest("../../1", "BAD", "CTAG:UGT_JYV_HK_START",
            ("Take it", "DELETESAVE:USERS; DUPLICATESAVE:S9; RELOADDATE:S1; UPDATESAVETIMESTAMP; GETCURRENTSAVEPATH; "
                + "OPENURL:https://example.org; REQUESTRATING:1; ASCORE:1")));
        // The 40 seconds before the start leave room for the 26 payloads, which take about eight
        // seconds at 0.3 each, and for a reconnection.
        using var server = new RoomServer(
            new JsonObject { ["startsInSeconds"] = 40, ["durationSeconds"] = 120, ["questCsv"] = quests }, Code);
        // Held by the test as well as the game, so the saved files can be read without going
        // through the game.
        var data = new MemoryFileSystem();
        using var player = new Session(new PlaytestOptions
        {
            RealTime = true,
            Data = data,
            Settings = [$"CompetitionUrl={server.Address}", "TimeServers=127.0.0.1:9"],
        });
        player.Play("scene ROD01_MainGame\ndo FMONEY:123; SAVEGAME\nwait 1");
        // Saving goes on after the command returns, and a snapshot taken too early would differ
        // from the finished save.
        Assert.True(player.WaitUntil(() => !player.Scene.Get<SaveLoadManager>().Saving, 30));
        var story = Files(data, StoryFolder);

        player.Play($"scene Login\ntap Code\ntype {Code}\ntap Confirm");
        Assert.True(player.WaitUntil(() => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.WaitingRoom));
        foreach (var (name, payload) in Hostile)
        {
            // A JsonNode can have only one parent and the table is shared, so a copy is sent. The
            // "connected" event goes out with no payload at all.
            server.Emit(name, payload?.DeepClone());
            player.Wait(0.3);
        }
        // Some of the payloads may have cost the player the connection, so it is given time to
        // come back before anything valid is sent.
        Assert.True(player.WaitUntil(() => CompetitionModeWrapper.Of(player.App).System.IsConnected, 30));
        server.Emit("updateScore", Json("\"1\""));

        player.Play("wait 30\nsee Text of BAD\ntap Take it\nwait 2");
        // The series ends on 60, so reaching that score shows that valid updates are still taken
        // after everything before them.
        server.EmitSeries("updateScore", 60);

        var manager = player.Scene.Get<CompetitionManager>();
        Assert.True(player.WaitUntil(() => manager.ShownScore == 60, 10), $"The score is {manager.ShownScore}.");
        Assert.Equal(CompetitionStage.Running, manager.Stage);
        // The recording browser lists each page the game tried to open, and the OPENURL in the
        // tapped answer must have added none.
        Assert.Empty(((RecordingBrowser)player.App.Host.Browser).Opened);
        Assert.Equal(story, Files(data, StoryFolder));
        // Shows that unreadable payloads were met and refused, and not simply lost on the way.
        Assert.Contains(player.App.Host.Log.Recent, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot be read"));
    }

    /// <remarks>The flood has all come in before the first frame after it, so that frame would take it all at once.</remarks>
    [NeedsProgram("node")]
    public void AFloodDelaysOnlyItsOwnEventsAndNeverAFrame()
    {
        using var server = new RoomServer(new JsonObject { ["durationSeconds"] = 600 }, Code);
        using var player = new Session(new PlaytestOptions
        {
            RealTime = true,
            Settings = [$"CompetitionUrl={server.Address}", "TimeServers=127.0.0.1:9"],
        });
        player.Play($"scene Login\ntap Code\ntype {Code}\ntap Confirm");
        Assert.True(player.WaitUntil(() => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.Running));
        var bridge = CompetitionModeWrapper.Of(player.App);

        // Together with the four series below this makes 100,000 + 4 * 50,000 = 300,000 events.
        server.EmitSeries("customPing", 100_000);
        foreach (var name in (string[])["updateScore", "pong", "importantRequestArrived", "startGameFailed"])
            server.EmitSeries(name, 50_000);
        // The connection's own ping and pong go on meanwhile, an event a second: a frame with more is the flood's.
        var (most, busyFrames, quietFrames, frames, before) = (0L, 0, 0, 0, bridge.System.Delivered);
        // Ends after 60 quiet frames in a row, as a single busy frame sets the count back to 0, or
        // gives up after 6000 frames.
        for (; quietFrames < 60 && frames < 6000; frames++)
        {
            player.Frame();
            // Delivered is a running total, so the difference from the last frame is what this
            // frame handled.
            var delivered = bridge.System.Delivered - before;
            before += delivered;
            most = Math.Max(most, delivered);
            (busyFrames, quietFrames) = delivered > 1 ? (busyFrames + 1, 0) : (busyFrames, quietFrames + 1);
        }

        Assert.True(quietFrames == 60, $"The flood was still coming in after {frames} frames.");
        // The lower bound of 2 makes sure that the flood was seen at all, and the upper one is the
        // limit the connection sets itself for a frame.
        Assert.InRange(most, 2, SocketIOSystem.MostEventsPerFrame);
        // A flood swallowed in a few frames would mean that it was not spread out.
        Assert.True(busyFrames > 10, $"The flood came in {busyFrames} frames.");

        // On a busy machine the last of the flood may still be on its way, and a score among it may be dropped with
        // it; the connection must take one again within a minute.
        var taken = false;
        // Twelve tries of up to five seconds make up the minute. The score is sent anew each time
        // because an earlier one may have been dropped.
        for (var tries = 0; !taken && tries < 12; tries++)
        {
            server.Emit("updateScore", Json("\"77\""));
            taken = player.WaitUntil(() => bridge.GetSocre() == 77, 5);
        }
        Assert.True(taken, "The connection took nothing after the flood.");
        Assert.Equal(CompetitionStage.Running, player.Scene.Get<CompetitionManager>().Stage);
    }

    /// <summary>
    /// The text must be JSON itself, so a string needs its own quotes: "\"77\"" gives the text 77,
    /// not a number.
    /// </summary>
    static JsonNode? Json(string text) => JsonNode.Parse(text);

    /// <summary>
    /// Maps the full path of each file in the folder and its subfolders to its content in Base64.
    /// Two snapshots are thus equal only if no file was added, removed or changed, and files of the
    /// same name in different folders do not collide.
    /// </summary>
    static Dictionary<string, string> Files(IFileSystem files, string folder) => files.FileNames(folder)
        .Select(name => $"{folder}/{name}")
        .ToDictionary(path => path, path => Convert.ToBase64String(files.ReadBytes(path)))
        .Concat(files.FolderNames(folder).SelectMany(inner => Files(files, $"{folder}/{inner}")))
        .ToDictionary();
}
