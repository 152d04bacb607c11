using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>The room server of tests/room-server, on loopback, with rooms that a test describes.</summary>
sealed class RoomServer : IDisposable
{
    /// <summary>Three quests in a chain; each answer's stars are the points that the server gives for it.</summary>
    public static readonly string Quests = string.Join('\n',
        "Header",
        Quest("Q1", "CTAG:UGT_JYV_HK_START", ("Right", "ASCORE:3; ATAG:UGT_Q2"), ("Wrong", "ASCORE:-1; ATAG:UGT_Q2")),
        Quest("Q2", "CTAG:UGT_Q2", ("Wrong", "ASCORE:-1; ATAG:UGT_Q3"), ("Right", "ASCORE:2; ATAG:UGT_Q3")),
        Quest("Q3", "CTAG:UGT_Q3", ("Right", "ASCORE:4"), ("Wrong", "ASCORE:-2")));

    static readonly JsonObject Points = new()
    {
        ["Q1"] = new JsonObject { ["0"] = 3, ["1"] = -1 },
        ["Q2"] = new JsonObject { ["0"] = -1, ["1"] = 2 },
        ["Q3"] = new JsonObject { ["0"] = 4, ["1"] = -2 },
    };

    static readonly string Program = Repository.PathOf("tests/room-server");

    /// <summary>A worktree that scripts/test has not prepared gets the server's packages from its lock file once.</summary>
    static readonly Lazy<bool> Installed = new(() =>
    {
        if (Directory.Exists(Path.Join(Program, "node_modules")))
            return true;

        using var npm = Process.Start(new ProcessStartInfo("npm", ["ci", "--no-audit", "--no-fund"]) { WorkingDirectory = Program })!;
        npm.WaitForExit();
        return npm.ExitCode == 0;
    });

    readonly string folder = Directory.CreateTempSubdirectory("kinra-rooms-").FullName;
    readonly HttpClient http = new();
    Process? node;

    /// <param name="room">Laid over a room of <see cref="Quests"/> that starts at once and lasts a minute.</param>
    public RoomServer(JsonObject? room = null, params string[] seats)
        : this([(room, seats)])
    {
    }

    /// <summary>Several rooms, each as the one room of the other constructor.</summary>
    public RoomServer(IEnumerable<(JsonObject? Room, string[] Seats)> rooms)
    {
        var all = new JsonArray([.. rooms.Select(room => (JsonNode)Room(room.Room, room.Seats))]);
        File.WriteAllText(RoomsFile, new JsonObject { ["rooms"] = all }.ToJsonString());
        Port = Loopback.FreePort();
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}";

    string RoomsFile => Path.Join(folder, "rooms.json");

    static JsonObject Room(JsonObject? room, string[] seats)
    {
        var defaults = new JsonObject
        {
            ["name"] = "Test room",
            ["gameMode"] = "The-Kinra",
            ["startsInSeconds"] = 0,
            ["durationSeconds"] = 60,
            ["questCsv"] = Quests,
            ["seats"] = new JsonObject(seats.Select((seat, i) => KeyValuePair.Create(seat, (JsonNode?)$"Player {i + 1}"))),
            ["points"] = Points.DeepClone(),
        };
        foreach (var (key, value) in room ?? [])
            defaults[key] = value?.DeepClone();
        return defaults;
    }

    public static string Quest(string id, string conditions, params (string Wording, string Consequences)[] options) =>
        CampaignQuest("ROOM", id, conditions, options);

    public static string CampaignQuest(
        string campaign, string id, string conditions, params (string Wording, string Consequences)[] options) =>
        string.Join(',', new[] { "", id, campaign, "FALSE", "", id, $"Text of {id}", "", "TRUE", conditions, "", "", "", "FSC" }
            .Concat(options.SelectMany(option => new[] { option.Wording, "", option.Consequences }))
            .Select(cell => $"\"{cell}\""));

    /// <summary>Steps the game slowly enough for the server's replies to come in the simulated time between.</summary>
    public static bool Slowly(Session player, Func<bool> condition) => Paced(player, condition, frameMilliseconds: 2);

