/*
 * Drives the login screen with scripted play sessions and checks the message shown, the scene
 * reached, whether the inputs are open again and whether a connection remains. The tests with a
 * server start RoomServer first, because Player needs its address for the settings, and so the
 * player is disposed before the server. The last test runs without a server.
 */
using System.Text.Json.Nodes;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

/// <summary>The login screen in real time, against the room server.</summary>
public sealed class LoginTests
{
    const string Code = "CODE-A";

    [NeedsProgram("node")]
    public void ACodeTypedWithBlanksJoinsTheRoomWithoutThemUntilThePlayerLeaves()
    {
        using var server = new RoomServer(null, Code);
        using var player = Player(server.Address);

        // The blanks stand before, inside and after the code, so the equality below holds only if
        // inner ones are removed too.
        player.Play("tap Code\ntype  CO DE-A \ntap Confirm");

        Assert.Equal(Code, player.Scene.Get<Login>().InvitationCode);
        Assert.True(player.WaitUntil(() => player.Scene.Name == "TZ_ChallengeMode"));

        player.Play("wait 3\ndo MAINMENU\nwait 2");
        Assert.False(CompetitionModeWrapper.Of(player.App).System.HasConnection);
    }

    [NeedsProgram("node")]
    public void ARefusedCodeSaysSoAndIsNotTriedAgain()
    {
        using var server = new RoomServer(null, Code);
        using var player = Player(server.Address);

        // The nine seconds after the message leave room for a second attempt to show itself in the
        // checks below.
        player.Play("tap Code\ntype WRONG\ntap Confirm\nsee That code was not recognised.\nwait 9");

        Assert.True(player.Scene.Get<Login>().InputsEnabled);
        Assert.False(CompetitionModeWrapper.Of(player.App).System.HasConnection);
    }

    [NeedsProgramTheory("node")]
    [InlineData("""{"startTime": 1000, "durationSeconds": 60}""", Login.GameEnded)]
    [InlineData("""{"gameMode": "ROD01_Tutorial"}""", Login.OtherGame)]
    [InlineData("""{"gameMode": "Login"}""", Login.OtherGame)]
    [InlineData("""{"name": 7}""", Login.UnreadableRoom)]
    [InlineData("""{"questCsv": ""}""", Login.Timeout)] // an empty table is asked for again, and never comes
    public void ARoomThatCannotBePlayedKeepsThePlayerOnTheLoginScreen(string room, string message)
    {
        using var server = new RoomServer(JsonNode.Parse(room)!.AsObject(), Code);
        using var player = Player(server.Address);

        player.Play($"tap Code\ntype {Code}\ntap Confirm\nsee {message}\nwait 1");

        Assert.Equal("Login", player.Scene.Name);
        Assert.True(player.Scene.Get<Login>().InputsEnabled);
    }

    [NeedsProgram("node")]
    public void AServerThatGoesSilentTimesOut()
    {
        using var server = new RoomServer(null, Code);
        using var player = Player(server.Address);
        // The signal suspends the server's process but leaves its port open, so the login meets
        // silence, not a refusal.
        server.Freeze();
        var login = player.Scene.Get<Login>();

        // Timed by the game's own clock from the frame that took the tap, so that a busy machine, whose frames come
        // late and long, cannot make the timeout seem early.
        player.Play($"tap Code\ntype {Code}\ntap Confirm");
        var time = player.Scene.Time;
        // RealElapsed already includes the current frame, so its delta is taken off: 12.50 elapsed
        // with a delta of 0.02 gives 12.48.
        var confirmed = time.RealElapsed - time.RealDelta;
        // The limit of 30 seconds makes a login that never times out fail the assertions instead
        // of hanging the test.
        while (login.ErrorText == Login.Verifying && time.RealElapsed - confirmed < 30)
            player.Frame();

        Assert.Equal(Login.Timeout, login.ErrorText);
        // The lower bound allows for rounding in the subtraction, the upper one for a long last
        // frame.
        Assert.InRange(time.RealElapsed - confirmed, 15 - 1e-6, 20);
        Assert.True(login.InputsEnabled);
        Assert.False(CompetitionModeWrapper.Of(player.App).System.HasConnection);
    }

    [Fact]
    public void WithoutAServerTheScreenSaysHowToSetOne()
    {
        using var player = new Session(new PlaytestOptions());

        player.Play("scene Login\nsee CompetitionUrl\ntap Back\nwait 1");

        Assert.Equal("MainMenu", player.Scene.Name);
    }

    static Session Player(string address) =>
        new Session(new PlaytestOptions { RealTime = true, Settings = [$"CompetitionUrl={address}"] }).Play("scene Login");
}
