using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Story;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Save;

/// <summary>The real game on a disk that is killed, full or damaged.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    const string Campaign = "USERS/DEFAULTUSER/1";
    const string Running = Campaign + "/RUNNINGSAVEGAME";

    readonly WatchedDisk disk = new(new MemoryFileSystem());
    readonly Session game;
    readonly string oldSave;

    public SaveSafetyTests()
    {
        // A file that no save writes, but every save carries over.
        disk.WriteBytes($"{Running}/TutEnd.dat", "\n"u8);
        game = Start(disk);
        game.Play("do FMONEY:111; SETTAGVALUE:PURSE,111; SAVEGAME\nwait 3\ndo FMONEY:222; SETTAGVALUE:PURSE,222");
        oldSave = Contents(disk);
    }

    SaveLoadManager Saves => game.Scene.Get<SaveLoadManager>();

    [Fact]
    [Trait("Speed", "Slow")]
    public void KilledAtAnyMomentTheGameContinuesTheOldSaveOrTheNew()
    {
        var moments = new List<MemoryFileSystem>();
        disk.BeforeChange = () => moments.Add(disk.Copy());
        game.Play("do UNLOCKACHIEVEMENT:ACCOUNT; RESETALLCHARGENSTAT\nwait 1\ndo SAVEGAME\nwait 3");
        var newSave = Contents(disk);

        var continued = moments.Select(found => (Purse: ContinuedPurse(found), Files: Contents(found))).ToList();

        Assert.Equal([(111, oldSave), (222, newSave)], continued.Distinct());
        Assert.Contains("TutEnd.dat", newSave);
    }

    [Fact]
    public void GoalsEarnedAfterGoingBackToACheckpointNeverReachTheRunningYearUnsaved()
    {
        game.Play("do DUPLICATESAVE:S2\nwait 3\ndo RELOADDATE:S2\nwait 5");
        var checkpoint = Contents(disk, Campaign + "/S2");

        game.Play("do UNLOCKACHIEVEMENT:ACCOUNT; UNLOCKACHIEVEMENT:JOB; BUYITEM:CAP; RESETALLCHARGENSTAT\nwait 1");
        Assert.True(game.Scene.Get<AchievementInventory>().FindAchievement("JOB")!.Unlocked);
        game.Play("scene MainMenu");

        Assert.Equal((oldSave, checkpoint), (Contents(disk), Contents(disk, Campaign + "/S2")));
    }

    /// <param name="staysFull">Whether everything after the first failure fails too, the clearing up included.</param>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverWriteFailsTheOldSaveIsKept(bool staysFull)
    {
        var stamp = Saves.Tree.TimeStamp;
        for (var failing = 1; ; failing++)
        {
            var changes = 0;
            disk.BeforeChange = () => _ = ++changes == failing || (staysFull && changes > failing)
                ? throw new IOException("No space left on device")
                : 0;
            game.Play("do SAVEGAME\nwait 3");
            disk.BeforeChange = null;

            var found = disk.Copy();
            Assert.False(Saves.Saving);
            if (Saves.Tree.TimeStamp != stamp)
            {
                Assert.Equal(222, ContinuedPurse(found));
                Assert.True(failing > 2 * disk.FileNames(Running).Count);
                return;
            }

            Assert.Equal((111, oldSave), (ContinuedPurse(found), Contents(found)));
            game.Play("see Not saved\ntap OK");
            disk.Recover(Running);
        }
    }

    [Fact]
    public void AFailureAsTheSceneClosesIsToldInTheNext()
    {
        game.Play("do SAVEGAME");
        disk.BeforeChange = () => throw new IOException("No space left on device");

        game.Play("scene MainMenu\nsee Not saved\nwait 1\naudit");

        Assert.Equal(oldSave, Contents(disk));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void ADamagedFileIsRefusedAndNeverOverwritten()
    {
        foreach (var name in disk.FileNames(Running).Where(name => name.EndsWith(".dat", StringComparison.Ordinal)))
        {
            var sound = disk.ReadBytes($"{Running}/{name}");
            byte[] flipped = [.. sound];
            flipped[^1] ^= 1;
            foreach (var damaged in name == "TutEnd.dat" ? [] : new[] { sound[..(sound.Length / 2)], flipped })
            {
                var found = disk.Copy();
                found.WriteBytes($"{Running}/{name}", damaged);
                using var next = Start(found).Play("do SAVEGAME\nwait 3");

                // The game goes on without the achievements, the phone's case and the watched clips.
                var goesOn = name is "achievement.dat" or "phoneSkin.dat" or "video.dat";
                Assert.Equal(goesOn, next.Scene.Get<CampaignOverlord>().Initiated);
                next.Play(goesOn ? "unseen Cannot load" : "see Cannot load");
                Assert.Equal(damaged, found.ReadBytes($"{Running}/{name}{(goesOn ? ".damaged" : "")}"));
            }
        }
    }

    [Fact]
    public void SavingFromACheckpointKeepsTheDamagedFileOfTheRunningSave()
    {
        disk.WriteBytes($"{Running}/log.dat", [1, 2, 3]);

        game.Play("do SAVEGAME\nwait 3");

        Assert.Equal([1, 2, 3], disk.ReadBytes($"{Running}/log.dat.damaged"));
    }

    [Fact]
    public void ASaveHoldsOneInstantAndAQuitFinishesIt()
    {
        game.Play("do SAVEGAME; FMONEY:333; SETTAGVALUE:PURSE,333\nwait 0.4\ndo FMONEY:1\nwait 3");
        Assert.Equal(333, ContinuedPurse(disk.Copy()));

        game.Play("do FMONEY:444; SETTAGVALUE:PURSE,444; SAVEGAME\nrestart");
        Assert.Equal(444, ContinuedPurse(disk.Copy()));
    }

    public void Dispose() => game.Dispose();

    static Session Start(IFileSystem data) => new Session(new PlaytestOptions { Data = data }).Play("scene ROD01_MainGame");

    /// <summary>Starts the game on a disk. The bank's file and the state file must tell of the same sum.</summary>
    static int ContinuedPurse(IFileSystem data)
    {
        using var next = Start(data);
        var state = next.Scene.Get<CampaignOverlord>();
        var purse = state.Tags.GetTagValue("PURSE").StringToInt();
        Assert.True(state.Initiated);
        Assert.Equal((purse, purse), (state.Stats.Money, next.Scene.Send("GCHECK").StringToFloat()));
        Assert.Equal(["RUNNINGSAVEGAME"], data.FolderNames(Campaign));
        return purse;
    }

    static string Contents(IFileSystem data, string folder = Running) => string.Join(' ', data.FileNames(folder)
        .Select(name => $"{name}={Convert.ToBase64String(data.ReadBytes($"{folder}/{name}"))}"));
}
