/*
 * Plays the real game against a StatService on loopback and checks which stat snapshots go out, in
 * what order, and how far each save's log records them as sent. The constructor opens the main
 * scene with the policy confirmed, and tests that need it unconfirmed take the preference away
 * again. Save plays commands and a save, then AwaitUpload runs frames until the upload ends. Each
 * test tells its snapshots apart by the debt it sets, which SentDebts reads from the forms and
 * Stored complements from the log on file.
 */
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>The real game against a real HTTP server on loopback.</summary>
public sealed class StatUploadTests : IDisposable
{
    const string Running = SaveTree.RunningSaveGameID;

    readonly StatService service = new();
    readonly StringWriter log = new();
    readonly Session game;

    public StatUploadTests()
    {
        game = new Session(new PlaytestOptions
        {
            Settings = [$"StatServiceUrl={service.Address}", $"StatAccessToken={StatService.Token}"],
            Log = TextWriter.Synchronized(log),
        });
        game.App.Preferences.Set("ZKPOLICYCONFIRMED095", 1);
        game.Play("scene ROD01_MainGame");
    }

    /// <summary>
    /// Looked up at each use, because the tests load the scene again and a kept reference would
    /// belong to the earlier one.
    /// </summary>
    LoggingSystem StatLog => game.Scene.Get<LoggingSystem>();

    /// <summary>
    /// Cuts the debt out of each form in order of arrival: "...&amp;debt=3&amp;pmood=..." gives
    /// "3".
    /// </summary>
    IEnumerable<string> SentDebts => service.Received.Select(form => form.Split("debt=")[1].Split('&')[0]);

    [Fact]
    public void ASnapshotIsSentAsAFormOnlyOnceThePolicyIsConfirmed()
    {
        game.App.Preferences.Remove("ZKPOLICYCONFIRMED095");
        game.Scene.Get<CampaignOverlord>().MainCharacterProfile.Money = 12.5f;
        Save("FDEBT:3");
        Assert.Empty(service.Received);

        game.App.Preferences.Set("ZKPOLICYCONFIRMED095", 1);
        // Nothing new is saved here, so the one form that arrives is the snapshot stored while the
        // policy was unconfirmed.
        game.Play("restart\nscene ROD01_MainGame");
        AwaitUpload();

        Assert.Matches(
            @"^device_id=\w{32}&game_time=-1&money=12.5&debt=3&pmood=\d+&kinra=\d+&finlit=\d+$",
            Assert.Single(service.Received));
        Assert.Empty(service.Refused);
        Assert.DoesNotContain(StatService.Token, log.ToString());
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("tutorial-skip")]
    public void TheTutorialSendsNothingAndTheYearSendsEachOfItsSavesOnce(string script)
    {
        game.Play(File.ReadAllText(Repository.PathOf($"tests/playtests/story/{script}.playtest")));
        AwaitUpload();
        // Counted before the save below, so that forms from the tutorial cannot pass for the form
        // of that save.
        var sentInTutorial = service.Received.Count;
        Save("FDEBT:4");

        Assert.Equal(0, sentInTutorial);
        Assert.Equal(["game_time=0"], service.Received.Select(form => form.Split('&')[1]));
        Assert.Empty(service.Refused);
    }

    [Theory]
    [InlineData(200, """{"code":"ERR_SERVER"}""")]
    [InlineData(200, "")]
    [InlineData(200, "[1]")]
    [InlineData(500, """{"code":"SUCCESS_POST_RECORD"}""")]
    [InlineData(0, "The connection is cut.")]
    public void AFailureStopsThePassAndTheNextSaveGoesOnFromThere(int status, string body)
    {
        // The first save sends 1 and meets the 503. The second sends 1 again, which succeeds, then
        // 2, which meets the failure under test, leaving two snapshots with one sent. The third
        // goes on with 2 and 3. A success code under status 500 still counts as a failure.
        service.Script(503, "");
        service.Script(200, """{"code":"SUCCESS_UPDATE_RECORD"}""");
        service.Script(status, body);
        Save("FDEBT:1");
        Save("FDEBT:2");
        Assert.Equal((2, 1), Stored(Running));

        Save("FDEBT:3");
        Assert.Equal(["1", "1", "2", "2", "3"], SentDebts);
        Assert.Equal((3, 3), Stored(Running));
        Assert.Empty(service.Refused);
    }

    [Fact]
    public void SavesDuringAPassNeitherRepeatNorSkipASnapshot()
    {
        // Holds back the service's answers so that all three saves fall within one pass. Play is
        // used because Save would wait for an upload that cannot end yet.
        service.MayAnswer.Wait();
        game.Play("do FDEBT:1; DUPLICATESAVE:S2\nwait 1\ndo FDEBT:2; SAVEGAME\nwait 1\ndo FDEBT:3; SAVEGAME\nwait 1");
        service.MayAnswer.Release();
        AwaitUpload();

        Assert.Equal(["1", "2", "3"], SentDebts);
        Assert.Empty(service.Refused);
        Assert.Equal(((1, 1), (3, 3)), (Stored("S2"), Stored(Running)));
    }

    [Fact]
    public void OpeningACheckpointLeavesTheRunningSavesLogAlone()
    {
        game.App.Preferences.Remove("ZKPOLICYCONFIRMED095");
        Save("DUPLICATESAVE:S2");
        Save("FDEBT:2");
        game.App.Preferences.Set("ZKPOLICYCONFIRMED095", 1);
        // Makes the scene open the checkpoint, whose log holds one snapshot; the running save has
        // three by then, none sent.
        game.Scene.Get<SaveLoadManager>().Tree.CurrentLoadGameID = "S2";
        game.Play("scene ROD01_MainGame");
        AwaitUpload();

        Assert.Equal(((1, 1), (3, 0)), (Stored("S2"), Stored(Running)));
    }

    public void Dispose()
    {
        game.Dispose();
        service.Dispose();
    }

    void Save(string commands)
    {
        // The wait gives the upload time to begin, since AwaitUpload stops looking as soon as none
        // is running.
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
        // Reads the log from the save's folder, so the tests judge what was written and not what
        // the game holds in memory.
        var file = new StatLogFile();
        SaveFile.ReadInto(file, game.App.Files.ReadBytes($"USERS/DEFAULTUSER/1/{saveID}/{StatLogFile.Name}"));
        return (file.Logs.Count, file.LastSavedIdx);
    }
}
