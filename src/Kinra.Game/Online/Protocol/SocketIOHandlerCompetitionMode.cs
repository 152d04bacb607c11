using System.Text.Json;

namespace Kinra.Game.Online;

/// <summary>
/// The competition's events from the server. They count only once the server has named the room's type.
/// </summary>
public sealed class SocketIOHandlerCompetitionMode(CompetitionModeWrapper bridge, SocketIODataCompetitionMode data)
{
    public bool IsRegistered { get; set; }

    public void SetupHandler(SocketIOSystem socket)
    {
        socket.On("getRoomData", Registered(OnRoomData));
        socket.On("updateScore", Registered(payload => bridge.OnUpdateScore(PayloadReader.ReadScore(payload))));
        socket.On("updateTime", Registered(OnUpdateTime));
        socket.On("startGameFailed", Registered(_ => bridge.OnStartGameFailed()));
        socket.On("pong", Registered(_ => bridge.OnPong()));
        socket.On("connected", Registered(_ => bridge.Log.Info("The competition server says hello.")));
    }

    /// <summary>The second handler of "error", after the connection's own.</summary>
    public void OnError(JsonElement? payload)
    {
        if (!IsRegistered)
            return;

        bridge.Rejoin();
        if (payload is not null)
            bridge.Login?.ShowError(Login.UnexpectedError);
    }

    void OnRoomData(JsonElement? payload)
    {
        data.RoomData = PayloadReader.ReadRoomData(payload);

        // The table is the room's answer key, so it is kept nowhere but in memory.
        if (data.RoomData.GameSetting.QuestCSV == "")
            bridge.Rejoin();
        else
            bridge.OnJoinedRoom();
    }

    void OnUpdateTime(JsonElement? payload)
    {
        data.RoomData = data.RoomData with { TimeSetting = PayloadReader.ReadTimeSetting(payload) };
        bridge.OnUpdateTime();
    }

    Action<JsonElement?> Registered(Action<JsonElement?> handle) => payload =>
    {
        if (IsRegistered)
            handle(payload);
    };
}
