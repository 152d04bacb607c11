namespace Kinra.Game.Online;

/// <summary>A room's times, in Unix milliseconds; 0 where the server has set none.</summary>
public sealed record TimeSetting(long BookedStartTime, long StartTime, long EndTime, long Duration)
{
    public static readonly TimeSetting None = new(0, 0, 0, 0);
}

/// <param name="QuestCSV">The room's quests, as the text of a quest table.</param>
public sealed record GameSetting(string QuestCSV)
{
    public static readonly GameSetting None = new("");
}

/// <summary>What the server tells of the room that the player has joined.</summary>
public sealed record RoomData(
    long ServerUnixMillis,
    string Name,
    string Description,
    string GameMode,
    string SeatName,
    TimeSetting TimeSetting,
    GameSetting GameSetting)
{
    public static readonly RoomData None = new(0, "", "", "", "", TimeSetting.None, GameSetting.None);
}

/// <summary>The player's part of the room.</summary>
public sealed class PlayerData
{
    /// <summary>As the server sent it last.</summary>
    public int Score { get; set; }
}
