using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Online;

/// <summary>
/// The competition client, as the login, the competition and the game see it. It lives as long as the game, so
/// that the room joined on the login screen is still there in the room's scene.
/// </summary>
public sealed class CompetitionModeWrapper
{
    public const string InvitationCodeIncorrect = "invitationCodeIncorrect";

    /// <summary>A rejoin after an error waits 2, 4 and then 8 s, and no more are tried.</summary>
    const int MostRejoins = 3;

    const long WeakPing = 1000;

    /// <summary>The last millisecond of the year 9999, beyond which no date can be made.</summary>
    const long MaxUnixMillis = 253_402_300_799_999;

    readonly Application app;
    SocketIODataCompetitionMode data;
    SocketIOHandlerCompetitionMode handler;
    SocketIOSenderCompetitionMode sender;
    int rejoins;
    bool codeRejected;

    /// <summary>Counts the competitions begun, so that a rejoin timed for an earlier one does nothing.</summary>
    int competition;

    CompetitionModeWrapper(Application app)
    {
        this.app = app;
        System = SocketIOSystem.Of(app);
        DebugMode = app.Settings["CompetitionDebugMode"].StringToBool();
        Fresh();
        RegisterConnectionHandlers();
        app.Scheduler.Run(CheckConnection);
    }

    public SocketIOSystem System { get; }

    /// <summary>Fixed answers in place of the room's, for trying the screens without a server.</summary>
    public bool DebugMode { get; }

    public ILogger Log => app.Log;

    /// <summary>The login screen, while it is open.</summary>
    public Login? Login => app.Scene.Find<Login>();

    CompetitionManager? Manager => app.Scene.Find<CompetitionManager>();

    RoomData Room => data.RoomData;

    public static CompetitionModeWrapper Of(Application app) => app.Shared(static app => new CompetitionModeWrapper(app));

    public float GetSocre() => DebugMode ? 1000 : data.PlayerData.Score;

    public long GetPing() => DebugMode ? 1000 : data.Ping;

    public long GetServerTime() => DebugMode ? 1000 : Room.ServerUnixMillis / 1000;

    public long GetBookedStartTime() => DebugMode ? 1100 : Room.TimeSetting.BookedStartTime / 1000;

    public long GetBookedEndTime() =>
        DebugMode ? 1100 : (Room.TimeSetting.BookedStartTime + Room.TimeSetting.Duration) / 1000;

    public long GetStartTime() => DebugMode ? 1100 : Room.TimeSetting.StartTime / 1000;

    public long GetEndTime() => DebugMode ? 1200 : Room.TimeSetting.EndTime / 1000;

    public bool GetRoomStarted() => !DebugMode && GetStartTime() != 0;

    public string GetSeatOwnerName() => DebugMode ? "Unknown user 001" : Room.SeatName;

    public string GetQuestCSV() => Room.GameSetting.QuestCSV;

    public string GetRoomName() => Room.Name;

    public string GetRoomDescription() => Room.Description;

    public string GetGameMode() => Room.GameMode;

    /// <summary>How far the device's clock was ahead of the room server's when the room came; null if it told none.</summary>
    public TimeSpan? DeviceAheadOfServer { get; private set; }

    /// <summary>
    /// Begins another competition, as the login does each time it opens: nothing of an earlier room, its score,
    /// times or unacknowledged answers, may pass into the next.
    /// </summary>
    public void NewCompetition()
    {
        competition++;
        (codeRejected, rejoins) = (false, 0);
        System.Renew();
        Fresh();
    }

    /// <summary>Starts a join: the last connection is dropped, and the code is tried afresh.</summary>
    public void JoinRoom(string invitationCode)
    {
        (codeRejected, rejoins) = (false, 0);
        handler.IsRegistered = false;
        System.KillConnection();
        System.SendJoinRoomRequest(invitationCode);
    }

    /// <summary>Keeps the connection up from now on: a lost one is made again, and the answers go again.</summary>
    public void StayInRoom() => System.KeepsConnection = true;

    public void Disconnect() => System.KillConnection();

    public void SendAnswerRequest(string questID, string optionID) => sender.SendAnswerRequest(questID, optionID);

    public void SendStartGameRequest() => sender.SendStartGameRequest();

    public void ResubmitScore() => System.ImportantRequestSystem.ReemitAllUnarrivedRequest();

    public bool GetScoreSubmissionSuccessful() => System.ImportantRequestSystem.CheckAllRequestArrived();

