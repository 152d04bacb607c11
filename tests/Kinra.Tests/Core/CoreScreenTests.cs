/*
 * Checks the screens for a used-up play limit and for a failed boot by driving whole game sessions
 * with playtest scripts. Both scripts end on the ToMainMenu button, and the name of the scene then
 * shows whether it led back.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Core;
using Kinra.Game.Scenes;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Core;

public class CoreScreenTests
{
    [Fact]
    public void A_save_after_half_an_hour_shows_the_times_up_screen()
    {
        using var session = TestGame.Start();
        session.Scene.Get<GameTimeLock>().SetGameTimeLockState(true);
        ((SimulatedClock)session.App.Clock).Advance(31 * 60);

        session.Play("do SAVEGAME\nsee Time's up!\nwait 0.5\naudit\ntap ToMainMenu\nwait 0.1");

        Assert.Equal("MainMenu", session.Scene.Name);
    }

    [Theory]
    [InlineData(true, "This saved game cannot be read")]
    [InlineData(false, "Something went wrong")]
    public void A_failed_boot_says_so_and_leads_back_to_the_menu(bool isTheSave, string message)
    {
        using var session = new Session(new PlaytestOptions());
        session.App.LoadScene("ROD01_MainGame");
        session.Frame();
        // The car step has not run after this one frame, so the handler still comes in time. The
        // type of the exception picks the message: only SaveFileException blames the save.
        session.Scene.Get<Boot>().On(BootStep.Car, () => throw (isTheSave ? new SaveFileException("") : new FormatException()));

        session.Play($"see {message}\nwait 0.5\naudit\ntap ToMainMenu\nwait 0.1");

        Assert.Equal("MainMenu", session.Scene.Name);
    }
}
