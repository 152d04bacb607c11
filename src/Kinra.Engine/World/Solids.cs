using System.Numerics;
using static System.Math;

namespace Kinra.Engine.World;

/// <summary>The shapes with a volume. Where one takes a second colour, it fades to that towards its top.</summary>
public static class Solids
{
    /// <summary>A box with rounded edges that stands on <paramref name="foot"/>.</summary>
    public static void Box(this MeshBuilder kit, Xyz foot, Xyz size, Rgb color, double bevel = 0.04, Rgb? top = null)
    {
        var radius = (float)Min(bevel, Min(size.X, Min(size.Y, size.Z)) * 0.499);
        var steps = radius < 0.085 ? 1 : radius < 0.18 ? 2 : 3;
        var perCorner = steps + 1;
        var core = size.Value / 2 - new Vector3(radius);
        var centre = foot.Value + Vector3.UnitY * size.Y / 2;

        var first = kit.Grid(2 * perCorner, 4 * perCorner, (row, column) =>
        {
            var (half, quarter) = (row / perCorner, column / perCorner);
            var normal = Direction(
                (half - 1 + row % perCorner / (double)steps) * PI / 2,
                (quarter + column % perCorner / (double)steps) * PI / 2);
            var offset = core * new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1)
                + normal * radius;
            return kit.Vertex(centre + offset, normal, color.Mix(top ?? color, offset.Y / size.Y + 0.5));
        });

