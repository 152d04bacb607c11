using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>The real game against a real HTTP server on loopback.</summary>
public sealed class StatUploadTests : IDisposable
{
    const string Token = "s3cr3tt0k3ns3cr3t0";
    const string Running = SaveTree.RunningSaveGameID;

    static readonly Reply Recorded = new(200, """{"message":"","description":"","code":"SUCCESS_POST_RECORD"}""");

    readonly HttpListener server;
    readonly ConcurrentQueue<Reply> replies = new();
    readonly ConcurrentQueue<string> received = new();
    readonly SemaphoreSlim mayAnswer = new(1);
    readonly StringWriter log = new();
    readonly Session game;

    public StatUploadTests()
    {
        (server, var address) = Loopback.StartHttp();
        _ = Task.Run(Serve);
        game = new Session(new PlaytestOptions
        {
            Settings = [$"StatServiceUrl={address}", $"StatAccessToken={Token}"],
            Log = TextWriter.Synchronized(log),
        });
        game.App.Preferences.Set("ZKPOLICYCONFIRMED095", 1);
        game.Play("scene ROD01_MainGame");
    }

    LoggingSystem StatLog => game.Scene.Get<LoggingSystem>();

    IEnumerable<string> SentDebts => received.Select(request => request.Split("debt=")[1].Split('&')[0]);

    [Fact]
    public void ASnapshotIsSentAsAFormOnlyOnceThePolicyIsConfirmed()
    {
        game.App.Preferences.Remove("ZKPOLICYCONFIRMED095");
        game.Scene.Get<CampaignOverlord>().MainCharacterProfile.Money = 12.5f;
        Save("FDEBT:3");
        Assert.Empty(received);

        game.App.Preferences.Set("ZKPOLICYCONFIRMED095", 1);
        game.Play("restart\nscene ROD01_MainGame");
        AwaitUpload();

        Assert.Matches(
            $@"^POST /api/beta {Token} device_id=\w{{32}}"
            + @"&game_time=-1&money=12.5&debt=3&pmood=\d+&kinra=\d+&finlit=\d+$",
            Assert.Single(received));
        Assert.DoesNotContain(Token, log.ToString());
    }

    [Theory]
    [InlineData(200, """{"code":"ERR_SERVER"}""")]
    [InlineData(200, "")]
    [InlineData(200, "[1]")]
    [InlineData(500, """{"code":"SUCCESS_POST_RECORD"}""")]
    [InlineData(0, "The connection is cut.")]
    public void AFailureStopsThePassAndTheNextSaveGoesOnFromThere(int status, string body)
    {
        Reply[] script = [new(503, ""), new(200, """{"code":"SUCCESS_UPDATE_RECORD"}"""), new(status, body)];
        Array.ForEach(script, replies.Enqueue);
        Save("FDEBT:1");
        Save("FDEBT:2");
        Assert.Equal((2, 1), Stored(Running));

        Save("FDEBT:3");
        Assert.Equal(["1", "1", "2", "2", "3"], SentDebts);
        Assert.Equal((3, 3), Stored(Running));
    }

    [Fact]
    public void SavesDuringAPassNeitherRepeatNorSkipASnapshot()
    {
        mayAnswer.Wait();
        game.Play("do FDEBT:1; DUPLICATESAVE:S2\nwait 1\ndo FDEBT:2; SAVEGAME\nwait 1\ndo FDEBT:3; SAVEGAME\nwait 1");
        mayAnswer.Release();
        AwaitUpload();

        Assert.Equal(["1", "2", "3"], SentDebts);
        Assert.Equal(((1, 1), (3, 3)), (Stored("S2"), Stored(Running)));
    }

    [Fact]
    public void OpeningACheckpointLeavesTheRunningSavesLogAlone()
    {
        game.App.Preferences.Remove("ZKPOLICYCONFIRMED095");
        Save("DUPLICATESAVE:S2");
        Save("FDEBT:2");
        game.App.Preferences.Set("ZKPOLICYCONFIRMED095", 1);
        game.Scene.Get<SaveLoadManager>().Tree.CurrentLoadGameID = "S2";
        game.Play("scene ROD01_MainGame");
        AwaitUpload();

        Assert.Equal(((1, 1), (3, 0)), (Stored("S2"), Stored(Running)));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Close();
    }


    void Save(string commands)
    {
        game.Play($"do {commands}; SAVEGAME\nwait 1");
        AwaitUpload();
    }

    /// <summary>The server answers in real time, during which the game's own time should hardly pass.</summary>
    void AwaitUpload()
    {
        for (var frames = 0; StatLog.IsUploading; frames++)
        {
            Assert.True(frames < 3000, "The upload does not end.");
            Thread.Sleep(10);
            game.Frame();
        }
        game.Wait(0.1);
    }

    (int Snapshots, int Sent) Stored(string saveID)
    {
        var file = new StatLogFile();
        SaveFile.ReadInto(file, game.App.Files.ReadBytes($"USERS/DEFAULTUSER/1/{saveID}/{StatLogFile.Name}"));
        return (file.Logs.Count, file.LastSavedIdx);
    }

    async Task Serve()
    {
        while (server.IsListening)
        {
            var call = await server.GetContextAsync();
            var form = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
            var token = call.Request.Headers["x-access-token"];
            received.Enqueue($"{call.Request.HttpMethod} {call.Request.RawUrl} {token} {form}");
            await mayAnswer.WaitAsync();
            mayAnswer.Release();

            var reply = replies.TryDequeue(out var scripted) ? scripted : Recorded;
            if (reply.Status == 0)
            {
                call.Response.Abort();
                continue;
            }
            call.Response.StatusCode = reply.Status;
            call.Response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
    }

    sealed record Reply(int Status, string Body);
}
