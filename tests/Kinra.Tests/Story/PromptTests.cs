/*
 * Checks the two prompts that interrupt play: the offer to keep a picture and the request for a
 * review. Some tests build a bare scene with only the components they need and send commands
 * straight to it, others play the full main game through a Session. Where something has to outlive
 * a restart or a failed write, the test holds the host or the disk itself and looks at the files
 * afterwards.
 */
using Kinra.Game.Scenes;
using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Story;
using Kinra.Game.Story.Screens;
using Kinra.Tests.Save;
using Kinra.Tools.Playtest;
using SkiaSharp;

namespace Kinra.Tests.Story;

public class PromptTests
{
    /// <summary>
    /// The square's offset is half of what the longer side has to spare: (1920 - 1080) / 2 = 420.
    /// With 801 by 800 the odd pixel is halved down to 0, so the square still starts on a whole
    /// pixel.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 420, 1080)]
    [InlineData(1920, 1080, 420, 0, 1080)]
    [InlineData(801, 800, 0, 0, 800)]
    public void APictureIsCutToTheCentredSquareOfItsShorterSide(int width, int height, int x, int y, int side) =>
        Assert.Equal(SKRectI.Create(x, y, side, side), ScreenShotCrop.Square(width, height));

    [Fact]
    public void WithPromptsOffOnlyTheDefaultPromptShows()
    {
        var tables = new MemoryFileSystem();
        // The IDs are written untidily on purpose: "big day" must answer to BIGDAY and " Default "
        // to default. The last row stops one cell before its caption.
        tables.Replace("ScreenshotDB.csv", "Note,ID,Message,Caption\n, Default ,Just a week,Week\n,big day,A big day,Day\n,SHORT,Too few cells");
        using var test = TestGame.Bare(
            (scene, _, _) => scene.Add(new ScreenShotDisplay(scene.Add(new ScreenShotManager()))),
            host: new Host(Repository.Content.WithTables(tables)));
        var (manager, display) = (test.Scene.Get<ScreenShotManager>(), test.Scene.Get<ScreenShotDisplay>());
        manager.Initiation();
        // Nothing was stored before, so Initiation itself must have written the switch as on.
        Assert.Equal("True", test.App.Preferences.GetString(ScreenShotManager.AllowedKey));

        test.Scene.SendList("SCREENSHOT:BIGDAY");
        test.Wait(0.5);
        Assert.Equal("A big day", display.Message);

        manager.SetScreenShotState(false);
        test.Scene.SendList("SCREENSHOT:SHORT");
        test.Wait(0.5);
        // With prompts off a request that is not the default changes nothing: both the message
        // shown and the event held are still those of BIGDAY.
        Assert.Equal(("A big day", "BIGDAY"), (display.Message, manager.TempScreenShotEvent?.ScreenShotEventID));

        test.Scene.SendList("SCREENSHOT:default");
        test.Wait(2);
        Assert.Equal("Just a week", display.Message);
        Assert.Equal("False", test.App.Preferences.GetString(ScreenShotManager.AllowedKey));
    }

    [Fact]
    public void APictureIsKeptWholeUnderAFreeNameOrNotAtAllAndAFailureIsShown()
    {
        var disk = new WatchedDisk(new MemoryFileSystem());
        using var game = new Session(new PlaytestOptions { Data = disk })
            .Play("scene ROD01_MainGame\ndo SCREENSHOT:BIKE\nsee Seven gears");
        // Only writes into the picture folder fail, so the rest of the game keeps working while
        // the picture cannot be stored.
        disk.IsFullAt = path => path.StartsWith(ScreenShotDisplay.Folder, StringComparison.Ordinal);

        game.Play("tap Keep picture\nsee The picture could not be kept");
        // A failed write must not leave a partial or empty picture behind.
        Assert.Empty(disk.FileNames(ScreenShotDisplay.Folder));

        // The same prompt is still open after the failure, so a second tap can succeed, and the
        // error text must then disappear.
        disk.IsFullAt = _ => false;
        game.Play("tap Keep picture\nsee Kept in your Screenshots folder\nunseen could not be kept");
        var kept = Assert.Single(disk.FileNames(ScreenShotDisplay.Folder));

        // A second picture of the same second takes a name of its own.
        Assert.Equal(Path.ChangeExtension(kept, null) + "-2.png",
            disk.WriteNew(ScreenShotDisplay.Folder, Path.ChangeExtension(kept, null), ".png", [1, 2, 3]));
        // The first picture still begins with the PNG signature and not with 1, 2, 3, so the
        // second write did not replace it.
        Assert.True(disk.ReadBytes($"{ScreenShotDisplay.Folder}/{kept}").AsSpan().StartsWith((byte[])[0x89, 0x50, 0x4e, 0x47]));
    }

