/*
 * Draws boxes, shadows, text, icons and pictures on one canvas, through one shared SKPaint and one
 * shared SKFont. Fill resets that paint, and Stroke and Gradient build on Fill, so a brush must be
 * used before the next call that makes one. Shapes are given in canvas units and scaled by the
 * canvas's matrix, while Picture and BeginFade set the matrix aside to work in whole pixels.
 */
using Material.Icons;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Draws the interface's shapes, in canvas units.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>The side of the grid on which glyphs are drawn.</summary>
    const float GlyphGrid = 24;

    readonly SKPaint paint = new();
    readonly SKFont font = Fonts.Create(Weight.Bold, 1);
    readonly Dictionary<MaterialIconKind, SKPath> glyphs = [];

    /// <param name="density">Pixels to a unit.</param>
    public Painter(SKCanvas canvas, float density, PictureLibrary pictures)
    {
        Canvas = canvas;
        Density = density;
        Pictures = pictures;
    }

    public SKCanvas Canvas { get; }

    /// <summary>Pixels to a unit.</summary>
    public float Density { get; }

    public PictureLibrary Pictures { get; }

    /// <summary>A brush for <see cref="Canvas"/>. It holds until the painter's next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        // Clears the shader, mask filter and stroke style of the previous brush, which would
        // otherwise leak into this one.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(SKColor color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Gradient(float top, SKColor topColor, float bottom, SKColor bottomColor)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), [topColor, bottomColor], SKShaderTileMode.Clamp);
        // The paint's alpha multiplies the shader's, so opaque white leaves the gradient as given.
        // The paint holds its own reference to the shader, which lets the wrapper be disposed
        // here.
        Fill(Theme.White).Shader = shader;
        return paint;
    }

    public void Box(SKRect box, float radius, SKColor color) => Box(box, radius, Fill(color));

    public void Box(SKRect box, float radius, SKPaint brush)
    {
        // Capped at half the shorter side, so a caller can pass the full height to get round ends:
        // a bar 20 high gets a radius of 10.
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        Canvas.DrawRoundRect(box, radius, radius, brush);
    }

    public void Circle(float x, float y, float radius, SKColor color) => Canvas.DrawCircle(x, y, radius, Fill(color));

    /// <summary>Draws a path written as in SVG.</summary>
    public void Path(string data, SKPaint brush)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Canvas.DrawPath(path, brush);
    }

    public void Shadow(SKRect box, float radius, Shadow kind)
    {
        if (kind == Ui.Shadow.None)
            return;

        var (opacity, drop, sigma) = Measures(kind);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        Fill(Theme.Ink.Faded(opacity)).MaskFilter = blur;
        box.Offset(0, drop);
        // Passes the paint itself, because the overload that takes a colour would call Fill and
        // wipe the blur.
        Box(box, radius, paint);
    }

    /// <summary>A glossy bar, filled from the left by a share of 0 to 1.</summary>
    public void Bar(SKRect box, float share, SKColor color)
    {
        Box(box, box.Height, Theme.Track);
        // Written as a negation so that NaN, too, leaves an empty track.
        if (!(share > 0))
            return;

        // Never narrower than it is high, to keep the ends round: a share of 0.05 in a box of 100
        // by 20 fills 20, not 5.
        var filled = box with { Right = box.Left + Math.Max(box.Width * Math.Min(share, 1), box.Height) };
        Box(filled, box.Height, color);
        var gloss = SKRect.Create(filled.Left + 5, box.Top + box.Height * 0.18f, filled.Width - 10, box.Height / 4);
        Box(gloss, box.Height, Theme.White.Faded(0.45f));
    }

    /// <summary>Draws one line of text whose capitals are centred on <paramref name="y"/>.</summary>
    public void Text(string text, float x, float y, TextStyle style, SKPaint brush, SKTextAlign align = SKTextAlign.Left)
    {
        font.Typeface = Fonts.Typeface(style.Weight, style.Italic);
        font.Size = style.Size;
        // DrawText takes the baseline, so y moves down by half the height of the capitals.
        Canvas.DrawText(text, x, y + style.Size * Fonts.CapitalHeight / 2, align, font, brush);
    }

    public void Glyph(MaterialIconKind kind, float centreX, float centreY, float size, SKColor color)
    {
        if (!glyphs.TryGetValue(kind, out var path))
            glyphs[kind] = path = SKPath.ParseSvgPathData(IconData.Of(kind));

        Canvas.Save();
        // Comes before the scaling, so that the offset counts in canvas units and not in grid
        // units.
        Canvas.Translate(centreX - size / 2, centreY - size / 2);
        Canvas.Scale(size / GlyphGrid);
        Canvas.DrawPath(path, Fill(color));
        Canvas.Restore();
    }

    /// <summary>Stretches a picture over a box.</summary>
    public void Picture(Picture picture, SKRect box)
    {
        var size = new SKSizeI((int)MathF.Round(box.Width * Density), (int)MathF.Round(box.Height * Density));
        if (size.Width < 1 || size.Height < 1)
            return;

        var image = picture.AtSize(size);
        var matrix = Canvas.TotalMatrix;
        // A bitmap of another size, or a canvas scaled by something besides the density, has no
        // one-to-one match of pixels and needs filtering.
        if (matrix.ScaleX != Density || matrix.ScaleY != Density || image.Width != size.Width || image.Height != size.Height)
        {
            Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
            return;
        }

        // Pixel upon pixel is both sharper and faster than filtering.
        var corner = matrix.MapPoint(box.Location);
        // The corner is already in pixels, so the matrix must be out of the way for this draw and
        // put back for later ones.
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
        Canvas.SetMatrix(matrix);
    }

    /// <summary>
    /// The clip lasts until the canvas is restored, so the caller must save beforehand.
    /// </summary>
    public void Clip(SKRect box, float radius)
    {
        using var shape = new SKRoundRect(box, radius);
        Canvas.ClipRoundRect(shape, antialias: radius > 0);
    }

    public void Dispose()
    {
        // The canvas and the pictures came from outside and are left to their owner.
        paint.Dispose();
        font.Dispose();
        foreach (var path in glyphs.Values)
            path.Dispose();
    }

    /// <summary>How far a shadow reaches beyond what casts it.</summary>
    internal static float Reach(Shadow kind) => Measures(kind).Drop + 3 * Measures(kind).Sigma;

    /// <summary>
    /// Blends all that is drawn until the restore as one layer, so overlapping parts do not show
    /// through each other. Drawing in it starts from an identity matrix. Restoring to the returned
    /// depth undoes both saves.
    /// </summary>
    internal int BeginFade(SKRect pixels, float opacity)
    {
        var depth = Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.SaveLayer(pixels, Fill(Theme.White.Faded(opacity)));
        return depth;
    }

    /// <summary>
    /// Reach adds the drop to three sigmas of blur, so Floating extends 4 + 3 * 6 = 22 units.
    /// </summary>
    static (float Opacity, float Drop, float Sigma) Measures(Shadow kind) => kind switch
    {
        Ui.Shadow.Soft => (0.18f, 3, 3),
        Ui.Shadow.Floating => (0.28f, 4, 6),
        Ui.Shadow.Dialog => (0.45f, 12, 18),
        _ => default,
    };
}
