using System.Collections.Concurrent;
using System.Text.Json;
using SocketIOClient;
using Client = SocketIOClient.SocketIO;
using SocketIOClient.Transport;

namespace Kinra.Game.Online;

/// <summary>
/// The competition's one connection, which outlives the change from the login to the room's scene. Every event
/// reaches its handler on the main thread, and only while it comes from the connection that is current.
/// </summary>
public sealed class SocketIOSystem : IDisposable
{
    public const string AddressSetting = "CompetitionUrl";

    /// <summary>
    /// How much of the connection's work one frame does at most, so that a server that floods the game delays its
    /// own events and never a frame. A room sends a few events a second.
    /// </summary>
    public const int MostEventsPerFrame = 100;

    /// <summary>Events that wait beyond this many are dropped: a flood must not fill the memory either.</summary>
    public const int MostWaitingEvents = 10_000;

    const string TokenPrefix = "invitationCode: ";
    const float LongestReconnectDelay = 5;

    readonly Application app;
    readonly Dictionary<string, Action<JsonElement?>> handlers = [];

    /// <summary>What the connection has for the main thread, in the order it came.</summary>
    readonly ConcurrentQueue<(Client Socket, Action Work)> inbox = new();
    Client? connection;
    int reconnects;
    int pumping;
    int dropping;

    SocketIOSystem(Application app)
    {
        this.app = app;
        ImportantRequestSystem = new ImportantRequestSystem(Emit);
        var setting = app.Settings[AddressSetting];
        if (WebAddress.TryParse(setting, out var address))
            Address = address;
        else if (!string.IsNullOrWhiteSpace(setting))
            app.Log.Warn($"The setting {AddressSetting} is no http or https address, so no competition can be joined.");
    }

    /// <summary>Raised on the main thread each time the connection comes up.</summary>
    public event Action? Connected;

    /// <summary>Raised on the main thread when a connection cannot be made, or a join is refused.</summary>
    public event Action<string>? ConnectFailed;

    /// <summary>Raised on the main thread after an event whose payload could not be read, and so changed nothing.</summary>
    public event Action? Unreadable;

    /// <summary>Null when the settings name no server: then nothing is ever sent.</summary>
    public WebAddress? Address { get; }

    public ImportantRequestSystem ImportantRequestSystem { get; private set; }

    public string LastInvitationCode { get; private set; } = "";

    /// <summary>Whether the connection should be kept up: once the room is joined, a lost one is made again.</summary>
    public bool KeepsConnection { get; set; }

    public bool IsConnected => connection?.Connected == true;

    public bool HasConnection => connection is not null;

    /// <summary>How many of the servers' events have reached their handlers.</summary>
    public long Delivered { get; private set; }

    public static SocketIOSystem Of(Application app) => app.Shared(static app => new SocketIOSystem(app));

    /// <summary>Handles an event of every connection from now on, in the order the server sent them.</summary>
    public void On(string eventName, Action<JsonElement?> handler) => handlers[eventName] = handler;

    public void SendJoinRoomRequest(string invitationCode)
    {
        LastInvitationCode = invitationCode;
        reconnects = 0;
        Open();
    }

    public void KillConnection()
    {
        KeepsConnection = false;
        Close();
    }

    /// <summary>
    /// Starts afresh for another competition: the connection goes, and with it every request that the last room
    /// never acknowledged, which must not be counted in the next one.
    /// </summary>
    public void Renew()
    {
        KillConnection();
        ImportantRequestSystem = new ImportantRequestSystem(Emit);
        LastInvitationCode = "";
    }

    /// <summary>Sends now if the connection is up, and answers whether it was handed over.</summary>
    /// <param name="data">JSON text, which goes as the value it holds: an object goes as an object, not as a text.</param>
    public bool Emit(string eventName, string? data = null)
    {
        if (connection is not { Connected: true } socket)
            return false;

        _ = Send(socket, eventName, data is null ? null : JsonDocument.Parse(data).RootElement.Clone());
        return true;
    }

    /// <summary>
    /// Drops the connection and joins the last room again with its code. The room is kept up as much as it was, and
    /// the requests that it has not acknowledged go again, with their own IDs, once the connection is back.
    /// </summary>
    public void RejoinRoom()
    {
        if (LastInvitationCode == "")
            return;

        var keeps = KeepsConnection;
        KillConnection();
        SendJoinRoomRequest(LastInvitationCode);
        KeepsConnection = keeps;
    }

    /// <summary>Sends {"eventName", "data"} once as a "gameEvent", with no ID, so that nothing makes it go again.</summary>
    public void EmitGameRequest(string eventName, string data)
    {
        if (GameRequest(eventName, data) is { } request)
            Emit("gameEvent", request);
    }

    /// <summary>Sends {"eventName", "data"} as a "gameEvent" that goes again until it is acknowledged.</summary>
    public void EmitImportantGameRequest(string eventName, string data)
    {
        if (GameRequest(eventName, data) is { } request)
            EmitImportant("gameEvent", request);
        else
            ImportantRequestSystem.CountLost();
    }

