/*
 * Serializes anonymous objects, whose member names become the JSON keys, and sends them as socket
 * events; a ping also leaves its departure time in the shared data.
 */
using System.Text.Json;

namespace Kinra.Game.Online;

/// <summary>Builds the requests of a competition.</summary>
public sealed class SocketIOSenderCompetitionMode(SocketIOSystem system, SocketIODataCompetitionMode data, TimeProvider clock)
{
    public void SendRoomDataRequest(string versionNumber) =>
        system.Emit("requestRoomData", JsonSerializer.Serialize(new { versionNumber }));

    /// <param name="optionID">The option's place in its quest, from "0".</param>
    public void SendAnswerRequest(string questID, string optionID) =>
        system.EmitImportantGameRequest("answer", JsonSerializer.Serialize(new { questID, optionID }));

    public void SendStartGameRequest() => system.Emit("startGame");

    public void SendPong() => system.Emit("customPong");

    public void SendPing()
    {
        // Only a ping that Emit reports as sent is timed; otherwise PingUnixMillis keeps its
        // earlier value.
        if (system.Emit("ping"))
            data.PingUnixMillis = clock.GetUtcNow().ToUnixTimeMilliseconds();
    }
}
