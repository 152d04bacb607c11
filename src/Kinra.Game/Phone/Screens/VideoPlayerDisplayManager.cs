/*
 * Lists the seen clips on a phone page and passes a tapped clip's ID to the bridge, which does the
 * playing. The page is built in OnCreate and the bridge is initiated in OnStart.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Phone.Screens;

/// <summary>The video app: the clips that the player has seen, each played again by a tap.</summary>
public sealed class VideoPlayerDisplayManager(VideoPlayerBridge bridge) : Component
{
    public const string AppName = "Video";

    View app = null!;

    public VideoPlayerBridge VideoPlayerBridge => bridge;

    public void Initiation() => bridge.Initiation();

    protected override void OnCreate()
    {
        // The clips are read through a lambda, so the list need not be filled when the page is
        // built.
        var entries = Scroll(Each(() => bridge.VideoApiContainers.Where(clip => clip.Seen), Entry,
            "The videos that you watch are kept here.").Gap(12));
        app = Scene.Handset.AddPage(AppName,
            AppPage(() => "Videos", "play", () => app.Hide(), entries.Grow()).Color(Tone.Pink.Text));
    }

    protected override void OnStart() => Initiation();

    Widget Entry(VideoApiContainer clip)
    {
        // Only an empty title is replaced; a title of spaces is shown as it is.
        var row = ListRow(GlyphTile(MaterialIconKind.Play, Tone.Pink, 56), clip.Title is "" ? "Untitled video" : clip.Title);
        return Tappable(Card(row).Pad(12), () => bridge.GetVideoWithID(clip.ID, showControls: true), "Video" + clip.ID);
    }
}
