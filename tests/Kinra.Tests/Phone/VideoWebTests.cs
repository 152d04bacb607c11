/*
 * Plays the video app against a running `ClipServer` and again after that server has stopped. The
 * server starts as a field, before the constructor passes its list address to a new game in the
 * settings. xUnit creates the class anew for each test, so stopping the server in one test leaves
 * the other untouched.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Phone;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Phone;

/// <summary>The video app against a real media service on loopback, and then with that service gone.</summary>
public sealed class VideoWebTests : IDisposable
{
    readonly ClipServer server = new();
    readonly Session game;

    public VideoWebTests()
    {
        game = new Session(new PlaytestOptions { Settings = [$"{VideoPlayerBridge.ListSetting}={server.ListAddress}"], RealTime = true });
        game.Play("scene ROD01_MainGame");
        // The list arrives over HTTP while the game runs, so the tests must not ask for a clip by
        // ID before it is in.
        Assert.True(game.WaitUntil(() => game.Scene.Get<VideoPlayerBridge>().DBFilled), "The media list never came.");
    }

    VideoManager Player => game.Scene.Get<VideoManager>();

    public void Dispose()
    {
        // The game goes first, while the server it may still be reading from is up.
        game.Dispose();
        server.Dispose();
    }

    [NeedsProgram("ffmpeg")]
    public void AClipFromTheServicePlaysWithItsPicturesAndSeeks()
    {
        game.Play($"""
            do PLAYVIDEOID:{ClipServer.ClipID}
            tap PlayVideo
            see 00:01 / 00:04
            """);
        Assert.Equal(VideoPlayerBridge.WebSlot, Player.CurrentClipIndex);
        Assert.NotNull(Player.Player?.Frame);
        Assert.True(((SilentAudio)game.App.Host.Audio).StreamedSamples >= 48000 * 2, "Its sound did not come with it.");
        var shown = Player.Player!.FrameNumber;

        Player.PlayVideoClipAtTime(3);
        game.Play("see 00:03 / 00:04");
        Assert.True(Player.Player!.FrameNumber > shown);
        // The length read from the encoded clip may differ from the requested 4 seconds by up to
        // 0.2.
        Assert.Equal(ClipServer.ClipSeconds, Player.CurrentVideoClipLength, 0.2);
    }

    [NeedsProgram("ffmpeg")]
    public void WithTheServiceGoneTheBuiltInClipOrTheErrorViewShows()
    {
        // The list was loaded in the constructor, so the clip's ID is still known although its
        // address no longer answers. Asking for it shows the error view, while a random video
        // falls back to the built-in clip.
        server.Dispose();

        game.Play($"""
            do PLAYVIDEOID:{ClipServer.ClipID}
            tap PlayVideo
            see No internet
            tap Back
            do PLAYRANDOMVIDEO
            tap PlayVideo
            see 00:01 / 00:19
            """);
        Assert.Equal(VideoPlayerBridge.BuiltInSlot, Player.CurrentClipIndex);
    }
}
