/*
 * Places children side by side. Widths is the one source of each child's width: it measures the
 * children that do not grow, takes their sum and the gaps from the room, and splits the rest by
 * Grow. MeasureContent uses it to report the width the row wants, ArrangeContent to share out the
 * width the row really got.
 */
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Children from left to right, centred vertically. Those that grow share all that the others leave.</summary>
public class Row : Container
{
    protected override SKSize MeasureContent(float room)
    {
        var shown = VisibleChildren.ToArray();
        var widths = Widths(shown, room);
        float fixedWidth = Gaps(shown.Length), widestShare = 0, growth = 0, height = 0;
        foreach (var (i, child) in shown.Index())
        {
            var size = child.Measure(widths[i]);
            height = Math.Max(height, size.Height);
            growth += child.Placement.Grow;
            if (child.Placement.Grow > 0)
                widestShare = Math.Max(widestShare, size.Width / child.Placement.Grow);
            else
                fixedWidth += widths[i];
        }
        // The neediest growing child sets the width of one unit of Grow: measured widths of 100 at
        // Grow 1 and 100 at Grow 2 ask for 100 * 3 = 300.
        return new SKSize(fixedWidth + widestShare * growth, height);
    }

    protected override void ArrangeContent(SKRect box)
    {
        var shown = VisibleChildren.ToArray();
        var widths = Widths(shown, box.Width);
        var (x, step) = Spread(box.Width - widths.Sum() - Gaps(shown.Length), shown.Length);
        foreach (var (i, child) in shown.Index())
        {
            child.Arrange(SKRect.Create(box.Left + x, box.Top, widths[i], box.Height), Align.Stretch, Align.Center);
            x += widths[i] + step;
        }
    }

    float[] Widths(Widget[] shown, float room)
    {
        var widths = shown.Select(child => child.Placement.Grow > 0 ? 0 : child.Measure(room).Width).ToArray();
        var spare = room - widths.Sum() - Gaps(shown.Length);
        if (spare < 0)
            Shrink(widths, -spare, i => shown[i].Placement.MinWidth < shown[i].Placement.MaxWidth);

        var growth = shown.Sum(child => child.Placement.Grow);
        // A negative spare leaves growing children no width; a spare of 90 gives Grow 1 and 2
        // widths of 30 and 60.
        foreach (var (i, child) in shown.Index().Where(entry => entry.Item.Placement.Grow > 0))
            widths[i] = Math.Max(spare, 0) * child.Placement.Grow / growth;
        return widths;
    }
}
