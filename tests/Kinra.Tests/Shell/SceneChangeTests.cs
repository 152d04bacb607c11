/*
 * Covers the ways from one scene to another: by name, by the MAINMENU command and by lesson codes
 * from a table. A load is only requested at first and the scene changes with the next frame, so
 * the tests look at flags and the Loading state before that frame and at the scene's name after
 * it. Components belong to their scene and have to be fetched again after a change.
 */
using Kinra.Game.Core;
using Kinra.Game.Shell;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Shell;

public class SceneChangeTests
{
    /// <summary>
    /// Without blanks and case both entry codes are the same, so the rows compete for one code.
    /// They share a scene number but differ in exit code and campaign.
    /// </summary>
    const string Codes = """
        Lesson,Entry code,Exit code,Scene,Campaign
        Budgets,JAM JAR,OUT,3,BUDGET
        Cards,jamjar,PAIDOFF,3,CREDIT
        """;

    [Fact]
    public void AnUnknownSceneIsRefusedAndOnlyTheFirstOfTwoLoadsIsMade()
    {
        using var session = TestGame.Start("MainMenu");
        var loader = session.Scene.Get<AnimAsyncSceneLoader>();

        loader.LoadScene("Nowhere");
        Assert.False(loader.Loading);
        Assert.Contains(session.App.Host.Log.Recent, entry => entry.Message == "There is no scene \"Nowhere\" to load.");

        loader.LoadScene("ROD01_Tutorial");
        // Asked for while the first load is still pending, and therefore ignored.
        loader.MenuScene();
        session.Frame();
        Assert.Equal("ROD01_Tutorial", session.Scene.Name);
    }

    [Fact]
    public void LeavingAPausedGameLetsGoOfItsPausesButTheScreenshotsAndForbidsQuests()
    {
        using var session = TestGame.Start();
        var (pauses, game) = (session.Scene.Get<PauseGameManager>(), session.Scene.Get<CampaignOverlord>());
        pauses.Set(PauseFlag.Menu, true);
        pauses.Set(PauseFlag.ScreenShot, true);
        Assert.Equal(0.1f, session.Scene.Time.Scale, 3);

        session.Scene.Send("MAINMENU");

        // The flags and the gate change as soon as the command is sent, a frame before the scene
        // does. Time runs at full speed again even though the ScreenShot flag stays set.
        Assert.False(pauses[PauseFlag.Menu]);
        Assert.True(pauses[PauseFlag.ScreenShot]);
        Assert.False(game.Gates.LoadQuestAllowed);
        Assert.Equal(1, session.Scene.Time.Scale);
        session.Frame();
        Assert.Equal("MainMenu", session.Scene.Name);
    }

    [Fact]
    public void ALessonIsEnteredByItsCodeAsWrittenWithoutBlanksAndLeftByItsOwnExitCode()
    {
        using var session = TestGame.Start("MainMenu", ("SceneManagementPassword.csv", Codes));
        var codes = session.Scene.Get<EnterScenePassword>();

        // Blanks are taken out of the table's code but not out of what is typed, so the trailing
        // blank makes this one wrong.
        Assert.False(codes.CheckEntryPassword("JAMJAR "));
        Assert.True(codes.CheckEntryPassword("JamJar"));
        // BUDGET shows that the first of the two matching rows was taken.
        Assert.Equal("BUDGET", codes.CampaignID);
        session.Play("see Week 0");
        Assert.Equal("Lesson", session.Scene.Name);

        codes = session.Scene.Get<EnterScenePassword>();
        // PAIDOFF belongs to the other row with the same entry code, so leaving depends on the row
        // that was entered and not on the scene.
        Assert.False(codes.CheckExitPassword("PAIDOFF"));
        Assert.True(codes.CheckExitPassword("out"));
        Assert.Null(codes.CampaignID);
        session.Frame();
        Assert.Equal("MainMenu", session.Scene.Name);
    }

    [Fact]
    public void AnExitCodeWhereNoCodeLedLeadsToTheMenu()
    {
        using var session = TestGame.Start("MainMenu", ("SceneManagementPassword.csv", Codes));

        // With no lesson entered there is no code to compare with, so any text is accepted and
        // starts a load.
        Assert.True(session.Scene.Get<EnterScenePassword>().CheckExitPassword("anything"));
        Assert.True(session.Scene.Get<AnimAsyncSceneLoader>().Loading);
    }
}
