/*
 * Holds a copy of the interface's bitmap as a texture, with a mask of the cells that have any
 * paint. Update copies the changed rectangle and checks its cells again; Show then blends only the
 * marked ones over the viewport.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>The interface's pixels on the graphics card. Its empty cells are never drawn.</summary>
sealed class InterfaceLayer(Gpu gpu, SKSizeI size) : IDisposable
{
    const int Cell = CellMask.CellSize;

    readonly Texture texture = new(gpu.Gl, size, InternalFormat.Rgba8);
    readonly CellMask used = new(gpu, size);

    public SKSizeI Size => size;

    public void Update(SKBitmap pixels, SKRectI changed)
    {
        texture.Upload(pixels, changed);

        // The cells count upwards from the bottom, as the viewport does.
        var all = MemoryMarshal.Cast<byte, int>(pixels.GetPixelSpan());
        // Bitmap rows count downwards, so the rectangle is turned over: at height 1080, top 900
        // and bottom 1000 become 80 to 180. Rounding down takes in cells touched only in part.
        for (var y = (size.Height - changed.Bottom) / Cell * Cell; y < size.Height - changed.Top; y += Cell)
        {
            for (var x = changed.Left / Cell * Cell; x < changed.Right; x += Cell)
                used.Set(new Vector2(x, y), new Vector2(x + 1, y + 1), HasPaint(all, x, y));
        }
    }

    public void Show()
    {
        gpu.SetMode(Blend.Over);
        // The copy starts at the picture's far edge with a negative height, which turns it
        // upright.
        gpu.UseCopyShader(texture, new Vector4(0, 1, 1, -1));
        used.Draw();
    }

    public void Dispose()
    {
        texture.Dispose();
        used.Dispose();
    }

    /// <summary>
    /// Any pixel that is not wholly zero counts as paint. The index needs four-byte pixels in rows
    /// without padding.
    /// </summary>
    bool HasPaint(ReadOnlySpan<int> pixels, int left, int bottom)
    {
        for (var y = bottom; y < Math.Min(bottom + Cell, size.Height); y++)
        {
            if (pixels.Slice((size.Height - 1 - y) * size.Width + left, Math.Min(Cell, size.Width - left)).ContainsAnyExcept(0))
                return true;
        }
        return false;
    }
}
