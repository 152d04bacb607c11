using SkiaSharp;
using Svg.Skia;

namespace Kinra.Engine.Ui;

/// <summary>A drawing or a bitmap. It is read when first needed, and a drawing is rastered once for each size.</summary>
public sealed class Picture
{
    const int RastersKept = 4;

    readonly Lazy<SKPicture>? drawing;
    readonly Lazy<SKImage>? bitmap;
    readonly List<SKImage> rasters = [];

    Picture(Func<SKPicture> draw) => drawing = new(draw);

    Picture(Func<SKImage> decode) => bitmap = new(decode);

    /// <summary>The size in the picture's own units.</summary>
    public SKSize Size => drawing?.Value.CullRect.Size ?? new SKSize(bitmap!.Value.Width, bitmap.Value.Height);

    public static Picture FromSvg(string svg) => new(() => ParseSvg(svg));

    public static Picture FromRecording(SKPicture recording) => new(() => recording);

    /// <summary>A drawing that is made only if it is ever shown.</summary>
    public static Picture FromRecording(Func<SKPicture> record) => new(record);

    public static Picture FromImage(SKImage image) => new(() => image);

    /// <summary>A PNG, JPEG or WebP file.</summary>
    public static Picture FromEncoded(byte[] file) => new(() =>
        SKImage.FromEncodedData(file)?.ToRasterImage(ensurePixelData: true)
        ?? throw new InvalidDataException("A picture file cannot be decoded."));

    public static SKPicture ParseSvg(string svg)
    {
        // The reader disposes its picture with itself, so the drawing is recorded anew.
        using var reader = new SKSvg();
        var parsed = reader.FromSvg(svg) ?? throw new InvalidDataException("An SVG picture is empty.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>The image to draw over that many pixels. A bitmap keeps its own size.</summary>
    internal SKImage AtSize(SKSizeI size)
    {
        if (drawing is null)
            return bitmap!.Value;

        foreach (var raster in rasters)
        {
            if (raster.Width == size.Width && raster.Height == size.Height)
                return raster;
        }

        if (rasters.Count == RastersKept)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add(Raster(drawing.Value, size));
        return rasters[^1];
    }

    static SKImage Raster(SKPicture drawing, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
        var area = drawing.CullRect;
        surface.Canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        surface.Canvas.DrawPicture(drawing, -area.Left, -area.Top);
        return surface.Snapshot();
    }
}
