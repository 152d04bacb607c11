/*
 * Drives the debugging aids inside a running game: forced stats and teleporting, console messages,
 * the panel's scroll position and the remembered spot. xUnit builds a new instance of the class
 * for each test, so the constructor brings a fresh session into ROD01_MainGame and Dispose ends
 * it. The tests act through components fetched from the scene or through playtest scripts of taps,
 * keys and commands, then read the state that results.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Shell;
using Kinra.Game.Shell.Screens;
using Kinra.Game.Town;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Shell;

public sealed class DebugPanelTests : IDisposable
{
    readonly Session session = new(new PlaytestOptions { Settings = ["DebugMode=true"] });

    public DebugPanelTests() => session.Play("scene ROD01_MainGame");

    /// <summary>
    /// Read from the session at each use, so it does not hold on to a scene that a script has left.
    /// </summary>
    Scene Scene => session.Scene;

    [Fact]
    public void ApplyingEverythingForcesTheUsualStatsAndTeleportCanBeSwitchedOffAndClearedForTheNextApply()
    {
        var debug = Scene.Get<DebugManager>();
        debug.SetTeleportation(true);
        debug.ApplyAll();
        session.Wait(6);

        var stats = Scene.Get<CampaignOverlord>().Stats;
        Assert.Equal((1000f, 0f, 50, 50, 50), (stats.Money, stats.Debt, stats.FinLit, stats.PMood, stats.Kinra));
        Assert.True(Scene.Get<PlayerController>().TPMode);

        debug.SetTeleportation(false);
        Assert.False(Scene.Get<PlayerController>().TPMode);

        // ClearAll turns the Teleport choice back on while the player's TPMode stays off, so the
        // two may differ until the choices are applied again.
        debug.ClearAll();
        Assert.Equal((true, false), (debug.Teleport, Scene.Get<PlayerController>().TPMode));
    }

    [Fact]
    public void AClassGetsASavedSwitchWithItsFirstMessageButNothingShowsWithoutTheMasterSwitch()
    {
        var (messages, console) = (Scene.Get<DebugMessages>(), Scene.Get<ConsoleSystem>());

        messages.DebugWarning("Careful");
        Assert.Empty(console.Lines);
        // The message itself was dropped, yet the call registered the calling class under its name
        // with its own switch on. Both that switch and AllowDebugMode decide what is shown.
        Assert.Contains(new DebugModeData(nameof(DebugPanelTests), true), messages.ScriptDebugModeList);
        Assert.True(session.App.Files.FileExists("DebugModeList"));

        messages.AllowDebugMode = true;
        messages.DebugError("Broken");
        Assert.Equal("Source: DebugPanelTests \nBroken ", ConsoleSystem.RemoveColorFromString(Assert.Single(console.Lines)));
        Assert.Equal(console.Lines[0], console.Error);
    }

    [Fact]
    public void ThePanelOpensAgainAtItsTop()
    {
        var panel = Scene.Get<DebugPanel>();
        panel.Open();
        session.Play("wait 1");
        // The last check reads this same object, so it depends on the panel keeping its Scroll
        // between two openings.
        var scroll = Scene.Canvas.FindView("DebugPanel")!.Tree().OfType<Scroll>().First();
        Scene.Canvas.Settle();
        scroll.Offset = 100;
        session.Play("wait 1");
        Scene.Canvas.Settle();
        // Proves that the content is long enough to scroll. Were the offset held at 0 here, the
        // check after reopening would pass without showing anything.
        Assert.True(scroll.Offset > 0);

        session.Play("key Escape\nwait 1");
        panel.Open();
        session.Play("wait 1");
        Scene.Canvas.Settle();
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void ThePlayerCanBeSentBackToTheSpotRemembered()
    {
        var player = Scene.Get<PlayerController>();
        session.Play("do ALLOWQUEST:FALSE\ntap Menu\ntap Debug tools\ntap Remember the spot\nkey Escape");
        var spot = player.Position;

        session.Play("do TP:PARK\nwait 1");
        // Without a real move away, the return to the spot would prove nothing.
        Assert.NotEqual(spot, player.Position);

        session.Play("tap Menu\ntap Debug tools\ntap Back to it\nwait 1");
        Assert.Equal(spot, player.Position);
        Assert.False(Scene.Canvas.FindView("DebugPanel")!.IsShown);
    }

    [Fact]
    public void TheSettingSetsTheGamesFlagAlone()
    {
        Assert.True(Scene.Get<CampaignOverlord>().DebugMode);
        Assert.False(Scene.Get<DebugMessages>().AllowDebugMode);
    }

    public void Dispose() => session.Dispose();
}
