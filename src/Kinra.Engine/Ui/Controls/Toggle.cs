/*
 * Draws a switch in the room that its right padding keeps free. Animate slides knob towards 0 for
 * off or 1 for on, and Draw takes the knob's place and the track's colour from it, while the glyph
 * follows IsOn at once. A tap only raises Tapped; IsOn is set from outside.
 */
using Material.Icons;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A switch at the right of whatever it holds.</summary>
public sealed class Toggle : Control
{
    const float TrackWidth = 72;
    const float TrackHeight = 40;
    const float SlideSeconds = 0.12f;

    /// <summary>
    /// NaN until the first Animate, so that a switch starts at its goal without sliding.
    /// </summary>
    float knob = float.NaN;

    public Toggle() => Placement = new Placement { MinHeight = 56, Padding = new Edges(8, 4, TrackWidth + 20, 4) };

    public bool IsOn { get; set; }

    protected override void Animate(float seconds)
    {
        var (goal, step) = (IsOn ? 1f : 0, seconds / SlideSeconds);
        Restyle(ref knob, float.IsNaN(knob) ? goal : Math.Clamp(goal, knob - step, knob + step));
    }

    protected override void Draw(Painter painter)
    {
        var track = SKRect.Create(Box.Right - TrackWidth - 8, Box.MidY - TrackHeight / 2, TrackWidth, TrackHeight);
        painter.Box(track, TrackHeight, Theme.CreamLip.MixedWith(Tone.Mint.Fill, IsEnabled ? knob : 0));

        var x = float.Lerp(track.Left + TrackHeight / 2, track.Right - TrackHeight / 2, knob);
        painter.Circle(x, track.MidY + 1.5f, 16, Theme.Ink.Faded(0.2f));
        painter.Circle(x, track.MidY, 16, Theme.White);
        var mark = IsOn ? MaterialIconKind.CheckBold : MaterialIconKind.CloseThick;
        painter.Glyph(mark, x, track.MidY, 18, IsOn ? Tone.Mint.Text : Theme.Secondary);
    }
}
