using System.Numerics;
using static System.Math;

namespace Kinra.Engine.World;

/// <summary>The shapes without a thickness.</summary>
public static class Sheets
{
    /// <summary>Shades and moving shadows lie this high, which clears every paving.</summary>
    public const float ShadeHeight = 0.05f;

    static readonly Rgb ShadeColor = 0x2B1C4A;

    /// <summary>A flat, convex face.</summary>
    public static void Face(this MeshBuilder kit, Xyz normal, Rgb color, params ReadOnlySpan<Xyz> corners)
    {
        var first = kit.Vertex(corners[0], normal, color);
        kit.Vertex(corners[1], normal, color);
        foreach (var corner in corners[2..])
        {
            var last = kit.Vertex(corner, normal, color);
            kit.Triangle(first, last - 1, last);
        }
    }

    /// <summary>A level rectangle between two corners, at the height of the first.</summary>
    public static void Patch(this MeshBuilder kit, Xyz from, Xyz to, Rgb color)
    {
        using (kit.WithoutShadow())
            kit.Face((0, 1, 0), color, from, (to.X, from.Y, from.Z), (to.X, from.Y, to.Z), (from.X, from.Y, to.Z));
    }

    /// <summary>An upright rectangle that faces +Z and stands on <paramref name="foot"/>.</summary>
    public static void Pane(this MeshBuilder kit, Xyz foot, double width, double height, Rgb color, Rgb? top = null)
    {
        using var flat = kit.WithoutShadow();
        kit.Grid(2, 2, open: true, vertex: (row, column) => kit.Vertex(
            (foot.X + (column - 0.5) * width, foot.Y + row * height, foot.Z), (0, 0, 1), row == 0 ? color : top ?? color));
    }

    /// <summary>A level disc, or an oval if it has a second radius for Z.</summary>
    public static void Disc(this MeshBuilder kit, Xyz centre, double radius, Rgb color, double? depthRadius = null)
    {
        Span<Xyz> rim = stackalloc Xyz[radius switch { < 0.15 => 6, < 0.5 => 12, _ => 24 }];
        for (var i = 0; i < rim.Length; i++)
        {
            var (z, x) = SinCos(i * Tau / rim.Length);
            rim[i] = (centre.X + x * radius, centre.Y, centre.Z + z * (depthRadius ?? radius));
        }
        using (kit.WithoutShadow())
            kit.Face((0, 1, 0), color, rim);
    }

    /// <summary>A level ring.</summary>
    public static void Ring(this MeshBuilder kit, Xyz centre, double inner, double outer, Rgb color)
    {
        const int Columns = 32;
        using var flat = kit.WithoutShadow();
        kit.Grid(2, Columns, (row, column) => kit.Vertex(
            centre.Value + Solids.Direction(0, column * Tau / Columns) * (float)(row == 0 ? inner : outer),
            (0, 1, 0), color));
    }

    /// <summary>Darkens the ground softly round something of that width and depth that stands on it.</summary>
    public static void Shade(
        this MeshBuilder kit, double x, double z, double width, double depth, double blur = 0.3, double strength = 1)
    {
        const int PerCorner = 3;
        var rounding = Min(width, depth) / 2;
        var core = new Vector3((float)(width / 2 - rounding), 0, (float)(depth / 2 - rounding));
        double[] reach = [0, Max(rounding - blur / 2, 0.01), rounding + blur, rounding + blur * 2.2];
        double[] opacity = [1, 0.9, 0.3, 0];

        kit.Grid(reach.Length, 4 * PerCorner, (row, column) =>
        {
            var quarter = column / PerCorner;
            var corner = core * new Vector3(quarter is 0 or 3 ? 1 : -1, 0, quarter < 2 ? 1 : -1);
            var outwards = Solids.Direction(0, (quarter + (column % PerCorner + 0.5) / PerCorner) * PI / 2);
            var at = corner + outwards * (float)reach[row];
            return kit.Vertex((x + at.X, ShadeHeight, z + at.Z), (0, 1, 0), ShadeColor, opacity[row] * strength * 0.42);
        });
    }
}
