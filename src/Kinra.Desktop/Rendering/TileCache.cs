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

    /// <summary>A tile drawn ahead of need is drawn in up to this many bands of rows, one a frame, so that no frame bears a whole tile.</summary>
    const int BandsAhead = 3;

    /// <summary>
    /// The bands begin on multiples of this many rows, where the software driver's bins begin: its scissor across a
    /// bin dropped some samples of the rows at the band's edges, and the tile then differed from one drawn whole.
    /// </summary>
    const int BandRows = 64;

    readonly Gpu gpu;
    readonly StandingWorld world;
    readonly Detail detail;
    readonly int margin;
    readonly RenderTarget tiles;
    readonly RenderTarget easel;
    readonly (int X, int Y)?[,] held;
    readonly List<(int X, int Y)> missing = [];
    float pixelsPerUnit;
    Framing view;
    int steadyFrames;

    /// <summary>The tile being drawn ahead of need, and the band of it to draw next.</summary>
    (int X, int Y, int Band)? ahead;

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

    public void Forget()
    {
        Array.Clear(held);
        ahead = null;
    }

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
        if (!DrawMissing(needed.Grown(1)))
            DrawAhead(needed.Grown(LookAhead));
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

    /// <summary>The first row of a band, or the side after the last.</summary>
    static int RowOf(int band, int bands, int side) => band == bands ? side : side * band / bands / BandRows * BandRows;

    /// <summary>Draws every missing tile of a part whole, and answers whether there were any.</summary>
    bool DrawMissing(Extent pixels)
    {
        var drawn = false;
        foreach (var (x, y) in Missing(pixels))
        {
            held[Wrap(x, held.GetLength(0)), Wrap(y, held.GetLength(1))] = (x, y);
            DrawTile(x, y, 0, bands: 1);
            drawn = true;
        }

        // Drawing them took the easel that a tile drawn ahead was waiting on.
        if (drawn)
            ahead = null;
        return drawn;
    }

    /// <summary>Draws the next band of a missing tile of a part, keeping to the one begun while it is still missing.</summary>
    void DrawAhead(Extent pixels)
    {
        var left = Missing(pixels);
        if (ahead is not var (x, y, band) || !left.Contains((x, y)))
        {
            if (left.Count == 0)
                return;
            ((x, y), band) = (left[0], 0);
        }

        if (band == BandsAhead - 1)
        {
            held[Wrap(x, held.GetLength(0)), Wrap(y, held.GetLength(1))] = (x, y);
            ahead = null;
        }
        else
        {
            ahead = (x, y, band + 1);
        }
        DrawTile(x, y, band, BandsAhead);
    }

    List<(int X, int Y)> Missing(Extent pixels)
    {
        missing.Clear();
        var (first, last) = (Floor(pixels.Min / TileSize), Floor(pixels.Max / TileSize));
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                if (held[Wrap(x, held.GetLength(0)), Wrap(y, held.GetLength(1))] != (x, y))
                    missing.Add((x, y));
            }
        }
        return missing;
    }

    /// <summary>Draws one band of a tile's rows into the easel, and copies the easel into its place after the last.</summary>
    void DrawTile(int x, int y, int band, int bands)
    {
        var side = easel.Size.Width;
        easel.Begin();
        gpu.SetMode(Blend.None);
        if (band == 0)
        {
            gpu.Gl.ClearColor(0.58f, 0.71f, 0.35f, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        }

        // The band is cut out by a scissor, not a viewport of its own, so that its pixels come out as the whole
        // tile's would; what lies wholly outside it, and a pixel beyond, is left out.
        var (low, high) = (RowOf(band, bands, side), RowOf(band + 1, bands, side));
        var framing = new Framing(new Vector2(x, y) * TileSize - new Vector2(margin), new Vector2(side), pixelsPerUnit);
        var rows = framing with { Origin = framing.Origin + new Vector2(0, low - 1), Size = new Vector2(side, high - low + 2) };
        gpu.Switch(EnableCap.ScissorTest, bands > 1);
        gpu.Gl.Scissor(0, low, (uint)side, (uint)(high - low));
        world.Draw(framing, bands > 1 ? rows.InUnits : null);
        gpu.Switch(EnableCap.ScissorTest, false);
        if (band < bands - 1)
        {
            gpu.HandOver();
            return;
        }

        tiles.Begin(SKRectI.Create(Wrap(x, held.GetLength(0)) * TileSize, Wrap(y, held.GetLength(1)) * TileSize, TileSize, TileSize));
        gpu.SetMode(Blend.None, DepthFunction.Always);
        easel.Depths.Bind(Sampler.Depths);
        var inner = new Vector4(margin, margin, TileSize, TileSize) / side;
        gpu.UseCopyShader(easel.Colors, inner, detail.ShadesNooks ? "DEPTH NOOKS" : "DEPTH").Set("pixelsPerUnit", pixelsPerUnit);
        gpu.Everything.Draw();
        gpu.HandOver();
    }
}
