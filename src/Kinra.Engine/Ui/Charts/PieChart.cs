/*
 * Draws positive values as stroked arcs that share a full circle in proportion. The base class
 * supplies Revealed, which scales every sweep, so the slices grow together from the top until the
 * ring closes.
 */
using Material.Icons;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <param name="Glyph">Drawn on the slice if it has room, so that colour is not the only key.</param>
public readonly record struct PieSlice(double Value, SKColor Color, MaterialIconKind? Glyph = null);

/// <summary>A ring of slices, clockwise from the top. Children are shown in its middle.</summary>
public sealed class PieChart : Chart<PieSlice>
{
    const float Thickness = 0.38f;
    const float GlyphSize = 22;

    public PieChart() => Placement = new Placement { MinWidth = 200, MaxWidth = 200, MinHeight = 200, MaxHeight = 200 };

    protected override void Draw(Painter painter)
    {
        var outer = Math.Min(Box.Width, Box.Height) / 2;
        // The stroke straddles its radius: with outer at 100, a radius of 81 and a width of 38
        // cover 62 to 100.
        var (width, radius) = (outer * Thickness, outer * (1 - Thickness / 2));
        var ring = SKRect.Create(Box.MidX - radius, Box.MidY - radius, 2 * radius, 2 * radius);
        var slices = Values.Where(slice => slice.Value > 0).ToArray();
        if (slices is [])
            painter.Canvas.DrawOval(ring, painter.Stroke(Theme.Sand, width));

        var total = slices.Sum(slice => slice.Value);
        // Four units along the arc, about 2.8 degrees at radius 81; a lone slice closes without a
        // gap.
        var (start, gap) = (-90f, slices.Length > 1 ? float.RadiansToDegrees(4 / radius) : 0);
        foreach (var slice in slices)
        {
            var sweep = (float)(360 * slice.Value / total) * Revealed;
            var brush = painter.Stroke(slice.Color, width);
            brush.StrokeCap = SKStrokeCap.Butt;
            // A slice narrower than two gaps keeps half its sweep, so it never vanishes or turns
            // negative.
            painter.Canvas.DrawArc(ring, start + gap / 2, Math.Max(sweep - gap, sweep / 2), useCenter: false, brush);

            // Needs 33 units of arc, so glyphs appear partway through the reveal.
            if (slice.Glyph is { } glyph && float.DegreesToRadians(sweep) * radius > GlyphSize * 1.5f)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(start + sweep / 2));
                painter.Glyph(glyph, Box.MidX + radius * cos, Box.MidY + radius * sin, GlyphSize, slice.Color.Contrast());
            }
            start += sweep;
        }
    }
}
