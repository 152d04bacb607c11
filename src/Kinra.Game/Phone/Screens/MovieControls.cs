/*
 * Makes three rows of controls that hold no state of their own: they read the player and the
 * bridge through lambdas and send presses back to the player. The position slider spreads one seek
 * over several steps, with a flag on the player that is raised while the slider is held and
 * consumed on release. The same widgets can therefore be built more than once for one player.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Phone.Screens;

/// <summary>The movie player's buttons and sliders, as its event component would bind them.</summary>
static class MovieControls
{
    public static Widget Position(VideoManager player, VideoPlayerBridge bridge)
    {
        // The upper end is at least 1, so the slider keeps a usable range while the clip's length
        // is still 0.
        var slider = Slider(() => player.SliderValue, value => player.SliderValue = value,
            () => 0, () => Math.Max(player.CurrentVideoClipLength, 1), "VideoSlider");
        slider.Released = () => Seek(player, slider);
        // Or-ing means that letting go does not lower the flag; it stays raised until Seek has
        // read it.
        slider.Watch(() => slider.IsHeld, (_, held) => player.ClickBeganOnVideoSlider |= held);
        var times = Row(
            Label(() => player.TimeText).FontSize(18).Grow(),
            Caption(() => player.VideoClipNumber).FontSize(18));
        return Column(slider.VisibleWhen(() => bridge.ShowsControls), times).Gap(0);
    }

    public static Widget Buttons(VideoManager player, VideoPlayerBridge bridge) => Row(
        IconButton(MaterialIconKind.SkipPrevious, player.PreviousVideoClip, "Previous"),
        IconButton(Glyph(() => player.IsPlaying && !player.Interrupted ? MaterialIconKind.Pause : MaterialIconKind.Play, 34),
            () => PlayButtonEvent(player), "PlayPause").Tone(Tone.Pink),
        IconButton(MaterialIconKind.Stop, player.StopVideoClip, "Stop").VisibleWhen(() => bridge.ShowsControls),
        IconButton(MaterialIconKind.SkipNext, player.NextVideoClip, "Next"),
        Spacer(),
        IconButton(MaterialIconKind.Fullscreen, player.ToggleFullScreen, "FullScreen"))
        .Gap(8);

    public static Widget Sound(VideoManager player)
    {
        var volume = Slider(() => player.Volume, value =>
        {
            // Moving the slider also unmutes, so that a new level is not chosen behind a mute.
            player.Volume = value;
            player.UnMuteVideoClip();
        }, 0, 1, "Volume");
        return Row(
            IconButton(Glyph(() => player.Muted ? MaterialIconKind.VolumeOff : MaterialIconKind.VolumeHigh),
                () => SoundButtonEvent(player), "Mute"),
            volume.Grow(),
            Switcher(MaterialIconKind.Repeat, () => player.IsLoop, player.ToggleLoop, "Loop"),
            Switcher(MaterialIconKind.Shuffle, () => player.Shuffle, player.ToggleShuffle, "Shuffle"))
            .Gap(8);
    }

    static Button Switcher(MaterialIconKind glyph, Func<bool> isOn, Action toggle, string name) =>
        IconButton(glyph, toggle, name).Tone(() => isOn() ? Tone.Mint : Tone.White);

    /// <summary>
    /// The state is tested as a pair, with the same condition for pausing as the button's glyph
    /// uses. Playing and not interrupted pauses, interrupted and not playing resumes, and the other
    /// two pairs make no call.
    /// </summary>
    static void PlayButtonEvent(VideoManager player)
    {
        if (player.IsPlaying && !player.Interrupted)
            player.PauseVideoClip();
        else if (!player.IsPlaying && player.Interrupted)
            player.PlayVideoClip();
    }

    static void SoundButtonEvent(VideoManager player)
    {
        if (player.Muted)
            player.UnMuteVideoClip();
        else
            player.MuteVideoClip();
    }

    /// <summary>Only a playing clip is sought, to the whole second.</summary>
    static void Seek(VideoManager player, Slider slider)
    {
        // The flag is copied and lowered before the test, so a release while nothing plays cannot
        // leave it raised for a later one. The cast drops the fraction: letting go at 12.9 seeks
        // to 12.
        var held = player.ClickBeganOnVideoSlider;
        player.ClickBeganOnVideoSlider = false;
        if (held && player.IsPlaying)
            player.PlayVideoClipAtTime((int)slider.Value);
    }
}
