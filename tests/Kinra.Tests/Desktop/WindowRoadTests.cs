/*
 * Drives the real program on a virtual display through long stretches of play: a tutorial, a week,
 * a restart, and a lesson with its codes. Steps wait for a scene or words, then click, type or
 * take a shot. Each shot is a PNG in the folder Shots, where ShareThatDiffers and ColourAt find it
 * again by name. AnswerAll and AnswerUntil click through the cards that come up in between. The
 * display and the data folder belong to one test, so two games run one after the other in it share
 * their saves.
 */
using SkiaSharp;

namespace Kinra.Tests.Desktop;

/// <summary>
/// A new player's roads through the game, played in the real program's window with a real mouse and keyboard. The
/// pictures are kept under artifacts/window-road, to be looked at beside the design.
/// </summary>
[Collection(RealWindow.Name)]
public sealed class WindowRoadTests : IDisposable
{
    static readonly string Shots = Repository.PathOf("artifacts/window-road");

    readonly VirtualDisplay display = new();
    readonly string data = Directory.CreateTempSubdirectory("kinra-road-").FullName;

    // The pictures of an earlier run would pass for this one's.
    static WindowRoadTests()
    {
        // A static constructor runs once, before the first test of the class, so the second test
        // does not delete the pictures of the first.
        if (Directory.Exists(Shots))
            Directory.Delete(Shots, recursive: true);
    }

    [NeedsProgram("Xvfb", "xdotool", "ffmpeg")]
    public void ANewPlayerPlaysTheTutorialAndAWeekAndContinuesAfterARestart()
    {
        using (var game = new RealGame(display, data, Shots))
        {
            var (width, height) = game.Size;
            // The window opens upright at three to four, such as 768 by 1024, give or take a few
            // pixels.
            Assert.Equal(3 * height / 4, width, tolerance: 4);
            Assert.InRange(height, 700, 1024);

            game.Await("MainMenu", "Your data");
            game.Shot("01-policy");
            game.Click("ConfirmPolicy");
            game.Shot("02-menu");
            game.Click("NewGame");

            game.Await("ROD01_Tutorial", "This Is You");
            game.Shot("03-tutorial-mirror");
            game.Click("Done");
            game.See("There you are!");
            game.Shot("03-tutorial");
            game.Click("Race you.");
            game.Click("CAFE");
            game.Click("Hot cocoa");
            game.See("Leaves $57.00 in checking");
            game.Shot("04-tutorial-purchase");
            game.Click("PayByCash");
            game.Click("Phone");
            game.Click("Bank");
            game.Click("Transfer");
            game.Click("Amount");
            game.Type("30");
            game.Click("Move");
            game.See("Transfer to Saving");
            game.Shot("04-tutorial-saving");
            game.Click("ClosePhone");
            game.Click("HOME");
            game.Click("Go to bed.");

            // The tutorial saves as it ends, and the year begins.
            game.Await("ROD01_MainGame", "Week 1");
            game.Shot("05-week-1");
            SleepAtHome(game);
            game.See("Good night");
            game.Shot("06-sleep");

            // The black screen stays up until the save is written.
            game.See("Week 2");
            Assert.True(game.Quit(), game.Log);
        }

        // The first game has quit by now. This one reads the same data folder, so it must offer to
        // continue at week 2.
        using (var again = new RealGame(display, data, Shots))
        {
            again.Await("MainMenu", "Continue");
            // The policy was confirmed in the first run, and that answer has to outlive the
            // restart.
            Assert.False(again.Screen.Shows("Kept on this computer"));
            again.Click("Continue");
            again.Await("ROD01_MainGame", "Week 2");
            again.Shot("07-continued");
            Assert.True(again.Quit(), again.Log);
        }
    }

