/*
 * Holds the traffic between a real game and the room server against one table. Events gives each
 * event's direction and the pattern of its arguments, and Match walks a pattern beside the actual
 * JSON, asking Kinds about the names in angle brackets. The tests play through Join, which brings
 * a session to the waiting room, and read the server's record through Sent and Received. Two
 * further tests check the checkers: that the server refuses what the table leaves out, and that
 * Match does. A change to an event therefore concerns the table, the server and the game together.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>Every event of a competition, both ways, as it goes over the wire between a real game and the room server.</summary>
public sealed class WireTests
{
    const string Code = "CODE-A";
    const bool ToServer = true;
    const bool ToGame = false;

    /// <summary>
    /// Each event and the arguments it carries, field by field: an object holds exactly the fields given, and a
    /// field in angle brackets stands for any value of that kind. The handshake shows as "connect".
    /// </summary>
    static readonly (bool ToServer, string Event, string Args)[] Events =
    [
        (ToServer, "connect", """[{"token": "<code>"}]"""),
        (ToServer, "requestRoomData", """[{"versionNumber": "<text>"}]"""),
        (ToServer, "startGame", "[]"),
        (ToServer, "gameEvent", """
            [{"eventName": "answer", "data": {"questID": "<text>", "optionID": "<position>"}, "importantRequestUUID": "<uuid>"}]
            """),
        (ToServer, "customPong", "[]"),
        (ToServer, "ping", "[]"),
        (ToGame, "getRoomType", """["<text>"]"""),
        (ToGame, "getRoomData", """
            [{"serverUnixMillis": "<millis>", "name": "<text>", "description": "<text>", "gameMode": "<text>",
              "seatName": "<text>",
              "setting": {"timeSetting": {"bookedStartTime": "<millis>", "startTime": "<millis>", "endTime": "<millis>",
                                          "duration": "<millis>"},
                          "gameSetting": {"rawQuestCSV": "<bytes>", "questCSV": "<text>", "maximumSpeed": "<integer>"}}}]
            """),
        (ToGame, "importantRequestArrived", """["<uuid>"]"""),
        (ToGame, "updateScore", """["<score>"]"""),
        (ToGame, "updateTime", """[{"bookedStartTime": "<millis>", "startTime": "<millis>", "endTime": "<millis>", "duration": "<millis>"}]"""),
        (ToGame, "startGameFailed", "[]"),
        (ToGame, "customPing", "[]"),
        (ToGame, "pong", "[]"),
        (ToGame, "error", """[{"message": "<text>", "jsonObject": "<text>"}]"""),
        (ToGame, "connected", "[]"),
    ];

    /// <summary>
    /// Decides whether a value is of the named kind; each test gives false for null. Positions and
    /// scores are digits in a JSON string, while integers and milliseconds are JSON numbers:
    /// "&lt;position&gt;" takes "10" but neither "01" nor 10, and "&lt;score&gt;" also takes "-3".
    /// Bytes are an array of numbers from 0 to 255. A new name used in Events needs an entry here,
    /// or Match compares it as plain text.
    /// </summary>
    static readonly Dictionary<string, Func<JsonNode?, bool>> Kinds = new()
    {
        ["<text>"] = value => value?.GetValueKind() == System.Text.Json.JsonValueKind.String,
        ["<code>"] = value => Matches(value, "^invitationCode: [^\\s]+$"),
        ["<position>"] = value => Matches(value, "^(0|[1-9][0-9]*)$"),
        ["<score>"] = value => Matches(value, "^(0|-?[1-9][0-9]*)$"),
        ["<uuid>"] = value => Matches(value, "^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$"),
        ["<integer>"] = value => value is JsonValue number && number.TryGetValue<long>(out _),
        ["<millis>"] = value => value is JsonValue number && number.TryGetValue<long>(out var millis) && millis >= 0,
        ["<bytes>"] = value => value is JsonArray bytes
            && bytes.All(item => item is JsonValue number && number.TryGetValue<byte>(out _)),
    };

    /// <summary>
    /// One long game whose steps build on each other: Q1 brings the score to 3 and Q2 to 5. The
    /// last part demands that each row of Events was seen at least once, so a new row also needs a
    /// step here that makes its event happen.
    /// </summary>
    [NeedsProgram("node")]
    public void EveryEventCarriesItsPayloadFieldByFieldAndTheGameReadsEachField()
    {
        using var server = new RoomServer(new JsonObject
        {
            ["description"] = "A test of every field",
            ["startsInSeconds"] = 8,
            ["durationSeconds"] = 60,
        }, Code);
        // A refused code, for the server's error.
        using (var stranger = new Session(new PlaytestOptions { RealTime = true, Settings = [$"CompetitionUrl={server.Address}"] }))
            stranger.Play("scene Login\ntap Code\ntype WRONG\ntap Confirm\nsee That code was not recognised.");
        using var player = Join(server);
        // The bridge is where the game reads the room's data, so its getters are compared with the
        // JSON that the server sent.
        var bridge = CompetitionModeWrapper.Of(player.App);
        var manager = player.Scene.Get<CompetitionManager>();

        // The room's data, field by field, as the game reads it.
        var room = Sent(server, "getRoomData")[^1]!;
        var times = room["setting"]!["timeSetting"]!;
        // The quests arrive as an array of byte values, which must decode as UTF-8 to the text
        // that the bridge gives.
        var quests = room["setting"]!["gameSetting"]!["rawQuestCSV"]!.AsArray().Select(item => (byte)item!);
        // The server sends milliseconds and the bridge gives whole seconds, so the division drops
        // the fraction: 1999 becomes 1.
        Assert.Equal(
            ((long)room["serverUnixMillis"]! / 1000, (string)room["name"]!, (string)room["description"]!,
                (string)room["gameMode"]!, (string)room["seatName"]!, Encoding.UTF8.GetString([.. quests])),
            (bridge.GetServerTime(), bridge.GetRoomName(), bridge.GetRoomDescription(),
                bridge.GetGameMode(), bridge.GetSeatOwnerName(), bridge.GetQuestCSV()));
        Assert.Equal(Seconds(times), TimesOf(bridge));

        // An answer, its acknowledgement and the score that it brings.
        player.Play("see Text of Q1\ntap Right");
        // The acknowledgement and the score come as separate events, so the wait asks for both.
        Assert.True(player.WaitUntil(() => bridge.GetScoreSubmissionSuccessful() && manager.CompetitionScore == 3));
        Assert.Equal("3", (string)Sent(server, "updateScore")[^1]!);

        // An answer whose acknowledgement is lost goes again, the same request with the same ID, once the
        // connection is back, and counts once.
        server.Acknowledge(false);
        player.Play("see Text of Q2\ntap Right");
        // The first entry is the answer to Q1, so the second is the first sending of Q2.
        Assert.True(player.WaitUntil(() => Received(server, "gameEvent").Count >= 2));
        // Acknowledging resumes before the cut, so that the answer sent on the new connection is
        // confirmed.
        server.Acknowledge(true);
        server.Cut();
        Assert.True(player.WaitUntil(bridge.GetScoreSubmissionSuccessful, 30));
        var answers = Received(server, "gameEvent");
        // More than two entries prove that Q2 was sent again; without this the comparison below
        // could pass over an empty list.
        Assert.True(answers.Count > 2);
        Assert.All(answers.Skip(2), again => Assert.Equal(answers[1]!.ToJsonString(), again!.ToJsonString()));
        Assert.Equal(
            new JsonObject { ["questID"] = "Q2", ["optionID"] = "1" }.ToJsonString(), answers[1]!["data"]!.ToJsonString());
        // Q2 adds 2 to the 3 from before. Had a repeat counted as well, the score would have gone
        // past 5.
        Assert.True(player.WaitUntil(() => manager.CompetitionScore == 5));
        Assert.Equal(5, (int)server.Seat(Code)["score"]!);

        // New times, and the events that the server sends on its own.
        var start = (long)times["startTime"]!;
        // Names only the two times that change, yet updateTime has to carry all four. The booked
        // end follows from the booked start and the duration, so it moves by a second too.
        server.MoveTimes(new JsonObject { ["bookedStartTime"] = start - 1000, ["endTime"] = start + 90_000 });
        Assert.True(player.WaitUntil(() => bridge.GetEndTime() == (start + 90_000) / 1000));
        Assert.Equal(Seconds(Sent(server, "updateTime")[^1]!), TimesOf(bridge));
        // The first event is judged by the message it leaves in the manager; the second only has
        // to turn up in the check of the table at the end.
        server.Emit("startGameFailed");
        server.Emit("connected");
        Assert.True(player.WaitUntil(() => manager.CurrentErrorMessage == "The game haven't start yet!"));
        // The server sends customPing by itself, and the game's customPong is the proof that it
        // was heard.
        Assert.True(player.WaitUntil(() => Received(server, "customPong").Count > 0, 15));

        // An error makes the game join the room again.
        var rooms = Sent(server, "getRoomData").Count;
        server.Emit("error", new JsonObject { ["message"] = "Something broke", ["jsonObject"] = "{}" });
        Assert.True(player.WaitUntil(() => Sent(server, "getRoomData").Count > rooms && bridge.System.IsConnected, 20));

        // Every event of the table went its way, each time with its arguments, and no other event went at all.
        var traffic = server.Traffic();
        Assert.Empty(server.Refused());
        foreach (var (toServer, name, args) in Events)
        {
            var seen = Way(traffic, toServer).Where(item => (string)item!["event"]! == name).ToList();
            Assert.True(seen.Count > 0, $"No {name} went {(toServer ? "to the server" : "to the game")}.");
            foreach (var item in seen)
                Match(JsonNode.Parse(args), item!["args"], name);
        }
        foreach (var toServer in (bool[])[ToServer, ToGame])
        {
            // The reverse of the loop above: that one finds rows with no traffic, this one finds
            // traffic with no row.
            Assert.All(Way(traffic, toServer), item =>
                Assert.Contains(Events, row => row.ToServer == toServer && row.Event == (string)item!["event"]!));
        }
        // The last handshake is read because the first session of this test typed another code.
        Assert.Equal("invitationCode: " + Code, (string)Received(server, "connect")[^1]!["token"]!);
        Assert.Equal(player.App.Version, (string)Received(server, "requestRoomData")[0]!["versionNumber"]!);
        Assert.Equal(new JsonObject { ["questID"] = "Q1", ["optionID"] = "0" }.ToJsonString(),
            Received(server, "gameEvent")[0]!["data"]!.ToJsonString());
    }

    /// <summary>
    /// Unlike the long test above, this one asks for the rejoin itself, and also looks at the
    /// server's seat to see that the repeated answer is stored once.
    /// </summary>
    [NeedsProgram("node")]
    public void ARejoinAfterACutSendsTheUnacknowledgedAnswerAgainAndItCountsOnce()
    {
        using var server = new RoomServer(new JsonObject { ["durationSeconds"] = 600 }, Code);
        using var player = Join(server);
        var bridge = CompetitionModeWrapper.Of(player.App);
        var system = bridge.System;
        var manager = player.Scene.Get<CompetitionManager>();

        server.Acknowledge(false);
        player.Play("see Text of Q1\ntap Right");
        // Waits until the server has the answer, so that the cut loses only the acknowledgement
        // and not the answer.
        Assert.True(player.WaitUntil(() => Received(server, "gameEvent").Count == 1));
        server.Cut();
        system.RejoinRoom();
        server.Acknowledge(true);
        Assert.True(player.WaitUntil(() => bridge.GetScoreSubmissionSuccessful() && manager.CompetitionScore == 3, 30));
        var answers = Received(server, "gameEvent");
        Assert.True(answers.Count > 1);
        Assert.All(answers, again => Assert.Equal(answers[0]!.ToJsonString(), again!.ToJsonString()));
        // Q1 is worth 3, and the seat holds a single answer in spite of the repeats.
        Assert.Equal((3, 1), ((int)server.Seat(Code)["score"]!, server.Seat(Code)["answers"]!.AsObject().Count));
        Assert.True(system.KeepsConnection);

        // A rejoin drops a connection that is up as well, and asks for the room again on the new one.
        var (joins, rooms) = (Received(server, "connect").Count, Received(server, "requestRoomData").Count);
        system.RejoinRoom();
        Assert.True(player.WaitUntil(() => Received(server, "requestRoomData").Count == rooms + 1 && system.IsConnected));
        Assert.Equal(joins + 1, Received(server, "connect").Count);

        // A reliable request of any event takes an ID of its own; a plain game request goes once, with none, and so
        // the server takes it for no answer.
        system.EmitImportant("gameEvent", """{"eventName": "answer", "data": {"questID": "Q2", "optionID": "1"}}""");
        system.EmitGameRequest("answer", """{"questID": "Q3", "optionID": "0"}""");
        system.EmitGameRequest("answer", "{no JSON");
        Assert.True(player.WaitUntil(() => bridge.GetScoreSubmissionSuccessful() && manager.CompetitionScore == 5));
        Assert.True(player.WaitUntil(() => server.Refused().Any()));
        // Gives any further refused event time to arrive before the single one is asserted.
        player.Wait(1);
        var plain = Assert.Single(server.Traffic()["refused"]!.AsArray());
        var expected = JsonNode.Parse("""
            {"event": "gameEvent", "args": [{"eventName": "answer", "data": {"questID": "Q3", "optionID": "0"}}]}
            """);
        // Compares by content, so the order of the fields does not matter.
        Assert.True(JsonNode.DeepEquals(expected, plain), plain!.ToJsonString());
        // Only Q1 and Q2 have counted: 3 + 2 points and two answers, with Q3 left out.
        Assert.Equal((5, 2), ((int)server.Seat(Code)["score"]!, server.Seat(Code)["answers"]!.AsObject().Count));
        Assert.Contains(player.App.Host.Log.Recent, entry => entry.Message.Contains("its data is no JSON"));
    }

    /// <summary>The room server is as strict as the table, so that a game that sends anything else fails its tests.</summary>
    [NeedsProgramTheory("node")]
    [InlineData("token", "requestRoomData", """{"versionNumber": "1.0.0"}""", false)]
    [InlineData("token", "requestRoomData", "\"{\\\"versionNumber\\\":\\\"1.0.0\\\"}\"", true)]
    [InlineData("token", "requestRoomData", """{"versionNumber": 1}""", true)]
    [InlineData("token", "requestRoomData", """{"versionNumber": "1.0.0", "more": 1}""", true)]
    [InlineData("token", "gameEvent", """{"eventName": "answer", "data": {"questID": "Q1", "optionID": "0"}}""", true)]
    [InlineData("token", "gameEvent", """
        {"eventName": "answer", "data": {"questID": "Q1", "optionID": 0},
         "importantRequestUUID": "0b5e4a4c-2f3e-4d6a-9c1b-7a8e9f0d1c2b"}
        """, true)]
    [InlineData("token", "startGame", "{}", true)]
    [InlineData("token", "hello", null, true)]
    [InlineData("key", "customPong", null, true)]
    public async Task TheRoomServerRefusesWhatTheTableDoesNotGive(string authKey, string name, string? args, bool refused)
    {
        using var server = new RoomServer(null, Code);
        // A bare client can send what the game never would. Reconnection is off so that a refused
        // handshake is not tried again.
        using var client = new SocketIOClient.SocketIO(server.Address, new SocketIOClient.SocketIOOptions
        {
            Auth = new Dictionary<string, string> { [authKey] = "invitationCode: " + Code },
            Transport = SocketIOClient.Transport.TransportProtocol.WebSocket,
            Reconnection = false,
        });
        // Ends the wait when the handshake is refused, whether or not ConnectAsync finishes then.
        // TrySetResult allows the error to be raised more than once, where SetResult would throw
        // the second time.
        var refusedHandshake = new TaskCompletionSource();
        client.OnError += (_, _) => refusedHandshake.TrySetResult();
        var connecting = client.ConnectAsync();
        await Task.WhenAny(connecting, refusedHandshake.Task).WaitAsync(TimeSpan.FromSeconds(30));
        // With the "key" row the handshake itself is refused, so nothing is sent and the refusal
        // is already on record.
        if (client.Connected)
        {
            // Null sends the event with no argument at all, whereas "{}" sends one empty object,
            // which is one argument too many for startGame.
            if (args is null)
                await client.EmitAsync(name);
            else
                await client.EmitAsync(name, System.Text.Json.JsonDocument.Parse(args).RootElement);
            await client.EmitAsync("customPong");
        }

        // The last event fits the table, so once it is in, everything before it has been judged.
        for (var tries = 0; Received(server, "customPong").Count == 0 && !server.Refused().Any() && tries < 300; tries++)
            await Task.Delay(100);
        // The loop before this ends on the closing customPong, on a refusal, or after 300 tries of
        // 100 ms, about 30 seconds.
        Assert.Equal(refused, server.Refused().Any());
    }

    [Theory]
    [InlineData("""[{"a": "x"}]""", """[{"a": "x"}]""", true)]
    [InlineData("""[{"a": "<text>"}]""", """[{"a": "x"}]""", true)]
    [InlineData("""[{"a": "<text>"}]""", """["{\"a\": \"x\"}"]""", false)]
    [InlineData("""[{"a": "<text>"}]""", """[{"a": "x", "b": 1}]""", false)]
    [InlineData("""[{"a": "<text>"}]""", """[{}]""", false)]
    [InlineData("""[{"a": "<position>"}]""", """[{"a": 1}]""", false)]
    [InlineData("""[{"a": "<millis>"}]""", """[{"a": "1"}]""", false)]
    [InlineData("""["<bytes>"]""", """[[1, 300]]""", false)]
    [InlineData("[]", """[{}]""", false)]
    public void TheTableRefusesWhatItDoesNotGive(string pattern, string args, bool fits)
    {
        // Match reports a misfit by a failed assertion, so the exception is caught and its absence
        // means a fit. For example, [[1, 300]] is refused as "<bytes>" because 300 is more than a
        // byte holds, and [{}] does not fit [] because one item is not none.
        var failure = Record.Exception(() => Match(JsonNode.Parse(pattern), JsonNode.Parse(args), "event"));

        Assert.Equal(fits, failure is null);
    }

    /// <summary>A real game in real time, in the waiting room of the server's room.</summary>
    static Session Join(RoomServer server)
    {
        // Real time is needed because the server process runs by its own clock. The time server is
        // set to a loopback address, so the test does not ask an outside one.
        var player = new Session(new PlaytestOptions
        {
            RealTime = true,
            Settings = [$"CompetitionUrl={server.Address}", "TimeServers=127.0.0.1:9"],
        });
        // On success the caller owns the session and disposes it. When joining fails nobody else
        // holds it, so it is disposed here before the error goes on. The server's refusals serve
        // as the failure message.
        try
        {
            player.Play($"scene Login\ntap Code\ntype {Code}\ntap Confirm");
            Assert.True(player.WaitUntil(() => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.WaitingRoom),
                string.Join('\n', server.Refused()));
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <summary>Fails on the first field that is missing, more, or of another kind or value than the pattern's.</summary>
    static void Match(JsonNode? pattern, JsonNode? actual, string path)
    {
        // The first case takes only strings that Kinds knows. Other strings, such as "answer",
        // fall to the default and must be equal. The path grows on the way down, so that a failure
        // names its place, as in gameEvent[0].data.questID.
        switch (pattern)
        {
            case JsonValue kind when kind.TryGetValue<string>(out var name) && Kinds.TryGetValue(name, out var fits):
                Assert.True(fits(actual), $"{path} is {actual?.ToJsonString() ?? "missing"}, not {name}.");
                break;
            case JsonObject fields:
                var got = Assert.IsAssignableFrom<JsonObject>(actual);
                // Sorted keys make the order of fields irrelevant but still show a missing or
                // extra one. This comes before the loop, where a missing field would only read as
                // null.
                Assert.Equal(fields.Select(field => field.Key).Order(), got.Select(field => field.Key).Order());
                foreach (var (key, field) in fields)
                    Match(field, got[key], $"{path}.{key}");
                break;
            case JsonArray items:
                var list = Assert.IsAssignableFrom<JsonArray>(actual);
                // Equal counts are checked first: the loop runs over the pattern's items, so extra
                // actual items would go unnoticed and missing ones would break the index.
                Assert.True(items.Count == list.Count, $"{path} holds {list.ToJsonString()}, not {items.Count} items.");
                for (var i = 0; i < items.Count; i++)
                    Match(items[i], list[i], $"{path}[{i}]");
                break;
            default:
                Assert.True(JsonNode.DeepEquals(pattern, actual), $"{path} is {actual?.ToJsonString()}, not {pattern?.ToJsonString()}.");
                break;
        }
    }

    /// <summary>
    /// Only a JSON string can match, so the number 1 fails even a pattern of digits. IsMatch is
    /// content with part of a text, so patterns must bring their own ^ and $.
    /// </summary>
    static bool Matches(JsonNode? value, string pattern) =>
        value is JsonValue text && text.TryGetValue<string>(out var found) && Regex.IsMatch(found, pattern);

    /// <summary>
    /// The server records from its own side: what goes to it is "received", what goes to the game
    /// is "sent".
    /// </summary>
    static JsonArray Way(JsonNode traffic, bool toServer) => traffic[toServer ? "received" : "sent"]!.AsArray();

    /// <summary>The first argument of each time the event went that way.</summary>
    static List<JsonNode?> Sent(RoomServer server, string name) => Of(server.Traffic()["sent"]!, name);

    /// <summary>
    /// Asks the server for its traffic afresh at each call, which is why it can be polled inside
    /// WaitUntil.
    /// </summary>
    static List<JsonNode?> Received(RoomServer server, string name) => Of(server.Traffic()["received"]!, name);

    /// <summary>
    /// An event without arguments gives a null entry and is not left out, so the length of the list
    /// is the number of times it went.
    /// </summary>
    static List<JsonNode?> Of(JsonNode list, string name) =>
        [.. list.AsArray().Where(item => (string)item!["event"]! == name).Select(item => item!["args"]!.AsArray().FirstOrDefault())];

    /// <summary>
    /// Brings the server's milliseconds to the bridge's whole seconds. The booked end is added up
    /// before dividing, because 1600 + 1600 gives 3 seconds, while dividing each first would give
    /// 2.
    /// </summary>
    static (long, long, long, long) Seconds(JsonNode times) =>
        ((long)times["bookedStartTime"]! / 1000, (long)times["startTime"]! / 1000, (long)times["endTime"]! / 1000,
            ((long)times["bookedStartTime"]! + (long)times["duration"]!) / 1000);

    /// <summary>
    /// Keeps the order of Seconds, with the booked end last, so that the two tuples compare
    /// directly.
    /// </summary>
    static (long, long, long, long) TimesOf(CompetitionModeWrapper bridge) =>
        (bridge.GetBookedStartTime(), bridge.GetStartTime(), bridge.GetEndTime(), bridge.GetBookedEndTime());
}
