/*
 * Shows the video player in three views: a page in the phone, a full-screen view on the canvas,
 * and an error page. The bridge's flags decide what is shown. OnUpdate copies them to the two
 * phone pages, and the full-screen view tests its own condition. In the other direction, hiding a
 * phone page reports back to the bridge, so both sides have to be kept in step.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Phone.Screens;

/// <summary>The player of the video app inside the phone, its full-screen form, and the page that says the web is out of reach.</summary>
public sealed class MoviePlayerScreen(VideoManager player, VideoPlayerBridge bridge, IdleManager idle) : Component
{
    View page = null!;
    View error = null!;

    protected override void OnCreate()
    {
        // The button needs all three conditions: the bridge asks for it, no search for the video
        // is running, and no player exists yet. It gives way to the label below while the bridge
        // is probing.
        var play = Button(Row(Glyph(MaterialIconKind.Play, 34), Label("Play")).Gap(6), bridge.SetUpVideo, "PlayVideo")
            .Tone(Tone.Pink).Center().VisibleWhen(() => bridge.ShowsPlayButton && !bridge.IsProbing && player.Player is null);
        var trying = Label("Looking for the video").Color(Theme.White).Center().VisibleWhen(() => bridge.IsProbing);
        var screen = Stack(VideoSurface.For(player, Theme.CardRadius), play, trying).Height(270);
        page = Scene.Handset.AddPage("VideoPlayer", AppPage(() => "Now playing", "play", bridge.ClosePlayer,
                screen,
                Heading(() => bridge.CurrentTitle).VisibleWhen(() => bridge.CurrentTitle != ""),
                Card(MovieControls.Position(player, bridge), MovieControls.Buttons(player, bridge), MovieControls.Sound(player))
                    .Gap(10))
            .Color(Tone.Pink.Text));
        // The page can also be hidden by something other than the bridge. If the bridge were not
        // told, ShowsPlayer would stay true and the next OnUpdate would bring the page back.
        page.Hiding += bridge.ClosePlayer;

        AddFullScreen();
        AddInternetError();
    }

    void AddFullScreen()
    {
        // Idling only makes the controls transparent; they stay in the tree and return once the
        // idle state ends.
        var controls = Panel(MovieControls.Position(player, bridge), MovieControls.Buttons(player, bridge))
            .Gap(6).AlignY(Align.End).Margin(Theme.Edge)
            .Opacity(() => idle.Idle ? 0 : 1);
        // The page stays under it, so that the game stays paused.
        Scene.Canvas.Add(View("VideoFullScreen", Layer.Screen, Stack(VideoSurface.For(player, 0), controls))
                .Set(view => view.IsModal = view.IsOpaque = true)
                .ShownWhen(() => bridge.ShowsPlayer && player.FullScreen)
                .OnEscape(player.ToggleFullScreen));
    }

    void AddInternetError()
    {
        // Lowering the flag is enough, as the next OnUpdate hides the page. Hiding then calls this
        // again, which merely sets false once more.
        void Dismiss() => bridge.ShowsInternetError = false;
        var body = Column(
                GlyphTile(MaterialIconKind.WifiOff, Tone.Pink, 96).Center(),
                Title("No internet").Centered(),
                Prose("The video could not be reached. Check the connection, then try again.").Centered(),
                Button("OK", Dismiss, "OK").Tone(Tone.Pink))
            .Gap(18).Pad(12, 60, 12, 0);
        error = Scene.Handset.AddPage("VideoError", AppPage(() => "Videos", "play", Dismiss, body).Color(Tone.Pink.Text));
        error.Hiding += Dismiss;
    }

    /// <summary>
    /// The pages follow the bridge, and the bridge follows the pages: putting the phone away closes the player too.
    /// </summary>
    protected override void OnUpdate()
    {
        Follow(page, bridge.ShowsPlayer);
        Follow(error, bridge.ShowsInternetError);
    }

    /// <summary>
    /// SetShown is called only on a difference, so a page that already agrees with its flag is not
    /// shown or hidden again at each update.
    /// </summary>
    static void Follow(View view, bool shown)
    {
        if (view.IsShown != shown)
            view.SetShown(shown);
    }
}
