using Kinra.Tools.Playtest;

namespace Kinra.Tests.Shell;

/// <summary>The menus' road through every screen, on the narrowest and on a large screen as well.</summary>
public class ScreenSizeTests
{
    [Theory]
    [InlineData("540x960")]
    [InlineData("1440x1920")]
    public void EveryScreenPassesTheAuditAt(string size)
    {
        var script = Path.Join(Repository.PathOf("tests/playtests/shell"), "every-screen.playtest");
        var given = PlaytestCommand.Create().Parse(["--size", size, "--set", "DebugMode=true", "-"]);
        Assert.Empty(given.Errors);

        using var session = new Session(PlaytestCommand.ReadOptions(given));
        session.Play(File.ReadAllText(script));
    }
}
