/*
 * Checks where saves lie on the disk, as user, campaign and save folders under USERS, and that the
 * save manager's index agrees with them. Tests write tiny files straight to the disk, then act
 * through story commands, the menu or the manager itself. Indexed and OnDisk bring both sides into
 * one form, user/campaign/save, so that they can be compared after each action. The later tests
 * hand saves from one user to another, where time stamps decide which is the newer.
 */
using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Save;

public sealed class SaveTreeTests : IDisposable
{
    const string Story = "USERS/DEFAULTUSER/1";

    readonly WatchedDisk disk = new(new MemoryFileSystem());
    readonly Session game;

    public SaveTreeTests() => game = new Session(new PlaytestOptions { Data = disk });

    /// <summary>
    /// Looked up at each use, since a scene command can replace game.Scene and the manager with it.
    /// </summary>
    SaveLoadManager Saves => game.Scene.Get<SaveLoadManager>();

    [Fact]
    public void CommandsCannotReachOutsideASave()
    {
        game.Play("scene ROD01_MainGame\ndo SAVEGAME; DUPLICATESAVE:s-2\nwait 3");
        var scene = game.Scene;
        disk.BeforeChange = () => Assert.Fail("The disk was changed.");

        // None of these is a full path to a save: some stop short, some climb with dots, and A/B/C
        // does not begin at USERS.
        foreach (var path in new[] { "", "..", "USERS", "USERS/DEFAULTUSER", "USERS/../X", Story + "/..", "A/B/C" })
            scene.Send("DELETESAVE", path);
        // From the story's folder, ../1/S-2 leads back to a save that exists, so an id has to be
        // refused for its form and not because nothing is found there.
        foreach (var id in new[] { "", "..", "../1/S-2", "S-2/", "S-2.OLD", @"A\B", "C:" })
            Array.ForEach(["DUPLICATESAVE", "RELOADDATE"], keyword => scene.Send(keyword, id));
        game.Wait(3);

        disk.BeforeChange = null;
        Assert.Same(scene, game.Scene);
        // A proper path does work, even in lower case, so the refusals above were not due to a
        // command that does nothing.
        game.Play($"do DELETESAVE:{Story}/s-2");
        Assert.Equal(["RUNNINGSAVEGAME"], disk.FolderNames(Story));
    }

    [Theory]
    [InlineData("Lesson")]
    [InlineData("TZ_ChallengeMode")]
    public void OnlyTheStoryTouchesTheStorysFolder(string scene)
    {
        disk.WriteBytes($"{Story}/RUNNINGSAVEGAME/log.dat", [1]);
        game.Play($"scene {scene}");
        // The scene is given the story's own campaign ID, so that this cannot be what keeps the
        // two apart.
        game.Scene.Get<CampaignOverlord>().CampaignID = "1";

        Saves.NewGame();
        Saves.DeleteSave(Story);
        game.Play("do SAVEGAME\nwait 3");

        Assert.Equal([1], disk.ReadBytes($"{Story}/RUNNINGSAVEGAME/log.dat"));
        Assert.True(disk.FileExists($"{Saves.Tree.RunningFolder}/log.dat"));
    }

    [Fact]
    public void ANewGameDropsTheCheckpointsAndLoadsTheRunningSave()
    {
        disk.WriteBytes($"{Story}/S2/overlord.dat", [1]);
        Saves.Tree.CurrentLoadGameID = "s2";
        Assert.True(Saves.CanContinue);

        Saves.NewGame();

        Assert.Empty(disk.FolderNames("USERS/DEFAULTUSER"));
        Assert.Equal(Saves.Tree.RunningFolder, Saves.Tree.LoadFolder);
    }

