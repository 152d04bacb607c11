using Kinra.Tools.Playtest;

namespace Kinra.Tests.Phone;

/// <summary>The phone's roads, which audit each of its screens, on the narrowest and on a large screen as well.</summary>
public class PhoneScreenSizeTests
{
    [Theory]
    [InlineData("search.playtest", "540x960")]
    [InlineData("search.playtest", "1440x1920")]
    [InlineData("video.playtest", "540x960")]
    [InlineData("video.playtest", "1440x1920")]
    public void EveryPhoneScreenPassesTheAuditAt(string script, string size)
    {
        var given = PlaytestCommand.Create().Parse(["--size", size, "-"]);
        Assert.Empty(given.Errors);

        using var session = new Session(PlaytestCommand.ReadOptions(given));
        session.Play(File.ReadAllText(Path.Join(Repository.PathOf("tests/playtests/phone"), script)));
    }
}