    [Fact]
    public void EachRequestNumberAsksOnceAndTheSwitchOutlivesARestart()
    {
        // Both scenes share this host, and with it the stored files, which is what makes the
        // second Start a restart. The counter asked runs on across both.
        var host = new Host(Repository.Content);
        var asked = 0;
        TestScene Start() => TestGame.Bare(
            (scene, _, boot) =>
            {
                var ratings = scene.Add(new RatingSystem());
                ratings.ReviewRequested += () => asked++;
            },
            host: host);
        int Count(TestScene test) => test.Scene.Get<RatingSystem>().CurrentRequestID;

        using (var test = Start())
        {
            test.Scene.Get<RatingSystem>().Initiate();
            // A request asks when its number is not below the current count, and the count then
            // grows by one. 0, 1 and 2 each ask and take it to 3, so the second 0 is too low.
            test.Scene.SendList("REQUESTRATING:0; REQUESTRATING:1; REQUESTRATING:2; REQUESTRATING:0");
            Assert.Equal((3, 3), (asked, Count(test)));
            // 5 is above the count of 3 and asks as well, but moves the count only to 4, not to 6.
            test.Scene.SendList("REQUESTRATING:5; DISABLERATINGSYSTEM");
        }

        using (var test = Start())
        {
            test.Scene.Get<RatingSystem>().Initiate();
            test.Scene.SendList("REQUESTRATING:9");
            // The 9 would be high enough, but the switch was stored as off, so both numbers remain
            // at 4 from the first run.
            Assert.Equal((4, 4), (asked, Count(test)));
            test.Scene.SendList("ENABLERATINGSYSTEM; REQUESTRATING:4");
            Assert.Equal((5, 5), (asked, Count(test)));
            var file = $"{SaveTree.FolderOfUser(SaveTree.DefaultUserID)}/{RatingSystem.FileName}";
            // The file is sealed on disk, so it has to be unsealed before its JSON can be
            // compared. The comparison is by bytes, which also fixes the order and spelling of the
            // fields.
            Assert.Equal("""{"isDisabled":false,"currentRequestID":5}"""u8, JsonFile.Unseal(host.Files.ReadBytes(file)));
        }
    }

    /// <summary>The game asks once, after the first season whose report is a good one: literacy and mood both up.</summary>
    [Theory]
    [InlineData(80, 80, true)]
    [InlineData(20, 80, false)]
    [InlineData(80, 40, false)]
    public void AGoodSeasonsReportIsFollowedByTheReviewPromptOnce(int finLit, int mood, bool asks)
    {
        using var game = new Session(new PlaytestOptions { Settings = [$"{ReviewPrompt.StorePageSetting}=https://example.org/kinra"] });
        // The prompt must not yet be there while the report is open; it may only follow once the
        // report is closed.
        game.Play($"scene ROD01_MainGame\ndo FFL:{finLit}; FPM:{mood}; SKIPTOTIME:14W6H\nsee Autumn Report\nunseen Enjoying Kinra?");
        game.Play("tap Start winter\nwait 2");

        Assert.Equal(asks, game.Sees("Enjoying Kinra?"));
        Assert.Equal(asks ? 1 : 0, game.Scene.Get<RatingSystem>().CurrentRequestID);
        if (!asks)
            return;

        // The next season's report is closed in the same way, and the count must stay at 1.
        game.Play("tap Not now\ndo SKIPTOTIME:27W6H\ntap Start spring\nwait 2\nunseen Enjoying Kinra?");
        Assert.Equal(1, game.Scene.Get<RatingSystem>().CurrentRequestID);
    }

    [Fact]
    public void WithoutAStorePageAReviewShowsNothing()
    {
        using var game = TestGame.Start("ROD01_MainGame");

        game.Play("do REQUESTRATING:0\nwait 1\nunseen Enjoying Kinra?");

        // The request is counted although no page is configured, but neither a prompt nor a pause
        // may follow from it.
        Assert.Equal(1, game.Scene.Get<RatingSystem>().CurrentRequestID);
        Assert.False(game.Scene.Get<PauseGameManager>().GamePaused);
    }

    [Fact]
    public void WithoutItsFileEveryRequestAsksAndNothingIsKept()
    {
        var asked = 0;
        // Initiate is not called here, unlike in the restart test, so the system works without its
        // stored state: the repeated 0 asks each time, and even the switch does not stop it.
        using var test = TestGame.Bare((scene, _, _) => scene.Add(new RatingSystem()).ReviewRequested += () => asked++);

        test.Scene.SendList("REQUESTRATING:0; DISABLERATINGSYSTEM; REQUESTRATING:0; REQUESTRATING:0");

        Assert.Equal(3, asked);
        Assert.False(test.App.Files.FolderExists(SaveTree.Root));
    }
}