    /// <summary>Sends the event with an ID of its own, and again until the server acknowledges that ID.</summary>
    /// <param name="data">A JSON object, which takes the ID beside its own fields.</param>
    public void EmitImportant(string eventName, string data) => ImportantRequestSystem.Emit(eventName, data);

    public void Dispose()
    {
        KeepsConnection = false;
        Close();
    }

    /// <summary>The text of {"eventName", "data"}; null, with a warning, when the data is no JSON.</summary>
    string? GameRequest(string eventName, string data)
    {
        try
        {
            var body = new Dictionary<string, object?> { ["eventName"] = eventName, ["data"] = JsonDocument.Parse(data).RootElement };
            return JsonSerializer.Serialize(body);
        }
        catch (JsonException)
        {
            app.Log.Warn($"A {eventName} request was not sent: its data is no JSON.");
            return null;
        }
    }

    void Open()
    {
        Close();
        if (Address is null)
            return;

        var socket = new Client(Address.Uri, new SocketIOOptions
        {
            Auth = new Dictionary<string, string> { ["token"] = TokenPrefix + LastInvitationCode },
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = TimeSpan.FromSeconds(10),
        });
        socket.ClientWebSocketProvider = () => new OrderedWebSocket((name, payload) => Deliver(socket, name, payload));
        socket.OnConnected += (_, _) => OnMainThread(socket, () =>
        {
            reconnects = 0;
            ImportantRequestSystem.ReemitAllUnarrivedRequest();
            Connected?.Invoke();
        });
        socket.OnDisconnected += (_, _) => OnMainThread(socket, Reconnect);
        connection = socket;
        _ = Task.Run(() => Connect(socket));
    }

    void Close()
    {
        if (connection is not { } socket)
            return;

        connection = null;
        _ = Task.Run(async () =>
        {
            try
            {
                await socket.DisconnectAsync();
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // A connection that was never up has nothing to close.
            }
            socket.Dispose();
        });
    }

    /// <summary>A refused handshake may leave the library's own connect waiting for ever, so its error ends it too.</summary>
    async Task Connect(Client socket)
    {
        var refused = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        socket.OnError += (_, message) => refused.TrySetResult(message ?? "");
        string? failure = null;
        try
        {
            var connecting = socket.ConnectAsync();
            if (await Task.WhenAny(connecting, refused.Task) == refused.Task)
                failure = refused.Task.Result;
            else
                await connecting;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            failure = error.GetType().Name;
        }
        if (failure is not null)
            OnMainThread(socket, () => Fail(failure));
    }

    void Fail(string message)
    {
        ConnectFailed?.Invoke(message);
        Reconnect();
    }

    void Reconnect()
    {
        if (!KeepsConnection)
            return;

        var delay = MathF.Min(MathF.Pow(2, reconnects++), LongestReconnectDelay);
        var lost = connection;
        app.Scheduler.Run(async () =>
        {
            await app.Wait.Real(delay);
            if (KeepsConnection && ReferenceEquals(lost, connection) && !IsConnected)
                Open();
        });
    }

    static async Task Send(Client socket, string eventName, JsonElement? data)
    {
        try
        {
            if (data is { } payload)
                await socket.EmitAsync(eventName, payload);
            else
                await socket.EmitAsync(eventName);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The connection went down meanwhile: a reliable request goes again when it is back.
        }
    }

    void Deliver(Client socket, string eventName, JsonElement? payload)
    {
        // Only the server's events are dropped: the connection's own news keeps the connection right.
        if (inbox.Count >= MostWaitingEvents)
        {
            if (Interlocked.Exchange(ref dropping, 1) == 0)
                app.Scheduler.Post(() => app.Log.Warn("The competition server sends more than the game can take; events are dropped."));
            return;
        }

        OnMainThread(socket, () =>
        {
            if (!handlers.TryGetValue(eventName, out var handler))
                return;

            Delivered++;
            try
            {
                handler(payload);
            }
            catch (FormatException unreadable)
            {
                app.Log.Warn($"The competition server sent a {eventName} that cannot be read: {unreadable.Message}");
                Unreadable?.Invoke();
            }
        });
    }

    void OnMainThread(Client socket, Action work)
    {
        inbox.Enqueue((socket, work));
        if (Interlocked.Exchange(ref pumping, 1) == 0)
            app.Scheduler.Post(Pump);
    }

    /// <summary>Does some of what waits, and leaves the rest to the frames after.</summary>
    void Pump()
    {
        for (var done = 0; done < MostEventsPerFrame && inbox.TryDequeue(out var next); done++)
        {
            if (!ReferenceEquals(next.Socket, connection))
                continue;
            try
            {
                next.Work();
            }
            catch (Exception failure)
            {
                app.ReportFailure(failure);
            }
        }
        if (inbox.Count < MostWaitingEvents / 2)
            Volatile.Write(ref dropping, 0);

        // A post from this frame waits for the next one.
        Volatile.Write(ref pumping, 0);
        if (!inbox.IsEmpty && Interlocked.Exchange(ref pumping, 1) == 0)
            app.Scheduler.Post(Pump);
    }
}