    [Fact]
    public void TheIndexHoldsEverySaveFolderOnceInUpperCase()
    {
        // S3.new is left out for its dot, Budget.json is no folder, and NOBODY has a campaign
        // without a save. The pupil's folders are in lower case here and come out in upper case.
        foreach (var file in new[] { "1/RUNNINGSAVEGAME/overlord.dat", "1/S2/log.dat", "1/S3.new/log.dat", "Budget.json" })
            disk.WriteBytes($"USERS/DEFAULTUSER/{file}", [1]);
        disk.WriteBytes("USERS/pupil/lesson_a/s1/log.dat", [1]);
        disk.CreateFolder("USERS/NOBODY/1");
        game.Play("scene MainMenu");

        Saves.Initiation();

        Assert.Equal(["DEFAULTUSER/1/RUNNINGSAVEGAME", "DEFAULTUSER/1/S2", "PUPIL/LESSON_A/S1"], Indexed());
        Assert.Equal(["RUNNINGSAVEGAME", "S2"], Saves.CurrentCampaignProfile?.CheckPointSaveID);
    }

    [Fact]
    public void TheIndexFollowsSavesDeletionsCheckpointsAndNewGames()
    {
        const string Running = "DEFAULTUSER/1/RUNNINGSAVEGAME";
        // Each step starts from what the one before it left, so their order matters. The names
        // beside a step are the whole index, and the whole disk, after it.
        var steps = new (Action Step, string[] Indexed)[]
        {
            (() => game.Play("scene ROD01_MainGame"), [Running]),
            (() => game.Play("do SAVEGAME; DUPLICATESAVE:S2\nwait 3"), [Running, "DEFAULTUSER/1/S2"]),
            (() => game.Play("do DELETESAVE:USERS/DEFAULTUSER/1/S2"), [Running]),
            (() =>
            {
                // The disk fills up halfway through a file of S4, so the checkpoint fails and may
                // leave neither a folder nor an entry.
                disk.IsFullAt = path => path.Contains("/S4", StringComparison.Ordinal);
                game.Play("do DUPLICATESAVE:S4\nwait 3");
                disk.IsFullAt = _ => false;
            }, [Running]),
            (() =>
            {
                game.Play("do DUPLICATESAVE:S3\nwait 3\ndo RELOADDATE:S3\nwait 5");
                Assert.EndsWith("/S3", Saves.Tree.LoadFolder);
            }, [Running, "DEFAULTUSER/1/S3"]),
            (() => game.Play("scene MainMenu"), [Running, "DEFAULTUSER/1/S3"]),
            (() => Saves.NewGame(), []),
            (() => game.Play("scene ROD01_Tutorial"), [Running]),
        };

        foreach (var (step, indexed) in steps)
        {
            step();
            Assert.Equal(indexed, Indexed());
            Assert.Equal(indexed, OnDisk());
        }
    }

    [Fact]
    public void AGameMakesNoEmptyRunningSaveInThePlaceOfOneThatACutCommitLeft()
    {
        const string Left = $"{Story}/RUNNINGSAVEGAME.old/overlord.dat";
        // A commit cut short can leave the save under this name alone. While its file is locked
        // the folder cannot be moved back, and an empty RUNNINGSAVEGAME made in the meantime would
        // take its place.
        disk.WriteBytes(Left, [1]);
        disk.IsLocked = path => path == Left;
        game.Play("scene ROD01_MainGame");
        Assert.False(disk.FolderExists($"{Story}/RUNNINGSAVEGAME"));

        disk.IsLocked = _ => false;
        game.Play("scene MainMenu");
        Assert.True(Saves.CanContinue);
        Assert.Equal(["DEFAULTUSER/1/RUNNINGSAVEGAME"], Indexed());
    }

    [Fact]
    public void SavingLastsUntilTheLastOfSeveralEndsAndOnlyThenIsItStamped()
    {
        game.Play("scene ROD01_MainGame\ndo SAVEGAME\nwait 2\ndo DUPLICATESAVE:S2");
        game.Play("expect GETSAVETIMESTAMP = 0\nwait 1");
        Assert.True(Saves.Saving);

        game.Wait(2);
        Assert.False(Saves.Saving);
        // About five seconds after the first save began, the stamp is at most one second old. It
        // was therefore set as the second save ended, not when that one began at two seconds.
        Assert.InRange(game.App.Clock.GetCurrentUnixTime() - Saves.Tree.TimeStamp, 0, 1);
    }

