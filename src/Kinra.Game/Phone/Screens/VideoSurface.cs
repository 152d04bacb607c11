/*
 * Builds the video picture used both in the phone page and in full screen, with a loading panel
 * and an error panel stacked over it. Paint draws the dark backing first and then the current
 * frame, if there is one, scaled and centred.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Phone.Screens;

static class VideoSurface
{
    static readonly SKColor Screen = 0xFF17142E;

    /// <summary>The picture of the clip, kept in its shape, with the loading panel and the reason when it cannot play.</summary>
    public static Widget For(VideoManager player, float radius)
    {
        // The player is part of the repaint key, so a new player is drawn even when its frame
        // number equals the old one's.
        var picture = Drawing((painter, size) => Paint(painter, size, player, radius), overhang: 24)
            .RepaintOn(() => (player.Player?.FrameNumber ?? -1, player.Player));
        // An error takes precedence: the loading panel is hidden as soon as there is one.
        var loading = Column(Glyph(MaterialIconKind.TimerSand, 40, Theme.White), Label("Loading").Color(Theme.White))
            .Gap(4).Center().VisibleWhen(() => player.Loading && player.Error is null);
        var error = Column(Glyph(MaterialIconKind.VideoOff, 40, Theme.White),
                Label(() => player.Error ?? "").FontSize(20).Centered().Color(Theme.White))
            .Gap(6).Pad(24).Center().VisibleWhen(() => player.Error is not null);
        return Stack(picture, loading, error);
    }

    static void Paint(Painter painter, SKSize size, VideoManager player, float radius)
    {
        var box = SKRect.Create(size);
        if (radius > 0)
            painter.Shadow(box, radius, Shadow.Floating);
        painter.Box(box, radius, Screen);
        if (player.Player?.Frame is not { } frame)
            return;

        // A picture that nearly fits fills the screen, rather than leave thin bars beside it.
        var (across, down) = (size.Width / frame.Width, size.Height / frame.Height);
        // In a space of 480 by 270, a frame of 1000 by 600 gives 0.48 and 0.45, a ratio of about
        // 1.07, so 0.48 is used and 9 is cut off at top and bottom. A frame of 400 by 300 gives
        // 1.2 and 0.9, so 0.9 is used and bars of 60 stay at the sides.
        var scale = Math.Max(across, down) / Math.Min(across, down) < 1.08f ? Math.Max(across, down) : Math.Min(across, down);
        var (width, height) = (frame.Width * scale, frame.Height * scale);
        var fitted = SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
        painter.Clip(box, radius);
        painter.Canvas.DrawImage(frame, fitted, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
