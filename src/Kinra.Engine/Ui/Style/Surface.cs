/*
 * Paints a widget's backing from back to front: the shadow, the lip, then the fill that covers the
 * lip's upper part.
 */
using SkiaSharp;

namespace Kinra.Engine.Ui;

public enum Shadow
{
    None,
    Soft,
    Floating,
    Dialog,
}

/// <summary>A rounded box behind a widget. Its lip hangs below the widget's frame.</summary>
public sealed record Surface(SKColor Fill, float Radius = 0)
{
    public SKColor Lip { get; init; }

    public float LipHeight { get; init; }

    public Shadow Shadow { get; init; }

    internal float Overhang => LipHeight + Painter.Reach(Shadow);

    internal void Paint(Painter painter, SKRect box)
    {
        var lip = box with { Top = box.Top + LipHeight, Bottom = box.Bottom + LipHeight };
        painter.Shadow(box with { Bottom = lip.Bottom }, Radius, Shadow);
        // Only the lip's lower end is painted, tall enough for its corners: at most 2 * (20 + 6) =
        // 52 for Radius 20 and LipHeight 6.
        if (LipHeight > 0)
            painter.Box(lip with { Top = Math.Max(lip.Top, lip.Bottom - 2 * (Radius + LipHeight)) }, Radius, Lip);
        painter.Box(box, Radius, Fill);
    }
}