        var lid = first + (2 * perCorner - 1) * 4 * perCorner;
        kit.Triangle(lid, lid + perCorner, lid + 2 * perCorner);
        kit.Triangle(lid, lid + 2 * perCorner, lid + 3 * perCorner);
        kit.Triangle(first, first + perCorner, first + 2 * perCorner);
        kit.Triangle(first, first + 2 * perCorner, first + 3 * perCorner);
    }

    /// <summary>A box with sharp edges and no underside: a quarter of the triangles, for what is thin or far.</summary>
    public static void Slab(this MeshBuilder kit, Xyz foot, Xyz size, Rgb color)
    {
        using var placed = kit.At(foot);
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        kit.Face((0, 1, 0), color, (-x, y, -z), (x, y, -z), (x, y, z), (-x, y, z));
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Face((0, 0, side), color, (-x, 0, side * z), (x, 0, side * z), (x, y, side * z), (-x, y, side * z));
            kit.Face((side, 0, 0), color, (side * x, 0, -z), (side * x, 0, z), (side * x, y, z), (side * x, y, -z));
        }
    }

    public static void Ball(this MeshBuilder kit, Xyz centre, double radius, Rgb color, Rgb? top = null) =>
        kit.Egg(centre, (radius, radius, radius), color, top);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static void Egg(this MeshBuilder kit, Xyz centre, Xyz radii, Rgb color, Rgb? top = null)
    {
        var sides = Max(radii.X, radii.Z) switch { < 0.13f => 6, < 0.3f => 9, < 0.45f => 12, < 1 => 16, _ => 24 };
        var (columns, rows) = (kit.Sides(sides), kit.Sides(sides / 2 + 1) + 1);
        kit.Grid(rows, columns, (row, column) =>
        {
            var outwards = Direction((row / (rows - 1.0) - 0.5) * PI, column * Tau / columns);
            return kit.Vertex(
                centre.Value + outwards * radii.Value, outwards / radii.Value,
                color.Mix(top ?? color, outwards.Y / 2 + 0.5));
        });
    }

    public static void Cylinder(this MeshBuilder kit, Xyz foot, double radius, double height, Rgb color) =>
        kit.Cone(foot, radius, radius, height, color);

    /// <summary>An upright cone that ends, with a lid, at <paramref name="topRadius"/>.</summary>
    public static void Cone(
        this MeshBuilder kit, Xyz foot, double radius, double topRadius, double height, Rgb color, Rgb? top = null)
    {
        var columns = kit.Sides(Max(radius, topRadius) switch { < 0.12 => 6, < 0.4 => 12, < 1.2 => 18, _ => 28 });
        Xyz Rim(int row, int column) => foot.Value + Vector3.UnitY * (float)(row * height)
            + Direction(0, column * Tau / columns) * (float)(row == 0 ? radius : topRadius);

        var slope = Vector3.UnitY * (float)((radius - topRadius) / height);
        kit.Grid(2, columns, (row, column) =>
            kit.Vertex(Rim(row, column), Direction(0, column * Tau / columns) + slope, row == 0 ? color : top ?? color));
        kit.Face((0, 1, 0), top ?? color, [.. Enumerable.Range(0, columns).Select(column => Rim(1, column))]);
    }

    /// <summary>A thick disc that stands on its edge, with its back at <paramref name="centre"/> and its face to +Z.</summary>
    public static void Plate(this MeshBuilder kit, Xyz centre, double radius, double thickness, Rgb color)
    {
        using (kit.At(centre, pitch: 90))
            kit.Cylinder((0, 0, 0), radius, thickness, color);
    }

    /// <summary>A round bar from each point to the next.</summary>
    public static void Rod(this MeshBuilder kit, double radius, Rgb color, params ReadOnlySpan<Xyz> points)
    {
        const int Columns = 6;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1].Value, points[i].Value);
            var along = Vector3.Normalize(to - from);
            var across = Vector3.Normalize(Vector3.Cross(along, Abs(along.Y) > 0.9 ? Vector3.UnitX : Vector3.UnitY));
            kit.Grid(2, Columns, (row, column) =>
            {
                var (sine, cosine) = MathF.SinCos(column * MathF.Tau / Columns);
                var outwards = across * cosine + Vector3.Cross(along, across) * sine;
                return kit.Vertex((row == 0 ? from : to) + outwards * (float)radius, outwards, color);
            });
        }
    }

    /// <summary>A rod bent round <paramref name="centre"/>, upright and facing +Z. 0 degrees is +X and 90 is up.</summary>
    public static void Hoop(
        this MeshBuilder kit, Xyz centre, double radius, double thickness, Rgb color, double from = 0, double to = 360)
    {
        const int Columns = 6;
        var pieces = Max(4, (int)((to - from) / 24));
        kit.Grid(pieces + 1, Columns, (row, column) =>
        {
            var (up, right) = SinCos(double.DegreesToRadians(from + (to - from) * row / pieces));
            var (front, outer) = SinCos(column * Tau / Columns);
            Xyz outwards = (right * outer, up * outer, front);
            Xyz core = (right * radius, up * radius, 0);
            return kit.Vertex(centre.Value + core.Value + outwards.Value * (float)thickness, outwards, color);
        });
    }

    /// <summary>The shape of a plain roof, with its ridge along Z.</summary>
    public static void Wedge(this MeshBuilder kit, Xyz foot, Xyz size, Rgb color)
    {
        using var placed = kit.At(foot);
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Face((0, 0, side), color, (-x, 0, side * z), (x, 0, side * z), (0, y, side * z));
            kit.Face((side * y, x, 0), color, (side * x, 0, -z), (side * x, 0, z), (0, y, z), (0, y, -z));
        }
    }

    /// <summary>
    /// The sides of a round shape of the mesh's <see cref="MeshBuilder.Fineness"/>, from those of its full detail. An
    /// outline strays from the true curve by its size on screen over the square of its sides. Fewer than six would
    /// show as corners, where the full detail has more.
    /// </summary>
    static int Sides(this MeshBuilder kit, int full) =>
        kit.Fineness >= 1 ? full : Max(Min(full, 6), (int)Ceiling(full * Sqrt(kit.Fineness) - 0.01));

    /// <summary>The direction at a latitude and longitude, in radians.</summary>
    public static Vector3 Direction(double latitude, double longitude)
    {
        var (up, level) = MathF.SinCos((float)latitude);
        var (z, x) = MathF.SinCos((float)longitude);
        return new Vector3(level * x, up, level * z);
    }
}
