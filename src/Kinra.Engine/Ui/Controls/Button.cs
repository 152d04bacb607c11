/*
 * Draws a face over a lip of equal size set lower, and fakes depth by moving the face and the
 * content down together on a press. Measuring, arranging and drawing all set aside the same lip
 * height, so the three must change together.
 */
using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A raised button that sinks when it is pressed.</summary>
public sealed class Button : Control
{
    const float LipHeight = 6;
    /// <summary>
    /// Less than LipHeight, so 2 units of lip still show under a pressed face.
    /// </summary>
    const float Travel = 4;
    const float RimWidth = 4;

    public Button()
    {
        Radius = Theme.ButtonRadius;
        Placement = new Placement { MinHeight = 62, Padding = new Edges(20, 6, 20, 6) };
    }

    public Tone Tone { get; set => Restyle(ref field, value); } = Tone.Mint;

    /// <summary>Whether it has the white rim that sets it off from the world.</summary>
    public bool IsFloating { get; set => Restyle(ref field, value); }

    /// <summary>
    /// How far the rim and its shadow paint beyond the box.
    /// </summary>
    protected override float Overhang => RimWidth + Painter.Reach(Shadow.Floating);

    protected override SKColor Foreground => Color ?? ShownTone.OnFace;

    Tone ShownTone => IsEnabled ? Tone : Tone.Disabled;

    internal override void ApplyTone(Tone tone) => Tone = tone;

    /// <summary>
    /// Adds the lip's height, which ArrangeContent takes off again at the bottom, so the content
    /// centres on the face alone.
    /// </summary>
    protected override SKSize MeasureContent(float room) => base.MeasureContent(room) + new SKSize(0, LipHeight);

    protected override void ArrangeContent(SKRect box)
    {
        foreach (var child in VisibleChildren)
            child.Arrange(box with { Bottom = box.Bottom - LipHeight }, Align.Stretch, Align.Center);
    }

    protected override void OnStateChanged()
    {
        // Only the first child follows the face, by the same distance that Draw moves it.
        if (Children is [var content, ..])
            content.Shift = new Vector2(0, IsPressed ? Travel : 0);
    }

    protected override void Draw(Painter painter)
    {
        var (box, tone) = (Box, ShownTone);
        if (IsFloating)
        {
            var rim = SKRect.Inflate(box, RimWidth, RimWidth);
            painter.Shadow(rim, Radius + RimWidth, Shadow.Floating);
            painter.Box(rim, Radius + RimWidth, Theme.White);
        }
        else if (IsEnabled && !IsPressed)
        {
            // Dropped while pressed or disabled, when the button should look flat.
            painter.Shadow(SKRect.Inflate(box, -2, 0), Radius, Shadow.Soft);
        }

        var face = SKRect.Create(0, IsPressed ? Travel : 0, box.Width, box.Height - LipHeight);
        var color = IsHovered && IsEnabled ? tone.Face.MixedWith(Theme.White, 0.12f) : tone.Face;
        // A face with white text is lightened less, which keeps the text's contrast.
        var light = color.MixedWith(Theme.White, tone.OnFace == Theme.White ? 0.06f : 0.22f);
        // The lip goes first, as the face covers all but its lower edge.
        painter.Box(box with { Top = LipHeight }, Radius, tone.Lip);
        painter.Box(face, Radius, painter.Gradient(face.Top, light, face.Top + box.Height * 0.7f, color));

        var gleam = painter.Gradient(face.Top, Theme.White.Faded(0.6f), face.MidY, Theme.White.Faded(0));
        (gleam.Style, gleam.StrokeWidth) = (SKPaintStyle.Stroke, 2);
        // Inset by 3 with the radius cut by 3, so its corners run parallel to the face's.
        painter.Box(SKRect.Inflate(face, -3, -3), Radius - 3, gleam);
    }

    protected override void DrawOver(Painter painter) => DrawFocusRing(painter);
}
