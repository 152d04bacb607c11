/*
 * Checks the room protocol's parts without a server: the tracking of requests until they are
 * acknowledged, the reading of room data and scores, and the parsing of socket frames. A delegate
 * that records what it is given takes the place of the connection, so the order and the exact text
 * of what is sent can be compared.
 */
using System.Text.Json;
using Kinra.Game.Online;

namespace Kinra.Tests.Online;

public sealed class ProtocolTests
{
    [Fact]
    public void AnUnacknowledgedRequestGoesAgainWithItsFirstIDUntilItArrives()
    {
        var sent = new List<string>();
        var requests = new ImportantRequestSystem((_, data) =>
        {
            sent.Add(data);
            return true;
        });
        Assert.True(requests.CheckAllRequestArrived());

        requests.Emit("gameEvent", """{"eventName":"answer","data":{"questID":"Q1","optionID":"0"}}""");
        requests.Emit("gameEvent", """{"eventName":"answer","data":{"questID":"Q2","optionID":"1"}}""");
        // The second request is acknowledged first, so arrival is tracked by ID and not by order;
        // the unknown ID below must change nothing.
        requests.SetRequestArrived(Uuid(sent[1]));
        requests.SetRequestArrived("no-such-request");
        requests.ReemitAllUnarrivedRequest();

        // The whole text is compared, so the repeat must carry the same ID as the first sending.
        Assert.Equal([sent[0], sent[1], sent[0]], sent);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", Uuid(sent[0]));
        Assert.False(requests.CheckAllRequestArrived());
        requests.SetRequestArrived(Uuid(sent[0]));
        Assert.True(requests.CheckAllRequestArrived());

        // An answer that could not be built is never sent, so it can never be acknowledged.
        requests.CountLost();
        Assert.False(requests.CheckAllRequestArrived());

        // So is data that is no JSON object, which counts as lost in the same way.
        foreach (var data in (string[])["{no JSON", "[1]"])
        {
            // A new system for each input starts with nothing lost, so the result below comes from
            // this input alone.
            var strict = new ImportantRequestSystem((_, _) => throw new InvalidOperationException("Nothing may be sent."));
            strict.Emit("gameEvent", data);
            Assert.False(strict.CheckAllRequestArrived());
        }
    }

    [Fact]
    public void MissingKeysReadAsZeroAndANewRoomReplacesTheOld()
    {
        // The three bytes are UTF-8 for "Hé": 72 is H, and 195 with 169 is é. They win over
        // questCSV, and the unknown key "extra" is passed over.
        var room = PayloadReader.ReadRoomData(Json("""
            {"name": "Room", "seatName": "Alex", "extra": [1],
             "setting": {"timeSetting": {"bookedStartTime": 5000, "duration": 60000},
                         "gameSetting": {"rawQuestCSV": [72, 195, 169], "questCSV": "ignored"}}}
            """));

        Assert.Equal(
            new RoomData(0, "Room", "", "", "Alex", new TimeSetting(5000, 0, 0, 60000), new GameSetting("Hé")), room);
        Assert.Equal(RoomData.None, PayloadReader.ReadRoomData(Json("{}")));
        Assert.Equal(12, PayloadReader.ReadScore(Json("\"12\"")));
    }

    /// <summary>
    /// Digits between 42 and the bracket, such as 13 in 4213, are skipped. Another namespace,
    /// another packet type, a missing name or broken JSON yields no event.
    /// </summary>
    [Theory]
    [InlineData("""42["updateScore","5"]""", "updateScore", "\"5\"")]
    [InlineData("""4213["updateScore","5"]""", "updateScore", "\"5\"")]
    [InlineData("""42["customPing"]""", "customPing", null)]
    [InlineData("""42/admin,["updateScore","5"]""", null, null)]
    [InlineData("""43["updateScore","5"]""", null, null)]
    [InlineData("""42[5]""", null, null)]
    [InlineData("""42["cut""", null, null)]
    [InlineData("2", null, null)]
    public void TheSocketReadsOnlyEventsOfTheMainNamespace(string frame, string? name, string? payload)
    {
        var read = OrderedWebSocket.ReadEvent(frame);

        Assert.Equal(name, read?.Name);
        // GetRawText keeps the quotes, so a text payload compares as "5" with them.
        Assert.Equal(payload, read?.Payload?.GetRawText());
    }

    static JsonElement Json(string text) => JsonDocument.Parse(text).RootElement.Clone();

    /// <summary>
    /// GetProperty throws if the ID is missing from the top level of the request, which fails the
    /// test.
    /// </summary>
    static string Uuid(string request) => JsonDocument.Parse(request).RootElement.GetProperty("importantRequestUUID").GetString()!;
}
