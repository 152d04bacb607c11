using Kinra.Tools.Playtest;

namespace Kinra.Tests.Desktop;

/// <summary>
/// A new player's first visit, played in the real program's window with a real mouse and keyboard. The pictures are
/// kept under artifacts/window-road, to be looked at beside the design.
/// </summary>
public sealed class WindowRoadTests : IDisposable
{
    static readonly string Shots = Repository.PathOf("artifacts/window-road");

    readonly VirtualDisplay display = new();
    readonly string data = Directory.CreateTempSubdirectory("kinra-road-").FullName;

    [NeedsProgram("Xvfb", "xdotool", "ffmpeg")]
    public void ANewPlayerConfirmsThePolicyStartsTheTutorialTakesALessonAndComesBack()
    {
        using (var game = new RealGame(display, data, Shots))
        {
            var (width, height) = game.Size;
            Assert.Equal(3 * height / 4, width, tolerance: 4);
            Assert.InRange(height, 700, 1024);

            game.Await("MainMenu", "Your data");
            game.Shot("01-policy");
            game.Click("ConfirmPolicy");
            game.See("What's new");
            game.Shot("02-news");
            game.Click("CloseNews");

            game.Click("NewGame");
            game.Await("ROD01_Tutorial", "Week 0");
            game.Shot("03-tutorial");
            game.Click("Race you.");
            game.Shot("04-tutorial-zuri");
            game.Click("Menu");
            game.Click("LeaveGame");
            game.See("Leave the game?");
            game.Click("Leave");

            game.Await("MainMenu", "New game");
            game.Click("Lesson");
            game.Type("jamjar");
            game.Press("Return");
            game.Await("Lesson", "Week 0");
            game.Shot("05-lesson");
            game.Click("Menu");
            game.Click("Leave the lesson");
            game.Type("WRONG");
            game.Click("Confirm");
            game.See("That code is not right");
            game.Shot("06-exit-code");
            game.Press("ctrl+a");
            game.Type("balanced");
            game.Click("Confirm");
            game.Await("MainMenu", "New game");

            game.Resize(1000, 600);
            game.Shot("07-menu-wide");
            game.Resize(420, 900);
            game.Shot("08-menu-narrow");
            game.Click("Settings");
            game.See("Picture quality");
            game.Press("Escape");
            Assert.True(game.Quit(), game.Log);
        }

        // A second start asks for nothing again, and a tutorial that was left leaves nothing to continue.
        using (var again = new RealGame(display, data, Shots))
        {
            again.Await("MainMenu", "New game");
            Assert.False(again.Screen.Shows("Your data"));
            Assert.False(again.Screen.Shows("What's new"));
            Assert.Null(again.Screen.Find("Continue"));
            again.Shot("09-second-start");
            Assert.True(again.Quit(), again.Log);
        }
    }

    [NeedsProgram("Xvfb", "xdotool", "ffmpeg")]
    public void AWeekIsPlayedAndSleptAndAfterARestartItIsContinued()
    {
        // The tutorial's end makes the first save. Until the window can play through it, the same game makes one without a window.
        using (var earlier = new Session(new PlaytestOptions { Data = new DiskFileSystem(data) }))
            earlier.Play("tap ConfirmPolicy\nkey Escape\nscene ROD01_MainGame\ndo SAVEGAME\nwait 4");

        using (var game = new RealGame(display, data, Shots))
        {
            game.Click("Continue");
            game.Await("ROD01_MainGame", "Week 0");
            game.Shot("10-continued");
            game.Click("CAFE");
            game.Click("Hot cocoa");
            game.See("Leaves $57.00 in checking");
            game.Shot("11-purchase");
            game.Click("PayByCash");
            game.See("$57.00");
            game.Click("HOME");
            game.Click("Go to bed.");
            game.See("GOOD NIGHT");
            game.Shot("12-sleep");
            TurnTheCards(game);
            game.See("Senior year!");
            game.Shot("13-week-1");
            game.Click("I'll compare all three banks");
            Assert.True(game.Quit(), game.Log);
        }

        using (var again = new RealGame(display, data, Shots))
        {
            // The save was made at bedtime, so the new week begins again with its card.
            again.Click("Continue");
            TurnTheCards(again);
            again.Await("ROD01_MainGame", "Week 1");
            again.See("$57.00");
            again.Shot("14-week-1-continued");
            Assert.True(again.Quit(), again.Log);
        }
    }

    /// <summary>Reads the card that opens the first week, slide by slide, up to Mom's first words.</summary>
    static void TurnTheCards(RealGame game)
    {
        game.See("Maple Crossing");
        while (game.CanClickBefore("NextSlide", "Senior year!"))
            game.Click("NextSlide");
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
