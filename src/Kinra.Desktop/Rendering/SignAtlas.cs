using System.Numerics;
using Kinra.Engine.World;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>The shapes of all decals, side by side in one mipmapped texture.</summary>
sealed class SignAtlas : IDisposable
{
    const int Size = 2048;
    const int PixelsPerUnit = 100;

    /// <summary>Keeps neighbours apart in the smaller mipmaps.</summary>
    const int Gap = 6;

    readonly GL gl;
    readonly Texture texture;
    readonly SKBitmap pixels = new(Size, Size, SKColorType.Alpha8, SKAlphaType.Premul);
    SKRectI last;
    int rowBottom;
    bool hasChanged;

    public SignAtlas(GL gl)
    {
        this.gl = gl;
        pixels.Erase(SKColors.Transparent);
        texture = new Texture(gl, pixels.Info.Size, InternalFormat.R8);
        texture.Filter(GLEnum.LinearMipmapLinear);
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
        return rowBottom <= Size ? last : throw new InvalidOperationException("The atlas has no room for more signs.");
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
