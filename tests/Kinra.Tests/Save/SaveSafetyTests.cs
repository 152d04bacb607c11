/*
 * Plays saves and loads on a disk that stops, fills up, locks files or holds damaged ones, and
 * checks what the next start makes of it. The constructor saves a purse of 111 and then raises it
 * to 222 in memory only, so the sum found later tells which save it came from. Tests hook the
 * watched disk or alter a copy of it, and mostly start a second session on that copy.
 * ContinuedPurse and Contents then read the outcome, as a sum of money and as the bytes of a
 * folder.
 */
using System.Text.Json;
using Kinra.Game.Core;
using Kinra.Game.Money;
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
        game = Start(disk);

        // A file that no save writes, but every save carries over.
        disk.WriteBytes($"{Running}/TutEnd.dat", "\n"u8);
        game.Play("do FMONEY:111; SETTAGVALUE:PURSE,111; SAVEGAME\nwait 3\ndo FMONEY:222; SETTAGVALUE:PURSE,222");
        Budget.UserBudget.MonthlyBudget = 111;
        Budget.Save();
        oldSave = Contents(disk);
    }

    SaveLoadManager Saves => game.Scene.Get<SaveLoadManager>();

    BudgetManager Budget => game.Scene.Get<BudgetManager>();

    [Fact]
    [Trait("Speed", "Slow")]
    public void KilledAtAnyMomentTheGameContinuesTheOldSaveOrTheNew()
    {
        var moments = new List<MemoryFileSystem>();
        // Writing a file calls this twice, before its first half and before the whole, so the
        // copies include half-written files.
        disk.BeforeChange = () => moments.Add(disk.Copy());
        game.Play("do UNLOCKACHIEVEMENT:ACCOUNT; RESETALLCHARGENSTAT\nwait 1\ndo SAVEGAME\nwait 3");
        var newSave = Contents(disk);

        // The purse has to come first in the tuple: starting the game on the copy puts right what
        // the cut save left, and Contents then reads the folder in that state.
        var continued = moments.Select(found => (Purse: ContinuedPurse(found), Files: Contents(found))).ToList();

        // Distinct keeps the order of first appearance, so the old save must come first, then the
        // new one, and no mixture such as a purse of 222 beside old files.
        Assert.Equal([(111, oldSave), (222, newSave)], continued.Distinct());
        Assert.Contains("TutEnd.dat", newSave);
    }

    [Fact]
    public void GoalsEarnedAfterGoingBackToACheckpointNeverReachTheRunningYearUnsaved()
    {
        game.Play("do DUPLICATESAVE:S2\nwait 3\ndo RELOADDATE:S2\nwait 5");
        var checkpoint = Contents(disk, Campaign + "/S2");

        game.Play("do UNLOCKACHIEVEMENT:ACCOUNT; UNLOCKACHIEVEMENT:JOB; BUYITEM:CAP; RESETALLCHARGENSTAT\nwait 1");
        // Shows that the goal was earned in memory, without which the unchanged folders below
        // would prove nothing.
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
        // Serves as the sign of success: the loop goes on as long as the stamp stays the same.
        var stamp = Saves.Tree.TimeStamp;
        for (var failing = 1; ; failing++)
        {
            var changes = 0;
            // With failing at 3, changes 1 and 2 pass and change 3 throws; change 4 passes again
            // unless staysFull is set. The discard only makes a statement of the conditional
            // throw.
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
                // Guards against ending too early. Each file costs two changes, so with ten files
                // the save must first have failed at twenty points or more, and kept the old save
                // each time.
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
        // No wait follows, so the save is still under way when the disk begins to fail and the
        // scene closes.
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
            // The last eight bytes are the checksum, so this leaves the content whole and spoils
            // only its check. The other kind of damage cuts the file in half.
            flipped[^1] ^= 1;
            foreach (var damaged in name == "TutEnd.dat" ? [] : new[] { sound[..(sound.Length / 2)], flipped })
            {
                var found = disk.Copy();
                found.WriteBytes($"{Running}/{name}", damaged);
                using var next = Start(found).Play("do SAVEGAME\nwait 3");

                // The game goes on without the achievements, the phone's case and the watched clips.
                var goesOn = name is "achievement.dat" or "phoneSkin.dat" or "video.dat";
                Assert.Equal(goesOn, next.Scene.Get<CampaignOverlord>().Initiated);
                next.Play(goesOn ? "unseen Cannot load\nsee Damaged file" : "see Cannot load\nsee It has not been changed");
                // A refused load leaves the damaged bytes under their own name, even though a save
                // was tried. A game that goes on moves them to a .damaged file, so that its own
                // save can write a sound one.
                Assert.Equal(damaged, found.ReadBytes($"{Running}/{name}{(goesOn ? ".damaged" : "")}"));
            }
        }
    }

    /// <param name="withoutList">Whether the folder's list of files is gone too, as in a save of an older version.</param>
    [Theory]
    [InlineData("swapped", true)]
    [InlineData("from another save", false)]
    [InlineData("missing", false)]
    public void AFileOfTheWrongKindFromAnotherSaveOrMissingCannotBeLoaded(string change, bool withoutList)
    {
        game.Play("do DUPLICATESAVE:S2\nwait 3\ndo FMONEY:333; SETTAGVALUE:PURSE,333; SAVEGAME\nwait 3");
        var found = disk.Copy();
        var (bank, car) = ($"{Running}/banking.dat", $"{Running}/car.dat");
        // The files stay sound in themselves, so no checksum gives the change away. A swap shows
        // in the kind that each file begins with; a banking.dat from S2, or none at all, shows
        // only against the folder's list.
        switch (change)
        {
            case "swapped":
                var banking = found.ReadBytes(bank);
                found.WriteBytes(bank, found.ReadBytes(car));
                found.WriteBytes(car, banking);
                break;
            case "from another save":
                found.WriteBytes(bank, found.ReadBytes($"{Campaign}/S2/banking.dat"));
                break;
            default:
                found.DeleteFile(bank);
                break;
        }
        if (withoutList)
            found.DeleteFile($"{Running}/{SaveFolders.ManifestName}");
        var changed = Contents(found);

        using var next = Start(found).Play("see Cannot load\nsee It has not been changed");

        Assert.False(next.Scene.Get<CampaignOverlord>().Initiated);
        Assert.Equal(changed, Contents(found));
    }

    [Fact]
    public void ASaveWrittenBeforeFilesCarriedTheirMarksLoadsAsBefore()
    {
        var found = disk.Copy();
        WithoutMarks(found);
        var old = Contents(found);
        var stamp = Saves.Tree.TimeStamp;

        Assert.Equal(111, ContinuedPurse(found));
        using var next = Start(found).Play("unseen Damaged file\nunseen Cannot load");

        Assert.Equal(old, Contents(found));
        Assert.Equal(stamp, next.Scene.Get<SaveLoadManager>().Tree.TimeStamp);
        Assert.Equal(111, next.Scene.Get<BudgetManager>().UserBudget.MonthlyBudget);
    }

    [Fact]
    public void AGameThatCannotBeLoadedHasSetNothingAside()
    {
        var found = disk.Copy();
        // Damage to achievement.dat alone is set aside and the game goes on. Beside a damaged
        // car.dat, which stops the load, it has to stay in place, so nothing may be renamed before
        // the whole save is known to load.
        foreach (var name in new[] { "achievement.dat", "car.dat" })
        {
            var bytes = found.ReadBytes($"{Running}/{name}");
            bytes[^1] ^= 1;
            found.WriteBytes($"{Running}/{name}", bytes);
        }
        var damaged = Contents(found);

        using var next = Start(found).Play("see Cannot load\nsee It has not been changed");

        Assert.Equal(damaged, Contents(found));
    }

    /// <summary>A file that the disk will not give now is never taken for damage, and the player hears of it.</summary>
    [Theory]
    [InlineData(Running + "/banking.dat", "Cannot load")]
    [InlineData(Running + "/achievement.dat", "Cannot load")]
    [InlineData(Running + "/PortraitManager.json", "Cannot load")]
    [InlineData("USERS/DEFAULTUSER/Budget.json", "Budget not read")]
    [InlineData("preferences.json", "Settings not read")]
    public void AFileThatCannotBeReadNowIsLeftAloneAndThePlayerIsTold(string path, string told)
    {
        var found = new WatchedDisk(disk.Copy());
        var before = found.ReadBytes(path);
        found.IsLocked = locked => locked == path;

        using var next = ToldOf(found, path, told);
        // Budget and settings do not stop the load, so the game is made to save, which would
        // overwrite the locked file if defaults had been taken for its content. A locked save file
        // does stop it, even achievement.dat, whose damage would not.
        if (next.Scene.Get<CampaignOverlord>().Initiated)
            next.Play("do UMONEY:-5,Food,Tea; SETTAGVALUE:PURSE,9; SAVEGAME\nwait 3");
        else
            next.Play("see could not be opened just now\naudit");

        found.IsLocked = _ => false;
        Assert.Equal(before, found.ReadBytes(path));
        Assert.DoesNotContain(found.FileNames(Path.GetDirectoryName(path)!),
            name => name.Contains(".damaged", StringComparison.Ordinal));
    }

    /// <summary>A byte changed in a JSON file that leaves it valid JSON: the file fails its check all the same.</summary>
    [Theory]
    [InlineData(Running + "/PortraitManager.json")]
    [InlineData("USERS/DEFAULTUSER/Budget.json")]
    [InlineData("preferences.json")]
    public void AChangedByteInAJsonFileIsNoticedEvenWhereTheJsonStaysValid(string path)
    {
        var found = disk.Copy();
        var bytes = found.ReadBytes(path);
        // Searching back from the last quote passes over a closing literal such as true, whose
        // change would break the JSON. The range ends at y because the letter is raised by one: y
        // becomes z, but z would become a brace.
        var letter = Array.FindLastIndex(bytes, Array.LastIndexOf(bytes, (byte)'"'), sign => sign is >= (byte)'a' and <= (byte)'y');
        bytes[letter]++;
        found.WriteBytes(path, bytes);

        // Without its check, which begins the file, it is still sound JSON.
        using (JsonDocument.Parse((byte[])[(byte)'{', .. bytes["{\"check\":\"0123456789abcdef\",".Length..]])) { }

        using var next = ToldOf(found, path, "Damaged file");

        Assert.True(next.Scene.Get<CampaignOverlord>().Initiated);
        Assert.Equal(bytes, found.ReadBytes(path + ".damaged"));
    }

    [Fact]
    public void SavingFromACheckpointKeepsTheDamagedFileOfTheRunningSave()
    {
        // The game has already loaded, so it is the save that meets the spoiled file and has to
        // set it aside before writing its own.
        disk.WriteBytes($"{Running}/log.dat", [1, 2, 3]);

        game.Play("do SAVEGAME\nwait 3");

        Assert.Equal([1, 2, 3], disk.ReadBytes($"{Running}/log.dat.damaged"));
    }

    [Fact]
    public void ASaveHoldsOneInstantAndAQuitFinishesIt()
    {
        // The sum is 333 although SAVEGAME comes first in its list, so the capture waits until the
        // list has run; the 1 set 0.4 seconds later comes too late. A capture spread over frames
        // could let bank and state disagree, which ContinuedPurse would notice.
        game.Play("do SAVEGAME; FMONEY:333; SETTAGVALUE:PURSE,333\nwait 0.4\ndo FMONEY:1\nwait 3");
        Assert.Equal(333, ContinuedPurse(disk.Copy()));

        // Without a wait before the restart, quitting itself has to finish the save.
        game.Play("do FMONEY:444; SETTAGVALUE:PURSE,444; SAVEGAME\nrestart");
        Assert.Equal(444, ContinuedPurse(disk.Copy()));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes off what files and folders gained to say what they are: a save folder's list of files, the kind that
    /// begins each save file and the check that begins each JSON file. What is left is what the game wrote before.
    /// </summary>
    static void WithoutMarks(IFileSystem data)
    {
        data.DeleteFile($"{Running}/{SaveFolders.ManifestName}");
        foreach (var name in data.FileNames(Running).Where(name => name != "TutEnd.dat" && name.EndsWith(".dat", StringComparison.Ordinal)))
        {
            var bytes = data.ReadBytes($"{Running}/{name}");
            // Each text follows a byte of 0xa0 plus its length, hence 0xa5 before $kind. For
            // car.dat, with seven letters, the mark takes 1 + 5 + 1 + 7 = 14 bytes, so the content
            // goes on at offset 19.
            byte[] kind = [0xa5, .. "$kind"u8, (byte)(0xa0 + name.Length), .. System.Text.Encoding.ASCII.GetBytes(name)];
            Assert.True(bytes.AsSpan(5).StartsWith(kind), name);
            byte[] old = [.. bytes[..5], .. bytes[(5 + kind.Length)..^8]];
            // The checksum covered the mark too, so it is computed anew over the shortened bytes;
            // with the old one the file would count as damaged.
            data.WriteBytes($"{Running}/{name}", [.. old, .. BitConverter.GetBytes(System.IO.Hashing.XxHash3.HashToUInt64(old))]);
        }
        foreach (var path in new[] { $"{Running}/PortraitManager.json", "USERS/DEFAULTUSER/Budget.json", "preferences.json" })
            data.WriteBytes(path, JsonFile.Unseal(data.ReadBytes(path)));
    }

    /// <summary>Starts the game, and sees what it tells of a file: of the settings in the menu, of the rest in play.</summary>
    static Session ToldOf(IFileSystem data, string path, string told) => path == "preferences.json"
        ? new Session(new PlaytestOptions { Data = data }).Play($"see {told}\nscene ROD01_MainGame")
        : Start(data).Play($"see {told}");

    static Session Start(IFileSystem data) => new Session(new PlaytestOptions { Data = data }).Play("scene ROD01_MainGame");

    /// <summary>Starts the game on a disk. The bank's file and the state file must tell of the same sum.</summary>
    static int ContinuedPurse(IFileSystem data)
    {
        using var next = Start(data);
        var state = next.Scene.Get<CampaignOverlord>();
        var purse = state.Tags.GetTagValue("PURSE").StringToInt();
        Assert.True(state.Initiated);
        // Stats.Money comes from the state file and GCHECK from the bank, so a save mixed from two
        // moments fails here.
        Assert.Equal((purse, purse), (state.Stats.Money, next.Scene.Send("GCHECK").StringToFloat()));
        // Starting must also have removed or renamed any side folder of a cut save. A disk that
        // holds a checkpoint cannot be passed in, as its folder would fail this check.
        Assert.Equal(["RUNNINGSAVEGAME"], data.FolderNames(Campaign));
        return purse;
    }

    static string Contents(IFileSystem data, string folder = Running) => string.Join(' ', data.FileNames(folder)
        .Select(name => $"{name}={Convert.ToBase64String(data.ReadBytes($"{folder}/{name}"))}"));
}
