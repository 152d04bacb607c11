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
            game.Click("HOME");
            game.Shot("04-tutorial-home");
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

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