    /// <summary>Joins again with the last code, after a wait that grows; a refused code is never tried again.</summary>
    public void Rejoin()
    {
        if (codeRejected || rejoins >= MostRejoins)
        {
            Log.Warn("The room could not be joined again, so no more tries are made.");
            return;
        }

        var delay = MathF.Pow(2, ++rejoins);
        var keeps = System.KeepsConnection;
        var rejoined = competition;
        System.KillConnection();
        app.Scheduler.Run(async () =>
        {
            await app.Wait.Real(delay);
            // Nobody may want the room any more: the login may have given up meanwhile, or begun another competition.
            if (codeRejected || rejoined != competition || System.HasConnection || !(keeps || Login?.IsTryingToJoin == true))
                return;

            handler.IsRegistered = false;
            System.KeepsConnection = keeps;
            System.RejoinRoom();
        });
    }

    internal void OnJoinedRoom()
    {
        rejoins = 0;
        DeviceAheadOfServer = Room.ServerUnixMillis is > 0 and <= MaxUnixMillis
            ? app.Clock.GetUtcNow() - DateTimeOffset.FromUnixTimeMilliseconds(Room.ServerUnixMillis)
            : null;
        if (Login is not { } login)
        {
            // A connection made again in the room's scene brings the room anew, perhaps with new times.
            OnUpdateTime();
            return;
        }

        if (GetEndTime() != 0 && GetEndTime() < app.Clock.GetUtcNow().ToUnixTimeSeconds())
        {
            System.KillConnection();
            login.ShowError(Login.GameEnded);
        }
        else
        {
            login.OnJumpScene();
        }
    }

    internal void OnUpdateScore(int score)
    {
        data.PlayerData.Score = score;
        Manager?.GlobalUpdateScore(score);
    }

    internal void OnUpdateTime()
    {
        if (Manager is not { } manager)
            return;

        manager.UpdateRoomInfomation();
        manager.ResetTime();
    }

    internal void OnStartGameFailed()
    {
        if (Manager is { } manager)
            manager.CurrentErrorMessage = "The game haven't start yet!";
    }

    internal void OnPong()
    {
        if (data.PingUnixMillis == 0)
            return;

        data.Ping = app.Clock.GetUtcNow().ToUnixTimeMilliseconds() - data.PingUnixMillis;
        data.PingUnixMillis = 0;
    }

    /// <summary>An empty room record, and the handler and sender that fill it and read it.</summary>
    [MemberNotNull(nameof(data), nameof(handler), nameof(sender))]
    void Fresh()
    {
        data = new SocketIODataCompetitionMode();
        handler = new SocketIOHandlerCompetitionMode(this, data);
        sender = new SocketIOSenderCompetitionMode(System, data, app.Clock);
        handler.SetupHandler(System);
    }

    void RegisterConnectionHandlers()
    {
        System.Connected += () => (data.PingUnixMillis, data.Ping) = (0, 0);
        System.Unreadable += () => Login?.ShowError(Login.UnreadableRoom);
        System.ConnectFailed += message =>
        {
            if (message == InvitationCodeIncorrect)
                RefuseCode();
            else
                Login?.ShowError(Login.NoConnection);
        };
        System.On("importantRequestArrived", payload =>
        {
            if (payload is { ValueKind: JsonValueKind.String } uuid)
                System.ImportantRequestSystem.SetRequestArrived(uuid.GetString()!);
        });
        System.On("customPing", _ => sender.SendPong());
        System.On("error", payload =>
        {
            var message = PayloadReader.ReadMessage(payload is { ValueKind: JsonValueKind.Object } ? payload : null);
            if (message == InvitationCodeIncorrect)
            {
                RefuseCode();
                return;
            }
            Login?.ShowError(Login.NoConnection);
            handler.OnError(payload);
        });
        System.On("getRoomType", _ =>
        {
            Login?.HideError();
            handler.IsRegistered = true;
            sender.SendRoomDataRequest(app.Version);
        });
    }

    void RefuseCode()
    {
        codeRejected = true;
        System.KillConnection();
        Login?.ShowError(Login.CodeRejected);
    }

    /// <summary>Once a second: a lost connection, or a server that takes over a second to answer, is a weak one.</summary>
    async Task CheckConnection()
    {
        while (true)
        {
            await app.Wait.Real(1);
            if (!System.HasConnection)
                continue;

            var now = app.Clock.GetUtcNow().ToUnixTimeMilliseconds();
            if (data.PingUnixMillis != 0)
                data.Ping = Math.Max(data.Ping, now - data.PingUnixMillis);
            Manager?.WeakConnectionDisplay(GetPing() > WeakPing || !System.IsConnected);
            if (data.PingUnixMillis == 0)
                sender.SendPing();
        }
    }
}
