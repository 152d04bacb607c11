using Kinra.Engine.Ui;
using Kinra.Engine.World;
using Material.Icons;
using SkiaSharp;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>Lettering, and the boards that carry it. All of it faces +Z.</summary>
static class Signs
{
    /// <summary>The icons' own grid, which the letters are sized to match.</summary>
    const float Em = 24;

    /// <summary>Meshes are built side by side, and the icon library loads itself on first use.</summary>
    static readonly Lock Icons = new();

    public static void Label(
        this MeshBuilder kit, Xyz centre, double width, double height, string text, Rgb color,
        MaterialIconKind? icon = null)
    {
        using var font = new SKFont(Fonts.Typeface(Weight.ExtraBold), Em * 0.95f) { Hinting = SKFontHinting.None };
        using var letters = font.GetTextPath(text, new SKPoint(Em * 1.15f, Em * 0.84f));
        using var glyph = icon is { } kind ? Outline(kind) : new SKPath();
        kit.Decal(letters.Op(glyph, SKPathOp.Union), centre, width, height, color);
    }

    public static void Glyph(this MeshBuilder kit, Xyz centre, double size, MaterialIconKind icon, Rgb color) =>
        kit.Decal(Outline(icon), centre, size, size, color);

    /// <summary>A framed board that stands on <paramref name="foot"/>.</summary>
    public static void Sign(
        this MeshBuilder kit, Xyz foot, double width, string text, Rgb board, Rgb ink,
        MaterialIconKind? icon = null, Rgb? rim = null, double height = 1)
    {
        using var placed = kit.At(foot);
        kit.Box((0, 0, 0), (width, height, 0.2), rim ?? Cream, bevel: 0.08);
        using (kit.With(Finish.Bright))
            kit.Box((0, 0.07, 0.07), (width - 0.14, height - 0.14, 0.1), board);
        kit.Label((0, height / 2, 0.13), width - 0.44, height - 0.4, text, ink, icon);
    }

    /// <summary>A round sign with a picture.</summary>
    public static void Emblem(
        this MeshBuilder kit, Xyz centre, double radius, MaterialIconKind icon, Rgb board, Rgb ink, Rgb? rim = null)
    {
        using var placed = kit.At(centre);
        kit.Plate((0, 0, -0.06), radius, 0.14, rim ?? Cream);
        using (kit.With(Finish.Bright))
            kit.Plate((0, 0, 0.06), radius * 0.85, 0.05, board);
        kit.Glyph((0, 0, 0.12), radius * 1.15, icon, ink);
    }

    /// <summary>A row of little lights, from one point to another.</summary>
    public static void Bulbs(this MeshBuilder kit, Xyz from, Xyz to, int count)
    {
        using var lit = kit.With(Finish.Unlit);
        using var flat = kit.WithoutShadow();
        for (var i = 0; i < count; i++)
            kit.Ball(System.Numerics.Vector3.Lerp(from, to, i / (count - 1f)), 0.065, 0xFFF0B4);
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(this MeshBuilder kit, Xyz from, Xyz to)
    {
        Rgb[] colors = [Coral, Gold, Teal, Cream, Blue];
        var count = (int)((to.Value - from.Value).Length() / 0.42f);
        Xyz Along(float pennants, double drop = 0)
        {
            var point = System.Numerics.Vector3.Lerp(from, to, pennants / count);
            return (point.X, point.Y - drop - 0.4 * Math.Sin(Math.PI * pennants / count), point.Z);
        }

        for (var i = 0; i < count; i++)
        {
            kit.Rod(0.018, Cream, Along(i), Along(i + 1));
            using (kit.With(Finish.Bright))
                kit.Face((1, 0, 1), colors[i % colors.Length], Along(i + 0.08f), Along(i + 0.92f), Along(i + 0.5f, 0.42));
        }
    }

    static SKPath Outline(MaterialIconKind icon)
    {
        lock (Icons)
            return SKPath.ParseSvgPathData(IconData.Of(icon));
    }
}
