/*
 * Keeps a grid of marks and turns it into two sets of quads, one for the marked cells and one for
 * the rest, which together cover the grid. Clear and Set change only the grid; the next Draw or
 * DrawOthers rebuilds both sets, so many changes cost one upload. The caller chooses the shader
 * and mode first.
 */
using System.Numerics;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>Marks the square cells of the viewport that a pass must touch, so that it can leave the others alone.</summary>
sealed class CellMask(Gpu gpu, SKSizeI size) : IDisposable
{
    public const int CellSize = 16;

    /// <summary>
    /// Rounded up, so that a part cell at the edge counts: 1080 pixels need 68 rows, the last
    /// reaching 8 pixels past the edge.
    /// </summary>
    readonly bool[,] cells = new bool[(size.Height + CellSize - 1) / CellSize, (size.Width + CellSize - 1) / CellSize];
    readonly Quads quads = new(gpu.Gl);
    readonly Quads others = new(gpu.Gl);
    bool hasChanged;

    public void Clear()
    {
        Array.Clear(cells);
        hasChanged = true;
    }

    /// <summary>Sets the cells that overlap a rectangle of pixels.</summary>
    public void Set(Vector2 from, Vector2 to, bool marked = true)
    {
        // The far edge is left out: from 10 to 32 sets cells 0 and 1, not 2. What lies outside the
        // grid is skipped.
        for (var row = Math.Max(0, (int)from.Y / CellSize); row < cells.GetLength(0) && row * CellSize < to.Y; row++)
        {
            for (var column = Math.Max(0, (int)from.X / CellSize); column < cells.GetLength(1) && column * CellSize < to.X; column++)
                cells[row, column] = marked;
        }
        hasChanged = true;
    }

    public void Draw()
    {
        if (hasChanged)
            JoinRuns();
        quads.Draw();
    }

    /// <summary>Draws the cells that are not marked.</summary>
    public void DrawOthers()
    {
        if (hasChanged)
            JoinRuns();
        others.Draw();
    }

    public void Dispose()
    {
        quads.Dispose();
        others.Dispose();
    }

    void JoinRuns()
    {
        var cell = new Vector2(CellSize) / new Vector2(size.Width, size.Height);
        quads.Clear();
        others.Clear();
        for (var row = 0; row < cells.GetLength(0); row++)
        {
            for (var column = 0; column < cells.GetLength(1);)
            {
                // Each run of equal cells in a row becomes one quad: marked, marked, unmarked
                // gives columns 0 to 2 to one set and 2 to 3 to the other.
                var (first, marked) = (column, cells[row, column]);
                while (column < cells.GetLength(1) && cells[row, column] == marked)
                    column++;
                (marked ? quads : others).Add(new Vector2(first, row) * cell, new Vector2(column, row + 1) * cell);
            }
        }
        quads.Upload();
        others.Upload();
        hasChanged = false;
    }
}