    /// <summary>
    /// Steps a simulated game at the pace of the real clock until it has joined its room, so that the login's
    /// timeout means as much as it does to a player, however busy the machine is.
    /// </summary>
    public static bool Joined(Session player) =>
        Paced(player, () => player.Scene.Find<CompetitionManager>()?.Stage == CompetitionStage.WaitingRoom, 1000 / 60);

    /// <summary>
    /// Steps a simulated game for some of its seconds at the pace of the real clock or slower, so that what the game
    /// times by its own clock, such as the server's answer to a ping, takes no longer for it than it really does.
    /// </summary>
    public static void InRealTime(Session player, double seconds)
    {
        for (var frames = 0; frames < seconds / Session.FrameSeconds; frames++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Session.FrameSeconds));
            player.Frame();
        }
    }

    static bool Paced(Session player, Func<bool> condition, int frameMilliseconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > 6000)
                return false;
            Thread.Sleep(frameMilliseconds);
            player.Frame();
        }
        return true;
    }

    /// <summary>Drops every player's connection; the game must make its own again.</summary>
    public void Cut() => Control("cut", new JsonObject());

    /// <summary>The server stays connected, but answers nothing until it is thawed.</summary>
    public void Freeze() => Signal("STOP");

    public void Thaw() => Signal("CONT");

    /// <summary>Sends an event with these arguments to every player.</summary>
    public void Emit(string eventName, params JsonNode?[] args) =>
        Control("emit", new JsonObject { ["event"] = eventName, ["args"] = new JsonArray(args) });

    /// <summary>Sends the event to every player with "1", "2" and so on, as fast as the server can.</summary>
    public void EmitSeries(string eventName, int count) =>
        Control("emit", new JsonObject { ["event"] = eventName, ["series"] = count });

    public void MoveTimes(JsonObject times, int room = 0) =>
        Control("time", new JsonObject { ["room"] = room, ["times"] = times });

    /// <summary>Keeps each answer but loses its acknowledgement, as a bad network may, or acknowledges again.</summary>
    public void Acknowledge(bool on) => Control("acknowledge", new JsonObject { ["on"] = on });

    public JsonNode Seat(string code, int room = 0) => State()["rooms"]![room]!["seats"]![code]!;

    public JsonNode State() => JsonNode.Parse(http.GetStringAsync($"{Address}/control/state").Result)!;

    /// <summary>
    /// Every event that the players sent, as {"event", "args"}, under "received"; those that the server refused
    /// for a payload the game must not send, under "refused"; and every event that the server sent, under "sent".
    /// </summary>
    public JsonNode Traffic() => JsonNode.Parse(http.GetStringAsync($"{Address}/control/received").Result)!;

    /// <summary>What the server refused, one line each, so that a test may show it when it asks for none.</summary>
    public IEnumerable<string> Refused() =>
        Traffic()["refused"]!.AsArray().Select(refused => refused!.ToJsonString());

    public void Dispose()
    {
        Thaw();
        Stop();
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }


    void Control(string verb, JsonObject body)
    {
        using var content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        http.PostAsync($"{Address}/control/{verb}", content).Result.EnsureSuccessStatusCode();
    }

    /// <summary>Starts the server on its port, with the state that it had when it stopped.</summary>
    public void Start()
    {
        if (!Installed.Value)
            throw new InvalidOperationException("The room server's packages could not be installed with npm ci.");

        var start = new ProcessStartInfo("node")
        {
            WorkingDirectory = Program,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["server.js", "--port", Port.ToString(CultureInfo.InvariantCulture), "--rooms", RoomsFile, "--state", Path.Join(folder, "state.json")])
            start.ArgumentList.Add(argument);
        node = Process.Start(start)!;
        node.ErrorDataReceived += (_, _) => { };
        node.BeginErrorReadLine();
        var ready = node.StandardOutput.ReadLineAsync();
        if (!ready.Wait(TimeSpan.FromSeconds(20)) || ready.Result?.StartsWith("Room server on", StringComparison.Ordinal) != true)
            throw new InvalidOperationException("The room server did not start.");
    }

    public void Stop()
    {
        if (node is null)
            return;

        node.Kill();
        node.WaitForExit();
        node.Dispose();
        node = null;
    }

    void Signal(string signal)
    {
        if (node is null)
            return;

        using var kill = Process.Start("kill", [$"-{signal}", node.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }
}
