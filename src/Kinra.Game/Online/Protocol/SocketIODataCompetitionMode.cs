namespace Kinra.Game.Online;

/// <summary>What the client knows of its room: replaced whole by each room data, score or time update.</summary>
public sealed class SocketIODataCompetitionMode
{
    public RoomData RoomData { get; set; } = RoomData.None;

    public PlayerData PlayerData { get; } = new();

    /// <summary>When the last "ping" went, in Unix milliseconds; 0 once its "pong" is back.</summary>
    public long PingUnixMillis { get; set; }

    /// <summary>The last time from "ping" to "pong", in milliseconds, or how long the one on its way has taken.</summary>
    public long Ping { get; set; }
}
