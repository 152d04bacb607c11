/*
 * Checks that a save fixes its contents in one frame and turns them into bytes later. The first
 * test lets the game's own save manager work and compares the disk with bytes encoded in the frame
 * of capture. The second builds a StagedSave with a queue of its own, so that it can run capture,
 * disk work and settling one after the other. Both start from the money, tags and purse that the
 * constructor plays into a game on an in-memory disk.
 */
using Kinra.Game.Avatar;
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Game.Story;
using Kinra.Game.Town;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Save;

/// <summary>A save takes its files in one frame and encodes them later, off the frame.</summary>
public sealed class SaveCaptureTests : IDisposable
{
    const string Running = "USERS/DEFAULTUSER/1/RUNNINGSAVEGAME";

    readonly MemoryFileSystem disk = new();
    readonly Session game;

    public SaveCaptureTests() => game = new Session(new PlaytestOptions { Data = disk })
        .Play("scene ROD01_MainGame\ndo UMONEY:100,Salary,Pay; UMONEY:-4.5,Food,Tea; ATAG:SEEN_A,SEEN_B; SETTAGVALUE:PURSE,1");

    Scene Scene => game.Scene;

    [Fact]
    public void TheFilesHoldTheMomentOfCaptureByteForByteWhateverChangesBeforeTheyAreEncoded()
    {
        var logs = Scene.Get<LoggingSystem>().File.Logs;
        var before = logs.Count;
        Scene.Get<SaveLoadManager>().SaveGame();
        // The capture may come some frames after SaveGame, and a new log entry marks it. Going one
        // frame at a time stops right there; a longer wait could run on into a later state.
        while (logs.Count == before)
            game.App.Step(Session.FrameSeconds);

        // What the files would have held had they been encoded in the frame of capture.
        var expected = new Dictionary<string, byte[]>
        {
            [BankingDataManager.FileName] = SaveFile.ToBytes(Scene.Get<BankingDataManager>(), BankingDataManager.FileName),
            [AchievementInventory.FileName] = SaveFile.ToBytes(Scene.Get<AchievementInventory>(), AchievementInventory.FileName),
            [PedestrianManager.FileName] = SaveFile.ToBytes(Scene.Get<PedestrianManager>(), PedestrianManager.FileName),
            [StatLogFile.Name] = SaveFile.ToBytes(Scene.Get<LoggingSystem>(), StatLogFile.Name),
            [SaveTree.StateFile] = SaveFile.ToBytes(Scene.Get<RunningCampaign>(), SaveTree.StateFile),
            [PortraitFile.Name] = JsonFile.ToBytes(Scene.Get<CharacterPortraitManager>().PrepareSave()),
        };
        Scene.SendList("UMONEY:-7,Food,Cake; SETTAGVALUE:PURSE,2; ATAG:LATE; SKIPTOWEEKTIME:0900");
        // The events are changed in place, so a capture that held on to the live objects instead
        // of their values would write 99.
        Scene.Get<RunningCampaign>().Campaign.CampaignEventList.ForEach(occurrence => occurrence.EventDelay = 99);
        game.Wait(3);

        Assert.All(expected, file => Assert.Equal(file.Value, disk.ReadBytes($"{Running}/{file.Key}")));
    }

    [Fact]
    public void AFileThatCannotBeEncodedFailsTheSaveAndIsReportedButTheOthersStandAsTheyWere()
    {
        var saves = Scene.Get<SaveLoadManager>();
        saves.SaveGame();
        game.Wait(3);
        // Read into a list at once: a lazy query would read the folder only after the failed save
        // and compare it with itself.
        var old = disk.FileNames(Running).Select(name => disk.ReadBytes($"{Running}/{name}")).ToList();
        var reported = new List<Exception>();
        game.App.Failed += reported.Add;

        // The first step is sound and the second throws from its inner function, so the fault
        // strikes a save that also has a good file to write.
        SaveStep[] steps =
        [
            SaveStep.Of<BankingDataManager>(BankingDataManager.FileName),
            new("broken.dat", _ => _ => throw new InvalidOperationException("A fault of ours.")),
        ];
        var queue = new DiskQueue(game.App.Log);
        var save = new StagedSave(Scene, saves.Tree, queue, steps, SaveTree.RunningSaveGameID);
        save.Capture();
        queue.Drain();
        save.Settle();

        Assert.False(save.Succeeded);
        Assert.True(saves.Tree.HasUntoldFailure);
        Assert.Equal("A fault of ours.", Assert.Single(reported).Message);
        Assert.Equal(old, disk.FileNames(Running).Select(name => disk.ReadBytes($"{Running}/{name}")));
    }

    public void Dispose() => game.Dispose();
}
