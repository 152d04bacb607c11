/*
 * Stacks the visible children at their measured heights, then settles the difference from the box.
 * Spare room goes to the children that grow, in proportion, or else to Spread, which places them
 * by Justify. A shortage is taken first from cover pictures and then from the others that can
 * shrink.
 */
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
        // CropPictures runs before Shrink, lowers heights in place and returns what is still
        // missing: if 100 is short and the pictures give 60, Shrink takes 40.
        if (spare < 0)
            Shrink(heights, CropPictures(shown, heights, -spare), i => shown[i].CanShrink && !IsCropped(shown[i]));

        // Growing children use up the spare room in their heights, so Spread is given none to hand
        // out twice.
        var (y, step) = Spread(growth > 0 ? 0 : spare, shown.Length);
        foreach (var (i, child) in shown.Index())
        {
            var height = heights[i] + (growth > 0 && spare > 0 ? spare * child.Placement.Grow / growth : 0);
            child.Arrange(SKRect.Create(box.Left, box.Top + y, box.Width, height), Align.Stretch, Align.Stretch);
            y += height + step;
        }
    }

    static bool IsCropped(Widget child) => child is Image { IsCover: true, CanShrink: true };

    /// <summary>Pictures that cover their frame give way first, down to their least height. Gives the excess left.</summary>
    static float CropPictures(Widget[] shown, float[] heights, float excess)
    {
        foreach (var (i, picture) in shown.Index().Where(entry => IsCropped(entry.Item)))
        {
            var cut = Math.Min(excess, heights[i] - picture.Placement.MinHeight - picture.Placement.Margin.Down);
            heights[i] -= cut;
            excess -= cut;
        }
        return excess;
    }
}
