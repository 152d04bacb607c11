using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Something drawn by hand, beneath any children.</summary>
/// <param name="overhang">How far outside its frame it draws.</param>
public sealed class Drawing(Action<Painter, SKSize> draw, float overhang = 0) : Widget
{
    protected override bool Draws => true;

    protected override float Overhang => Math.Max(base.Overhang, overhang);

    protected override void Draw(Painter painter)
    {
        var depth = painter.Canvas.Save();
        draw(painter, Frame.Size);
        painter.Canvas.RestoreToCount(depth);
    }
}
