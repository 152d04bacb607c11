using System.Text;
using System.Text.Json;

namespace Kinra.Game.Online;

/// <summary>
/// Reads the server's payloads. A missing key reads as zero or empty; a key of the wrong kind, or a payload
/// beyond the limits, makes the whole payload unreadable, so that half of it is never taken.
/// </summary>
public static class PayloadReader
{
    /// <summary>Far more than a room's quests need, and little enough to read on the main thread.</summary>
    public const int LongestQuestTable = 512 * 1024;

    const int LongestName = 120;

    public static RoomData ReadRoomData(JsonElement? payload)
    {
        var room = Object(payload);
        var setting = Object(Member(room, "setting"), optional: true);
        return new RoomData(
            Long(room, "serverUnixMillis"),
            Text(room, "name"),
            Text(room, "description"),
            Text(room, "gameMode"),
            Text(room, "seatName"),
            ReadTimeSetting(Member(setting, "timeSetting"), optional: true),
            new GameSetting(QuestTable(Member(Object(Member(setting, "gameSetting"), optional: true), "rawQuestCSV"))));
    }

    public static TimeSetting ReadTimeSetting(JsonElement? payload, bool optional = false)
    {
        var times = Object(payload, optional);
        return new TimeSetting(
            Long(times, "bookedStartTime"), Long(times, "startTime"), Long(times, "endTime"), Long(times, "duration"));
    }

    /// <summary>A score comes as decimal text, which may also arrive as a bare number.</summary>
    public static int ReadScore(JsonElement? payload) => payload switch
    {
        { ValueKind: JsonValueKind.String } text when int.TryParse(text.GetString(), out var score) => score,
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out var score) => score,
        _ => throw Unreadable("The score is no whole number."),
    };

    /// <summary>A text payload, such as a request's ID.</summary>
    public static string ReadText(JsonElement? payload) => payload is { ValueKind: JsonValueKind.String } text
        ? Limit(text.GetString()!, LongestName)
        : throw Unreadable("The payload is no text.");

    /// <summary>The "message" of an error payload, or empty.</summary>
    public static string ReadMessage(JsonElement? payload) =>
        payload is { ValueKind: JsonValueKind.Object } error && Member(error, "message") is { ValueKind: JsonValueKind.String } message
            ? Limit(message.GetString()!, LongestName)
            : "";

    static JsonElement? Object(JsonElement? payload, bool optional = false) => payload switch
    {
        null or { ValueKind: JsonValueKind.Null or JsonValueKind.Undefined } when optional => null,
        { ValueKind: JsonValueKind.Object } found => found,
        _ => throw Unreadable("The payload is no JSON object."),
    };

    static JsonElement? Member(JsonElement? container, string key) =>
        container is { } found && found.TryGetProperty(key, out var member) ? member : null;

    static long Long(JsonElement? container, string key) => Member(container, key) switch
    {
        null or { ValueKind: JsonValueKind.Null } => 0,
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var value) => value,
        _ => throw Unreadable($"\"{key}\" is no whole number."),
    };

    static string Text(JsonElement? container, string key) => Member(container, key) switch
    {
        null or { ValueKind: JsonValueKind.Null } => "",
        { ValueKind: JsonValueKind.String } text => Limit(text.GetString()!, LongestName),
        _ => throw Unreadable($"\"{key}\" is no text."),
    };

    static string QuestTable(JsonElement? bytes)
    {
        if (bytes is null or { ValueKind: JsonValueKind.Null })
            return "";
        if (bytes is not { ValueKind: JsonValueKind.Array } array)
            throw Unreadable("The quest table is no list of bytes.");
        if (array.GetArrayLength() > LongestQuestTable)
            throw Unreadable("The quest table is too long.");

        var decoded = new byte[array.GetArrayLength()];
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetByte(out decoded[i++]))
                throw Unreadable("The quest table holds something that is no byte.");
        }
        return new UTF8Encoding(false, throwOnInvalidBytes: false).GetString(decoded);
    }

    static string Limit(string text, int length) => text.Length <= length ? text : text[..length];

    static FormatException Unreadable(string reason) => new(reason);
}
