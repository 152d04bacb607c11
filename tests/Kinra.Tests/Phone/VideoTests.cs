/*
 * Checks the video app: reading the media list, moving between clips, seeking, full screen,
 * saving, and what happens when a clip cannot be had. Most tests start a game, drive it with
 * script commands and then look at its `VideoManager`. `VideoPlayerBridge` names the two clip
 * slots, one for the built-in clip and one for a clip from the web. The web slot is empty at
 * first, so tests that need a second clip write an address into it.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Engine.Storage;
using Kinra.Game.Phone;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Phone;

public class VideoTests
{
    [Fact]
    public void The_media_list_keeps_clips_with_an_ID_and_an_address()
    {
        // The list takes an ID as a number or as text, passes over the unknown "extra", and drops
        // the entries that lack an address or an ID, so two of four remain. Inside this raw string
        // \/ reaches the parser as written, and JSON reads it as a plain slash.
        var clips = MediaList.Parse("""
            {"data": [
              {"id": 203, "title": "Built in", "type": "video", "media_url": "https:\/\/media.example\/203_1.m4v"},
              {"id": "7", "title": "Needs, wants, and a comma", "type": "video", "media_url": "http://media.example/7.mp4", "extra": [1, {"a": 2}]},
              {"id": "8", "title": "No address"},
              {"title": "No ID", "media_url": "http://media.example/9.mp4"}
            ]}
            """)!;

        Assert.Equal(["203", "7"], clips.Select(clip => clip.ID));
        // Clip 203, the ID under which other tests play the built-in clip, comes back as already
        // seen, and clip 7 does not.
        Assert.Equal(("https://media.example/203_1.m4v", true), (clips[0].URL, clips[0].Seen));
        Assert.Equal(("Needs, wants, and a comma", false), (clips[1].Title, clips[1].Seen));
    }

    /// <summary>
    /// Text that is empty, cut short or of the wrong shape gives null rather than an empty list or
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"data\": 3}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"data\": [")]
    public void A_body_that_is_no_media_list_gives_none(string body) => Assert.Null(MediaList.Parse(body));

    /// <summary>
    /// Fractions are cut off, not rounded, so 59.9 gives 00:59. Minutes never turn into hours, so
    /// 6000 seconds read as 100:00.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void Times_read_as_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, VideoManager.TimeToString(seconds));

    [Fact]
    public void Without_a_media_list_a_random_video_is_the_built_in_one_and_it_plays_with_its_sound()
    {
        using var game = TestGame.Start();
        List<string> heard = [];
        ((SilentAudio)game.App.Host.Audio).Played += (clip, _) => heard.Add(clip.Name);

        game.Play("do PLAYRANDOMVIDEO\ntap PlayVideo\nsee 00:02 / 00:19");
        Assert.Contains("compound-interest", heard);

        var player = game.Scene.Get<VideoManager>();
        Assert.Equal((VideoPlayerBridge.BuiltInSlot, true), (player.CurrentClipIndex, player.IsPlaying));
        Assert.NotNull(player.Player?.Frame);
        Assert.False(game.Scene.Get<VideoPlayerBridge>().ShowsControls);
    }

    [Fact]
    public void A_seek_moves_the_picture_and_one_to_the_end_stops_where_no_clip_follows()
    {
        using var game = TestGame.Start();
        game.Play("do PLAYVIDEOID:203\ntap PlayVideo\nsee 00:01 / 00:19");
        var player = game.Scene.Get<VideoManager>();
        // The frame number from before the seek is kept, because the time on screen alone would
        // not prove that the picture moved too.
        var frame = player.Player!.FrameNumber;

        player.PlayVideoClipAtTime(15);
        game.Play("see 00:15 / 00:19");
        Assert.True(player.Player!.FrameNumber > frame);

        // 19 seconds is the clip's full length. The web slot is empty, so no clip follows and the
        // player stops where it is.
        player.PlayVideoClipAtTime(19);
        Assert.Equal((VideoPlayerBridge.BuiltInSlot, false), (player.CurrentClipIndex, player.IsPlaying));
    }

    [Fact]
    public void The_slot_for_a_web_address_counts_only_once_it_holds_one()
    {
        using var game = TestGame.Start();
        var player = game.Scene.Get<VideoManager>();

        // With the web slot empty the count is 1/1, and asking for the next clip stays on the
        // built-in one.
        player.SetUpVideoClip(VideoPlayerBridge.BuiltInSlot, play: false);
        Assert.Equal("1/1", player.VideoClipNumber);
        player.NextVideoClip();
        Assert.Equal(VideoPlayerBridge.BuiltInSlot, player.CurrentClipIndex);

        // Any address makes the slot count, even one that could not be played, so the count
        // becomes 2/2.
        player.VideoClips[VideoPlayerBridge.WebSlot].Url = "file:///none";
        player.NextVideoClip();
        Assert.Equal((VideoPlayerBridge.WebSlot, "2/2"), (player.CurrentClipIndex, player.VideoClipNumber));
    }

    [Fact]
    public void Next_and_previous_follow_loop_and_shuffle()
    {
        using var game = TestGame.Start();
        var player = game.Scene.Get<VideoManager>();
        player.VideoClips[VideoPlayerBridge.WebSlot].Url = "file:///none";

        // With slots 0 and 1 filled, next from 1 stays there and does not play, but with loop on
        // it wraps to 0. With loop off again, previous from 0 stays at 0, and with shuffle on it
        // goes to 1.
        player.SetUpVideoClip(1, play: false);
        player.NextVideoClip();
        Assert.Equal((1, false), (player.CurrentClipIndex, player.IsPlaying));
        player.ToggleLoop();
        player.NextVideoClip();
        Assert.Equal(0, player.CurrentClipIndex);
        player.ToggleLoop();
        player.PreviousVideoClip();
        Assert.Equal(0, player.CurrentClipIndex);
        player.ToggleShuffle();
        player.PreviousVideoClip();
        Assert.Equal(1, player.CurrentClipIndex);
    }

    [Fact]
    public void An_unknown_ID_shows_that_the_video_cannot_be_reached_where_the_built_in_one_has_an_address()
    {
        // The setting gives the built-in clip a web address. With that in place the unknown ID 99
        // leads to the error view, and Back must clear it again.
        using var session = new Session(new PlaytestOptions { Settings = [$"{VideoPlayerBridge.BuiltInSetting}=http://127.0.0.1:9/203_1.m4v"] });
        session.Play("scene ROD01_MainGame\ndo SPECIALVIDEO:99\ntap PlayVideo\nsee No internet\ntap Back\nunseen No internet");

        // The built-in clip is decoded outside the game, and a busy machine has taken more than five seconds for its
        // first second of it.
        session.Play("do SPECIALVIDEO:203\ntap PlayVideo");
        Assert.True(session.WaitUntil(() => session.Sees("00:01 / 00:19"), outsideWork: TimeSpan.FromSeconds(30)),
            string.Join('\n', session.Describe()));
    }

    [Fact]
    public void A_clip_that_is_no_web_address_is_never_handed_to_the_decoder()
    {
        using var game = TestGame.Start();
        var player = game.Scene.Get<VideoManager>();

        player.VideoClips[VideoPlayerBridge.WebSlot].Url = "file:///etc/passwd";
        // Even when told to play, the manager must not create a player for a file address.
        player.SetUpVideoClip(VideoPlayerBridge.WebSlot, play: true);

        Assert.Null(player.Player);
    }

    [Fact]
    public void In_full_screen_the_controls_go_after_three_quiet_seconds_and_come_back_with_any_input()
    {
        using var game = TestGame.Start();
        // Two seconds are still under the limit of three, and the further 1.5 below pass it.
        game.Play("do PLAYVIDEOID:203\ntap PlayVideo\ntap FullScreen\nwait 2");
        var idle = game.Scene.Get<IdleManager>();
        Assert.False(idle.Idle);

        game.Play("wait 1.5");
        Assert.True(idle.Idle);

        game.Play("key Enter");
        Assert.False(idle.Idle);
        // Enter has only ended the idle state, and Escape then leads back to the view with its
        // title.
        game.Play("key Escape\nsee Now playing");
    }

    [Fact]
    public void A_save_writes_no_list_of_watched_videos_and_the_list_of_an_older_save_still_loads()
    {
        const string Running = "USERS/DEFAULTUSER/1/RUNNINGSAVEGAME";
        // The session keeps its files in this memory, so the test can look into the save and
        // change it before the restart.
        var data = new MemoryFileSystem();
        using var game = new Session(new PlaytestOptions { Data = data }).Play("scene ROD01_MainGame");
        var bridge = game.Scene.Get<VideoPlayerBridge>();
        bridge.VideoApiContainers.Add(
            new VideoApiContainer("7", "Needs and wants", "video", "http://127.0.0.1:9/7.mp4") { Seen = true });

        game.Play("do SAVEGAME\nwait 3");
        // The state file shows that the save really took place, without which a missing list would
        // prove nothing.
        Assert.True(data.FileExists($"{Running}/overlord.dat"));
        Assert.False(data.FileExists($"{Running}/{VideoPlayerBridge.FileName}"));

        // Earlier versions of the game wrote the list at every save, and no list of a folder's files.
        data.WriteBytes($"{Running}/{VideoPlayerBridge.FileName}", SaveFile.ToBytes(bridge));
        data.DeleteFile($"{Running}/{SaveFolders.ManifestName}");
        // The clip from the old list and the built-in one must both be offered.
        game.Play("restart\nscene ROD01_MainGame\ntap Phone\ntap Video\nsee Needs and wants\nsee Compound interest");
    }

    [Fact]
    public void Without_ffmpeg_a_clip_from_the_web_says_what_it_needs()
    {
        WebAddress.TryParse("http://127.0.0.1:9/clip.mp4", out var address);
        // The decoder is given a program name that does not exist. Opening a clip must still
        // return one, unprepared and with its error set, instead of throwing.
        using var clip = new VideoDecoder("kinra-no-such-program").Open(new WebVideo(address!));

        Assert.False(clip.IsPrepared);
        Assert.Equal("Videos from the internet need ffmpeg, which is not installed.", clip.Error);
    }
}
