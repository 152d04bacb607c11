using System.Numerics;
using Kinra.Engine.World;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>
/// The shapes of all decals, side by side in one mipmapped texture. They are painted in rows from the top, and the
/// picture that they are painted on holds only the rows begun so far: a town takes about a third of the atlas.
/// </summary>
sealed class SignAtlas : IDisposable
{
    const int Size = 2048;
    const int PixelsPerUnit = 100;

    /// <summary>Keeps neighbours apart in the smaller mipmaps.</summary>
    const int Gap = 6;

    /// <summary>How many rows of pixels the picture grows by.</summary>
    const int Band = 256;

    readonly GL gl;
    readonly Texture texture;
    SKBitmap pixels = Clear(Band);
    SKRectI last;
    int rowBottom;
    bool hasChanged;

    public SignAtlas(GL gl)
    {
        this.gl = gl;
        texture = new Texture(gl, new SKSizeI(Size, Size), InternalFormat.R8);
        texture.Filter(GLEnum.LinearMipmapLinear);

        // A new texture holds no defined pixels, and the atlas is clear where no decal is.
        using var clear = Clear(Band);
        for (var top = 0; top < Size; top += Band)
            texture.Upload(clear, new SKPointI(0, top));
    }

    /// <summary>Paints a decal, and gives its two triangles. Their normals hold their place in the atlas.</summary>
    public IEnumerable<Vertex> Place(Decal decal)
    {
        var size = new Vector2(decal.Across.Length(), decal.Down.Length()) * PixelsPerUnit;
        var cell = Reserve((int)size.X + 2 * Gap, (int)size.Y + 2 * Gap);
        Paint(decal.Shape, cell, size);

        var color = decal.Color.Value * 255;
        Vertex Corner(int x, int y)
        {
            // The gap's inner half is drawn too, or the softened edge of the shape would be cut off.
            var offset = (new Vector2(x, y) - new Vector2(0.5f)) * (size + new Vector2(Gap));
            var share = offset / size + new Vector2(0.5f);
            return new Vertex(
                decal.TopLeft + decal.Across * share.X + decal.Down * share.Y,
                new Vector3((new Vector2(cell.MidX, cell.MidY) + offset) / Size, 0),
                (byte)color.X, (byte)color.Y, (byte)color.Z, 255, Finish.Unlit, Slot: 0, Joint: 0);
        }
        return [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(1, 0)];
    }

    public void Bind()
    {
        if (hasChanged)
        {
            texture.Upload(pixels, pixels.Info.Rect);
            gl.GenerateMipmap(TextureTarget.Texture2D);
            hasChanged = false;
        }
        texture.Bind(Sampler.Signs);
    }

    public void Dispose()
    {
        texture.Dispose();
        pixels.Dispose();
    }

    SKRectI Reserve(int width, int height)
    {
        last = last.Right + width <= Size
            ? SKRectI.Create(last.Right, last.Top, width, height)
            : SKRectI.Create(0, rowBottom, width, height);
        rowBottom = Math.Max(rowBottom, last.Bottom);
        if (rowBottom > Size)
            throw new InvalidOperationException("The atlas has no room for more signs.");
        if (rowBottom > pixels.Height)
        {
            var larger = Clear(Math.Min(Size, (rowBottom + Band - 1) / Band * Band));
            pixels.GetPixelSpan().CopyTo(larger.GetPixelSpan());
            pixels.Dispose();
            pixels = larger;
        }
        return last;
    }

    static SKBitmap Clear(int rows)
    {
        var clear = new SKBitmap(Size, rows, SKColorType.Alpha8, SKAlphaType.Premul);
        clear.Erase(SKColors.Transparent);
        return clear;
    }

    void Paint(SKPath shape, SKRectI cell, Vector2 room)
    {
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { IsAntialias = true };
        var bounds = shape.TightBounds;
        canvas.Translate(cell.MidX, cell.MidY);
        canvas.Scale(Math.Min(room.X / bounds.Width, room.Y / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(shape, paint);
        hasChanged = true;
    }
}