    [NeedsProgram("Xvfb", "xdotool", "ffmpeg")]
    public void ALessonIsEnteredAndLeftByItsCodesAndTheWindowTakesAnyShape()
    {
        using var game = new RealGame(display, data, Shots);
        game.Click("ConfirmPolicy");
        game.Click("Lesson");
        game.Type("jamjar");
        game.Press("Return");
        game.Await("Lesson", "Week 0");
        game.Shot("08-lesson");

        // Cards are answered first, since one lying over the town would hide what the quality
        // changes. Low comes before High, so the rest of the test plays at high quality.
        foreach (var level in (string[])["Low", "High"])
        {
            AnswerAll(game);
            game.Click("Menu");
            game.Click("Settings");
            game.Click(level);
            // Two presses, because two things were opened: the settings and the menu under them.
            game.Press("Escape");
            game.Press("Escape");
            game.Shot("08-lesson-" + level.ToLowerInvariant());
        }
        var share = ShareThatDiffers("08-lesson-low", "08-lesson-high");
        Assert.True(share > 0.1, $"The town looks nearly the same at low and high quality: {share:P0} of it differs.");

        AnswerAll(game);
        game.Shot("08-lesson-near");
        game.Press("minus");
        game.Shot("08-lesson-far");
        // If a card had come up between the two shots, it alone could make them differ. Finding
        // only the menu button shows that the zoom did it.
        Assert.Equal("Menu", game.FirstOf("Option0", "NextSlide", "Menu"));
        Assert.True(ShareThatDiffers("08-lesson-near", "08-lesson-far") > 0.1, "The minus key did not zoom the town out.");

        game.Click("Menu");
        game.Click("Leave the lesson");
        game.Type("WRONG");
        game.Click("Confirm");
        game.See("That code is not right");
        game.Shot("09-exit-code");
        // The wrong code is still in the field. Selecting it all lets the next typing replace it
        // instead of adding to it.
        game.Press("ctrl+a");
        game.Type("balanced");
        game.Click("Confirm");
        game.Await("MainMenu", "New game");

        game.Resize(1000, 600);
        game.Shot("10-menu-wide");
        // At a height of 600 the upright picture is 450 wide, which leaves 275 on each side, so a
        // point 20 from the left lies in the black bar.
        Assert.Equal(SKColors.Black, ColourAt("10-menu-wide", 20, 300));
        game.Resize(420, 900);
        game.Shot("11-menu-narrow");
        // In a window narrower than three to four the picture reaches the sides, so even 2 pixels
        // from the edge at half height there is no bar.
        Assert.NotEqual(SKColors.Black, ColourAt("11-menu-narrow", 2, 450));
        game.Click("Settings");
        game.See("Picture quality");
        game.Press("Escape");
        Assert.True(game.Quit(), game.Log);
    }

    public void Dispose()
    {
        // The display goes first, so that nothing still runs on it when the data folder is
        // deleted.
        display.Dispose();
        Directory.Delete(data, recursive: true);
    }

    /// <summary>The share of points on a grid over two pictures at which they differ in brightness.</summary>
    static double ShareThatDiffers(string shot, string other)
    {
        // Looks at 45 columns by 60 rows, 2700 points, so a share of 0.1 means 270 of them. The
        // points are worked out from the first picture's size and used on both, so the two shots
        // must be of the same size.
        using var one = SKBitmap.Decode(Path.Join(Shots, shot + ".png"));
        using var two = SKBitmap.Decode(Path.Join(Shots, other + ".png"));
        // The sum runs from 0 to 765. A change of hue that keeps the sum counts as no difference.
        static int Brightness(SKColor colour) => colour.Red + colour.Green + colour.Blue;
        var points =
            from row in Enumerable.Range(0, 60)
            from column in Enumerable.Range(0, 45)
            select (X: column * one.Width / 45, Y: row * one.Height / 60);
        // Differences up to 30 are passed over, so slight changes of shade do not count. The
        // average of ones and zeros is the share.
        return points.Average(point =>
            Math.Abs(Brightness(one.GetPixel(point.X, point.Y)) - Brightness(two.GetPixel(point.X, point.Y))) > 30 ? 1.0 : 0);
    }

    static SKColor ColourAt(string shot, int x, int y)
    {
        using var picture = SKBitmap.Decode(Path.Join(Shots, shot + ".png"));
        // Alpha is set to full so that comparing with an opaque colour such as SKColors.Black
        // depends on red, green and blue alone.
        return picture.GetPixel(x, y).WithAlpha(255);
    }

    /// <summary>Walks home and goes to bed.</summary>
    static void SleepAtHome(RealGame game)
    {
        AnswerUntil(game, "Go to bed.", walkTo: "HOME");
        game.Click("Go to bed.");
    }

    /// <summary>Answers every card, note and question, and puts the phone away, until the town is free for a while.</summary>
    static void AnswerAll(RealGame game)
    {
        // The order matters: Menu stands last, so that it is the answer only when no card, note or
        // phone is there to be dealt with first.
        string[] questions = ["NextSlide", "BeginChapter", "Option0", "PayByCash", "Leave", "ClosePhone", "Menu"];
        while (true)
        {
            var next = game.FirstOf(questions);
            if (next != "Menu")
            {
                game.Click(next);
                continue;
            }

            // A free town may only be a gap between two cards. If something else has come up after
            // two seconds, the loop goes round and answers it.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            if (game.FirstOf(questions) == "Menu")
                return;
        }
    }

    /// <summary>Reads the cards and notes that come, answering each with its first choice, until the goal can be clicked.</summary>
    static void AnswerUntil(RealGame game, string goal, string? walkTo = null)
    {
        // The goal stands first, so it wins over any card, and walkTo last, so the player walks
        // only when nothing else waits for an answer.
        string[] onwards = [goal, "NextSlide", "BeginChapter", "Option0", "PayByCash", "Leave", .. walkTo is null ? [] : new[] { walkTo }];
        // Ends as soon as the goal is found and does not click it; that is left to the caller.
        for (var next = game.FirstOf(onwards); next != goal; next = game.FirstOf(onwards))
            game.Click(next);
    }
}
