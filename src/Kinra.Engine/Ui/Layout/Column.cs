using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Children from top to bottom, stretched across. Where room is short, those that scroll give way.</summary>
public class Column : Container
{
    protected override SKSize MeasureContent(float room)
    {
        var sizes = VisibleChildren.Select(child => child.Measure(room)).ToArray();
        return sizes is []
            ? SKSize.Empty
            : new SKSize(sizes.Max(size => size.Width), sizes.Sum(size => size.Height) + Gaps(sizes.Length));
    }

    protected override void ArrangeContent(SKRect box)
    {
        var shown = VisibleChildren.ToArray();
        var heights = shown.Select(child => child.Measure(box.Width).Height).ToArray();
        var spare = box.Height - heights.Sum() - Gaps(shown.Length);
        var growth = shown.Sum(child => child.Placement.Grow);
        if (spare < 0)
            Shrink(heights, -spare, i => shown[i].CanShrink);

        var (y, step) = Spread(growth > 0 ? 0 : spare, shown.Length);
        foreach (var (i, child) in shown.Index())
        {
            var height = heights[i] + (growth > 0 && spare > 0 ? spare * child.Placement.Grow / growth : 0);
            child.Arrange(SKRect.Create(box.Left, box.Top + y, box.Width, height), Align.Stretch, Align.Stretch);
            y += height + step;
        }
    }
}
