/*
 * Plays the main menu through its first start, a new game and a damaged save. What the menu shows
 * depends on stored preferences and on the files in the save folders, so the tests change those
 * directly between visits and load the MainMenu scene again. Scripts tap through the dialogs,
 * while saves and preferences are read from the session to see what was really kept.
 */
using Kinra.Game.Save;
using Kinra.Game.Shell;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Shell;

public class MainMenuTests
{
    [Fact]
    public void ThePolicyIsAskedUntilConfirmedAndTheNewsOfAVersionShowsOnceAfterAnUpdateOnly()
    {
        using var session = new Session(new PlaytestOptions());
        session.Play("scene MainMenu");
        var menu = session.Scene.Get<MainMenuManager>();
        Assert.False(menu.IsPolicyConfirmed);
        Assert.False(menu.ShowsNews);

        // Confirming on a first start also marks this version's news as read, so a new player is
        // not shown changes to a game never played before.
        menu.ConfirmPolicy();
        Assert.False(menu.ShowsNews);
        Assert.True(session.App.Preferences.Has("ReadNews" + session.App.Version));

        session.Restart();
        session.Play("scene MainMenu");
        Assert.False(session.Scene.Get<MainMenuManager>().ShowsNews);

        // After an update the key of the new version is missing.
        session.App.Preferences.Remove("ReadNews" + session.App.Version);
        session.Play("scene MainMenu");
        Assert.True(session.Scene.Get<MainMenuManager>().ShowsNews);
        session.Play("see What's new\naudit\nkey Escape\nwait 0.5\nunseen What's new");
    }

    [Fact]
    public void ANewGameAsksFirstThenDeletesTheSavesAndOpensTheTutorial()
    {
        using var session = TestGame.Start();
        session.Play("do SAVEGAME; DUPLICATESAVE:S2\nwait 4\nscene MainMenu\ntap ConfirmPolicy\nkey Escape");
        // Makes sure that there is a second save besides the running one; otherwise the empty list
        // at the end would say little about deletion.
        Assert.Contains("S2", session.Scene.Get<MainMenuManager>().SaveIDs);

        session.Play("tap NewGame\nsee Start over?\ntap Start over\nsee Week 0");

        Assert.Equal("ROD01_Tutorial", session.Scene.Name);
        session.Play("scene MainMenu");
        Assert.Empty(session.Scene.Get<MainMenuManager>().SaveIDs);
    }

    [Fact]
    public void ASaveThatLostItsStateFileIsNoFirstStartAndIsNeverDeletedUnasked()
    {
        using var session = TestGame.Start();
        session.Play("do SAVEGAME\nwait 4");
        var running = session.Scene.Get<SaveLoadManager>().Tree.RunningFolder;
        session.App.Files.DeleteFile($"{running}/{SaveTree.StateFile}");
        // Listed after the state file is gone, so both later comparisons concern the files that
        // remain.
        var left = session.App.Files.FileNames(running);

        // The question appears although the save cannot be loaded: what is left of it still counts
        // as a save, and Cancel must not touch it.
        session.Play("scene MainMenu\ntap ConfirmPolicy\nkey Escape\ntap NewGame\nsee Start over?\ntap Cancel");
        Assert.Equal(left, session.App.Files.FileNames(running));

        session.Play("tap Continue\nsee Cannot load");
        Assert.Equal(left, session.App.Files.FileNames(running));
    }
}