    [Fact]
    public void TheTutorialEndsInTwoShortSaves()
    {
        game.Play("scene ROD01_Tutorial\ndo SAVEGAME");
        Saves.EndTutorial();
        game.Play("scene MainMenu");

        Assert.True(Saves.CanContinue && Saves.Tree.CanContinueSaveGame("S1"));
        Assert.Equal("\n", disk.ReadText($"{Story}/RUNNINGSAVEGAME/TutEnd.dat"));
        // Except returns what lies beyond this list, so the checkpoint may hold fewer files than
        // these but no others.
        Assert.Empty(disk.FileNames($"{Story}/S1").Except(
            ["banking.dat", "achievement.dat", "pmood.dat", "tally.dat", "PortraitManager.json", "overlord.dat",
                SaveFolders.ManifestName]));
    }

    /// <summary>
    /// Only a later stamp counts: one second more is enough for a transfer, while equal stamps,
    /// zeros included, change nothing. S2 is the default user's save and S3 the other's, so the
    /// folder left in the story tells whose was kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, TransferResult.NothingToTransfer, "S2")]
    [InlineData(1_800_000_001, 1_800_000_001, TransferResult.NothingToTransfer, "S2")]
    [InlineData(1_800_000_000, 1_800_000_001, TransferResult.Transferred, "S3")]
    public void TheNewestSaveBecomesTheDefaultUsers(long own, long other, TransferResult result, string kept)
    {
        GiveTwoUsersSaves(own, other);

        Assert.Equal(result, new SaveTransfer(Saves).TryTransfer());
        Assert.Equal([kept], disk.FolderNames(Story));
        Assert.Equal(OnDisk(), Indexed());
        Assert.Equal(other, Saves.Tree.TimeStamp);
    }

    [Fact]
    public void TheMenusSettingsTransferASaveOnlyOnceThePlayerConfirms()
    {
        GiveTwoUsersSaves(1, 2);

        game.Play("tap ConfirmPolicy\ntap Settings\ntap Transfer another player's save\ntap Cancel");
        Assert.Equal(["S2"], disk.FolderNames(Story));

        game.Play("tap Transfer another player's save\nsee Yours is deleted\ntap Confirm\nsee Choose Continue");
        Assert.Equal(["S3"], disk.FolderNames(Story));
    }

    [Fact]
    public void InDebugModeTheMenuCanMakeTheBetaSaveTheLatestSoThatItIsTransferred()
    {
        using var debug = new Session(new PlaytestOptions { Settings = ["DebugMode=true"] });
        var (files, tree) = (debug.App.Files, debug.Scene.Get<SaveLoadManager>().Tree);
        files.WriteBytes($"{Story}/S2/overlord.dat", [1]);
        files.WriteBytes("USERS/S3BETA/1/S3/overlord.dat", [2]);
        // Only the default user gets a stamp here, and a recent one, so the transfer at the end
        // depends on what the debug button does for the beta save.
        tree.SetTimeStamp("DEFAULTUSER", "1", debug.App.Clock.GetCurrentUnixTime() - 100);

        debug.Play("tap ConfirmPolicy\ntap Settings\ntap Debug: make the beta save the latest\nsee S3BETA now counts\n"
            + "tap OK\ntap Transfer another player's save\ntap Confirm\nsee Choose Continue");
        Assert.Equal(["S3"], files.FolderNames(Story));

        game.Play("tap ConfirmPolicy\ntap Settings\nsee Transfer another player's save\nunseen make the beta save");
    }

    [Fact]
    public void AFailedTransferLosesNeitherUsersSaves()
    {
        GiveTwoUsersSaves(1, 2);
        var changes = 0;
        // The first change passes, the second throws and later ones pass again, so the transfer
        // fails midway but can still undo what it did.
        disk.BeforeChange = () => _ = ++changes == 2 ? throw new IOException("It is in use.") : 0;

        Assert.Equal(TransferResult.Failed, new SaveTransfer(Saves).TryTransfer());
        Assert.Equal(OnDisk(), Indexed());
        Assert.True(disk.FileExists($"{Story}/S2/overlord.dat") && disk.FileExists("USERS/S3BETA/1/S3/overlord.dat"));
        Assert.Equal(1, Saves.Tree.TimeStamp);
    }

