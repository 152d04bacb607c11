/*
 * Paints the ribbon from back to front: two tails, a soft shadow, a lip, a gradient face and a
 * fading outline just inside the face.
 */
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>The gold ribbon behind a dialog's title.</summary>
static class RibbonArt
{
    /// <summary>
    /// The tail path uses no x below -50 and, on a ribbon 76 high, ends 8 below the frame, so 52
    /// covers both.
    /// </summary>
    public const float Overhang = 52;

    const float Radius = 18;

    public static void Draw(Painter painter, SKSize size)
    {
        DrawTail(painter);
        painter.Canvas.Save();
        // Mirrors about the middle, so the same path gives the right tail: at width 300, x -50
        // lands on 350.
        painter.Canvas.Scale(-1, 1, size.Width / 2, 0);
        DrawTail(painter);
        painter.Canvas.Restore();

        var (box, gold) = (SKRect.Create(size), Tone.Gold);
        // At height 76 the face spans 0 to 70 and the lip 6 to 76, which leaves 6 of the lip
        // showing below.
        var face = box with { Bottom = box.Bottom - 6 };
        painter.Shadow(box, Radius, Shadow.Soft);
        painter.Box(box with { Top = 6 }, Radius, gold.Lip);
        painter.Box(face, Radius, painter.Gradient(0, gold.Fill.MixedWith(Theme.White, 0.22f), 52, gold.Fill));

        var gleam = painter.Gradient(0, Theme.White.Faded(0.6f), face.MidY, Theme.White.Faded(0));
        (gleam.Style, gleam.StrokeWidth) = (SKPaintStyle.Stroke, 2);
        painter.Box(SKRect.Inflate(face, -3, -3), Radius - 3, gleam);
    }

    static void DrawTail(Painter painter)
    {
        painter.Path("M36 24H-44Q-50 24 -47 30L-32 54L-47 78Q-50 84 -44 84H36Z", painter.Fill(0xFFEDA622));
        painter.Path("M36 70H2L36 84Z", painter.Fill(0xFFA86A08));
    }
}
