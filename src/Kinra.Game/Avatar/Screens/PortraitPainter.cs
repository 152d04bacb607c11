using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using static Kinra.Game.Avatar.FeatureType;

namespace Kinra.Game.Avatar.Screens;

/// <summary>
/// Stacks a portrait's SVG layers, which share one square grid. An item may have a second picture, named with
/// "-back", that goes behind the head. Pure greys in a picture take the skin tone or the hair colour.
/// </summary>
sealed partial class PortraitPainter(Resources resources) : IDisposable
{
    public const float Grid = 256;

    readonly Dictionary<(string Path, SKColor? Tint), SKSvg?> pictures = [];

    public static PortraitPainter Of(Application app) => app.Shared(static app => new PortraitPainter(app.Resources));

    [GeneratedRegex(@"#([0-9A-F]{2})\1\1")]
    private static partial Regex Grey { get; }

    [GeneratedRegex(@"data-hide-hair-above=""(\d+)""")]
    private static partial Regex HatLine { get; }

    public void Paint(SKCanvas canvas, IReadOnlyDictionary<FeatureType, FeatureItem> layers)
    {
        var skin = layers.GetValueOrDefault(Skin)?.Color;
        var hair = layers.GetValueOrDefault(HairColor)?.Color;
        using var belowHat = BelowHat(layers.GetValueOrDefault(Accessory1));

        Draw(Bag, side: "-back");
        Draw(Clothes, side: "-back");
        DrawHair("-back");
        Draw(Face, skin);
        Draw(Clothes);
        Draw(Bag);
        Draw(Accessory3, hair);
        Draw(Mouth);
        Draw(Brow, hair);
        DrawHair("");
        Draw(Accessory2);
        Draw(Accessory1);

        void Draw(FeatureType type, SKColor? tint = null, string side = "")
        {
            if (layers.GetValueOrDefault(type) is { } item && Load(item.SpritePath + side, tint) is { } picture)
                canvas.DrawPicture(picture);
        }

        void DrawHair(string side)
        {
            using var _ = new SKAutoCanvasRestore(canvas);
            if (belowHat is not null)
                canvas.ClipPath(belowHat, antialias: true);
            Draw(Hair, hair, side);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture?.Dispose();
    }

    /// <summary>Red fades more slowly than green and blue, which keeps the shadows warm.</summary>
    static string Tinted(string svg, SKColor tint) => Grey.Replace(svg, match =>
    {
        var grey = Convert.ToInt32(match.Groups[1].Value, 16) / 255f;
        int Channel(byte full, float power) => (int)(full * MathF.Pow(grey, power));
        return $"#{Channel(tint.Red, 0.75f):X2}{Channel(tint.Green, 1.15f):X2}{Channel(tint.Blue, 1.15f):X2}";
    });

    /// <summary>Where hair may show under a hat. The edge falls away at the sides, so that big hair looks pressed down.</summary>
    SKPath? BelowHat(FeatureItem? hat)
    {
        if (hat is null || HatLine.Match(resources.Find(hat.SpritePath)?.ReadText() ?? "") is not { Success: true } line)
            return null;

        var y = int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
        return SKPath.ParseSvgPathData($"M0 256Q30 {y + 20} 60 {y}H196Q226 {y + 20} 256 256Z");
    }

    SKPicture? Load(string path, SKColor? tint)
    {
        if (!pictures.TryGetValue((path, tint), out var picture))
        {
            var svg = resources.Find(path)?.ReadText();
            picture = svg is null ? null : SKSvg.CreateFromSvg(tint is { } color ? Tinted(svg, color) : svg);
            pictures[(path, tint)] = picture;
        }
        return picture?.Picture;
    }
}
