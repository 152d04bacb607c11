/*
 * Checks the two things VersionManager works out: whether the version stored by the last save is
 * older than the running one, and which build is the latest according to a web page. The first
 * test writes stored versions straight into the preferences; the second serves the page from a
 * loopback listener while the game runs frames.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

public sealed class VersionTests
{
    [Fact]
    public void ASaveRecordsTheVersionAndAnOlderOrUnreadableOneCountsAsAnUpdate()
    {
        using var game = TestGame.Start();
        var versions = game.Scene.Get<VersionManager>();
        // Before the first save the check already reports an update.
        Assert.True(versions.CheckVersionUpdate());

        game.Play("do SAVEGAME\nwait 3");
        Assert.Equal(game.App.Version, game.App.Preferences.GetString(VersionManager.VersionKey));
        Assert.False(versions.CheckVersionUpdate());

        // The running version lies between the first two, and text that is no version counts as an
        // update.
        foreach (var (saved, updated) in (IEnumerable<(string, bool)>)[("0.0.1", true), ("99.0", false), ("not a version", true)])
        {
            game.App.Preferences.Set(VersionManager.VersionKey, saved);
            Assert.Equal(updated, versions.CheckVersionUpdate());
        }
    }

    [Theory]
    [InlineData(200, "1234\nmore text", "1234")]
    [InlineData(404, "1234", "999")]
    public async Task TheVersionPageGivesTheLatestBuildOrElseThisOne(int status, string body, string latest)
    {
        var (listener, address) = Loopback.StartHttp();
        using var server = listener;
        // Answers a single request and hands back its path. GetContext blocks until the request
        // comes, so it runs beside the loop that moves the game on. Of "1234\nmore text" the game
        // should keep the first line, and under 404 it should ignore the body.
        var asked = Task.Run(() =>
        {
            var context = server.GetContext();
            context.Response.StatusCode = status;
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(body));
            context.Response.Close();
            return context.Request.Url!.AbsolutePath;
        });

        using var game = new Session(new PlaytestOptions { Settings = [$"VersionUrl={address}"] }).Play("scene ROD01_MainGame");
        var versions = game.Scene.Get<VersionManager>();
        // The page answers in real time, which the game's simulated time outruns.
        for (var frames = 0; frames < 2000 && !(asked.IsCompleted && versions.LatestBuildNumber == latest); frames++)
        {
            Thread.Sleep(5);
            game.Frame();
        }
        Assert.Equal(latest, versions.LatestBuildNumber);
        Assert.Equal("/version/ver.html", await asked);
    }

}