    [Fact]
    public void TheCurrentUsersFolderCanBeClearedOrDeletedAndHandedToOrFromTheDefaultUser()
    {
        var tree = Saves.Tree;
        disk.WriteBytes($"{Story}/RUNNINGSAVEGAME/overlord.dat", [1]);
        disk.WriteBytes("USERS/DEFAULTUSER/2/S2/overlord.dat", [2]);
        disk.WriteBytes("USERS/DEFAULTUSER/Budget.json", [3]);
        // Campaign 2 has a checkpoint but no running save, which is not enough to continue it.
        Assert.True(tree.HasDefaultUser && tree.CanContinueCampaign("1") && !tree.CanContinueCampaign("2"));

        tree.SetTimeStamp(new DateTimeOffset(2027, 1, 2, 3, 4, 5, TimeSpan.Zero));
        Assert.Equal(1_798_859_045, tree.TimeStamp);

        var transfer = new SaveTransfer(Saves);
        tree.CurrentUserID = "pupil";
        transfer.TransferDefaultUserSaveToCurrentUser();
        Assert.False(tree.HasDefaultUser);
        Assert.True(tree.CanContinueCampaign("1"));
        // Gives the default user a folder again, which blocks the way back; the pupil's files must
        // then stay where they are.
        disk.WriteBytes("USERS/DEFAULTUSER/1/S9/overlord.dat", [4]);
        Assert.Throws<IOException>(transfer.TransferCurrentUserSaveToDefaultUser);
        Assert.True(disk.FileExists("USERS/PUPIL/1/RUNNINGSAVEGAME/overlord.dat"));

        Saves.Initiation();
        Saves.ClearCurrentUserFolder();
        Assert.Equal(["DEFAULTUSER/1/S9"], Indexed());
        // Clearing empties the folder but keeps it, while the deletion below takes the folder too
        // and so throws when repeated.
        Assert.True(disk.FolderExists("USERS/PUPIL"));
        Assert.Empty(disk.FileNames("USERS/PUPIL").Concat(disk.FolderNames("USERS/PUPIL")));

        Saves.DeleteCurrentUserFolder();
        Assert.False(disk.FolderExists("USERS/PUPIL"));
        Assert.ThrowsAny<IOException>(Saves.DeleteCurrentUserFolder);
        Assert.True(disk.FileExists("USERS/DEFAULTUSER/1/S9/overlord.dat"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>The index, as user/campaign/save, in the order of the disk's listing.</summary>
    string[] Indexed() =>
    [
        .. (from player in Saves.PlayerSaveFileList
            from campaign in player.PlayerSaveGames
            from save in campaign.CheckPointSaveID
            select $"{player.UserID}/{campaign.CampaignID}/{save}").Order(StringComparer.Ordinal),
    ];

    /// <summary>The save folders as the disk holds them, in the index's form.</summary>
    string[] OnDisk() =>
    [
        .. from user in disk.FolderNames("USERS")
        from campaign in disk.FolderNames($"USERS/{user}")
        from save in disk.FolderNames($"USERS/{user}/{campaign}")
        where !save.Contains('.')
        select $"{user}/{campaign}/{save}".ToUpperInvariant(),
    ];

    void GiveTwoUsersSaves(long own, long other)
    {
        disk.WriteBytes($"{Story}/S2/overlord.dat", [1]);
        disk.WriteBytes("USERS/S3BETA/1/S3/overlord.dat", [2]);
        // The files were written straight to the disk, so the index is read anew before a test
        // relies on it.
        Saves.Initiation();
        Saves.Tree.SetTimeStamp("DEFAULTUSER", "1", own);
        Saves.Tree.SetTimeStamp("S3BETA", "1", other);
    }
}
