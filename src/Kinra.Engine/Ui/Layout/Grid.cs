/*
 * Cuts the visible children into rows, each as high as its tallest child. Measuring and arranging
 * both use Height and CellWidth, so that they agree for the same width.
 */
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Children in columns of equal width, row by row.</summary>
public sealed class Grid(int columns) : Container
{
    protected override SKSize MeasureContent(float room)
    {
        var rows = VisibleChildren.Chunk(columns).ToArray();
        return new SKSize(room, rows.Sum(row => Height(row, room)) + Gaps(rows.Length));
    }

    protected override void ArrangeContent(SKRect box)
    {
        var (y, width) = (box.Top, CellWidth(box.Width));
        foreach (var row in VisibleChildren.Chunk(columns))
        {
            var height = Height(row, box.Width);
            // A short last row is placed by Justify: one child in 3 columns of 100 with gaps of 10
            // leaves 220 spare.
            var x = box.Left + Lead(Justify, (columns - row.Length) * (width + Gap));
            foreach (var (i, child) in row.Index())
                child.Arrange(SKRect.Create(x + i * (width + Gap), y, width, height), Align.Stretch, Align.Stretch);
            y += height + Gap;
        }
    }

    /// <summary>
    /// Gaps come off first: 320 in 3 columns with gaps of 10 gives cells of 100.
    /// </summary>
    float CellWidth(float room) => Math.Max(room - Gaps(columns), 0) / columns;

    float Height(Widget[] row, float room) => row.Max(child => child.Measure(CellWidth(room)).Height);
}
