using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>
/// The standing world round the camera, drawn once, tile by tile, with its depth. The tiles wrap round in one
/// texture: as the camera moves on, new ones take the places of those that it left behind.
/// </summary>
sealed class TileCache : IDisposable
{
    /// <summary>Drawn round each tile, since the shading of nooks looks at a pixel's neighbours.</summary>
    public const int Margin = 24;

    const int TileSize = 192;

    /// <summary>Tiles this many pixels outside the view are drawn ahead of need, one a frame.</summary>
    const int LookAhead = 96;

    /// <summary>While the zoom is changing, the tiles are stretched or shrunk by up to this much, not redrawn.</summary>
    const float MostStretch = 1.35f;

    const int FramesToSettle = 4;

    readonly Gpu gpu;
    readonly StandingWorld world;
    readonly Detail detail;
    readonly int margin;
    readonly RenderTarget tiles;
    readonly RenderTarget easel;
    readonly (int X, int Y)?[,] held;
    float pixelsPerUnit;
    Framing view;
    int steadyFrames;

    public TileCache(Gpu gpu, StandingWorld world, SKSizeI viewSize, Detail detail)
    {
        (this.gpu, this.world, this.detail) = (gpu, world, detail);
        static int TilesFor(int pixels) => (int)(pixels * MostStretch + 2 * LookAhead) / TileSize + 2;
        held = new (int, int)?[TilesFor(viewSize.Width), TilesFor(viewSize.Height)];
        margin = detail.ShadesNooks ? Margin : 0;
        tiles = new RenderTarget(gpu.Gl, new SKSizeI(held.GetLength(0) * TileSize, held.GetLength(1) * TileSize));
        easel = new RenderTarget(gpu.Gl, new SKSizeI(TileSize + 2 * margin, TileSize + 2 * margin), multisampled: true);
    }

    /// <summary>The tiles' pixels to one of the view's.</summary>
    float Stretch => pixelsPerUnit / view.PixelsPerUnit;

    public void Forget() => Array.Clear(held);

    /// <summary>Draws the tiles that a view needs and that are not there yet.</summary>
    public void Cover(Framing framing)
    {
        steadyFrames = framing.PixelsPerUnit == view.PixelsPerUnit ? steadyFrames + 1 : 0;
        view = framing;
        if (Stretch is > MostStretch or < 1 / MostStretch || (Stretch != 1 && steadyFrames >= FramesToSettle))
        {
            pixelsPerUnit = view.PixelsPerUnit;
            Forget();
        }

        var needed = new Extent(view.Origin * Stretch, (view.Origin + view.Size) * Stretch);
        if (DrawMissing(needed.Grown(1), most: int.MaxValue) == 0)
            DrawMissing(needed.Grown(LookAhead), most: 1);
        tiles.Colors.Filter(Stretch == 1 ? GLEnum.Nearest : GLEnum.Linear);
    }

    /// <summary>Readies a copy of the covered view into the viewport.</summary>
    public void UseCopyShader(bool withDepth)
    {
        var scale = Stretch * Vector2.One / new Vector2(tiles.Size.Width, tiles.Size.Height);
        var (origin, size) = (view.Origin * scale, view.Size * scale);
        tiles.Depths.Bind(Sampler.Depths);
        gpu.UseCopyShader(tiles.Colors, new Vector4(origin - Floor(origin), size.X, size.Y), withDepth ? "DEPTH" : "");
    }

    public void Dispose()
    {
        tiles.Dispose();
        easel.Dispose();
    }

    static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    static int Wrap(int value, int count) => (value % count + count) % count;

    int DrawMissing(Extent pixels, int most)
    {
        var (first, last, drawn) = (Floor(pixels.Min / TileSize), Floor(pixels.Max / TileSize), 0);
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X && drawn < most; x++)
            {
                var (column, row) = (Wrap(x, held.GetLength(0)), Wrap(y, held.GetLength(1)));
                if (held[column, row] == (x, y))
                    continue;

                held[column, row] = (x, y);
                DrawTile(new Vector2(x, y) * TileSize, SKRectI.Create(column * TileSize, row * TileSize, TileSize, TileSize));
                drawn++;
            }
        }
        return drawn;
    }

    void DrawTile(Vector2 origin, SKRectI place)
    {
        var side = (float)easel.Size.Width;
        easel.Begin();
        gpu.SetMode(Blend.None);
        gpu.Gl.ClearColor(0.58f, 0.71f, 0.35f, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        world.Draw(new Framing(origin - new Vector2(margin), new Vector2(side), pixelsPerUnit));

        tiles.Begin(place);
        gpu.SetMode(Blend.None, DepthFunction.Always);
        easel.Depths.Bind(Sampler.Depths);
        var inner = new Vector4(margin, margin, TileSize, TileSize) / side;
        gpu.UseCopyShader(easel.Colors, inner, detail.ShadesNooks ? "DEPTH NOOKS" : "DEPTH").Set("pixelsPerUnit", pixelsPerUnit);
        gpu.Everything.Draw();
        gpu.HandOver();
    }
}
