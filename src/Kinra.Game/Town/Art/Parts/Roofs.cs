/*
 * Adds roofs and rooftop props to a mesh through extension methods on MeshBuilder. Most open a
 * placement with kit.At and then work in local coordinates, so the placement has to be disposed
 * before anything outside it is drawn. Roof lays a solid wedge, then has Tiles cover its slopes in
 * frames turned and pitched to match. Spire instead computes its panels vertex by vertex.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>Roofs, and what stands on them.</summary>
static class Roofs
{
    /// <summary>A tiled roof with its ridge along Z.</summary>
    public static void Roof(this MeshBuilder kit, Xyz foot, Xyz size, Rgb tiles, Rgb gable, double eaves = 0.33)
    {
        using var placed = kit.At(foot);
        kit.Wedge((0, -0.04, 0), size, gable);
        // The slope is the hypotenuse of the height and half the width, plus the overhang. A size
        // of (2, 0.62, 0.9) with eaves 0.2 gives about 1.18 + 0.2 = 1.38, pitched at about 32
        // degrees.
        var slope = double.Hypot(size.Y, size.X / 2) + eaves;
        var length = size.Z + eaves * 1.6;
        foreach (var side in Sides)
        {
            var pitch = double.RadiansToDegrees(Atan2(size.Y, size.X / 2));
            using (kit.At((0, size.Y, 0), yaw: side * 90, pitch: pitch))
                kit.Tiles(length, slope, tiles);
        }
        kit.Box((0, size.Y + 0.06, 0), (0.32, 0.24, length + 0.1), tiles.Darker(0.15), bevel: 0.1);
    }

    /// <summary>A four-sided, pointed roof in overlapping courses.</summary>
    public static void Spire(this MeshBuilder kit, Xyz foot, double width, double height, Rgb color, int sides = 4)
    {
        const int Courses = 3;
        // Tan(PI / sides) is half a side's width per unit of distance from the axis, so
        // neighbouring panels meet at the corners. It is 1 for four sides; fewer than three cannot
        // enclose a spire.
        var spread = Tan(PI / sides);
        for (var i = 0; i < sides * Courses; i++)
        {
            using var turned = kit.At(foot, yaw: i % sides * 360.0 / sides);
            var course = i / sides;
            kit.Grid(2, 2, open: true, vertex: (row, column) =>
            {
                // Row 1 is drawn in by 0.08 and raised by a tenth of a course, so it tucks under
                // the course above. Max stops the last course, where the sum is -0.08, from
                // crossing the axis.
                var reach = Max(0, width / 2 * (1 - (course + row) / (double)Courses) - row * 0.08);
                var y = (course + row * 1.1) * height / Courses;
                return kit.Vertex(
                    ((column * 2 - 1) * reach * spread, y, reach), (0, width / 2, height),
                    row == 0 ? color.Lighter(0.14) : color.Darker(0.3));
            });
        }
        kit.Ball((foot.X, foot.Y + height + 0.08, foot.Z), 0.14, Gold);
    }

    public static void Chimney(this MeshBuilder kit, Xyz foot)
    {
        using var placed = kit.At(foot);
        kit.Box((0, 0, 0), (0.6, 1.6, 0.6), Brick);
        kit.Box((0, 1.5, 0), (0.76, 0.18, 0.76), Cream);
        kit.Slab((0, 1.67, 0), (0.4, 0.02, 0.4), Ink);
    }

    public static void Skylight(this MeshBuilder kit, double x, double z, double width, double depth)
    {
        kit.Box((x, -0.06, z), (width, 0.25, depth), Cream);
        // Pitching by -90 lays the upright pane on its back, running from the front edge towards
        // -Z, just above the frame's top at 0.19.
        using (kit.At((x, 0.2, z + depth / 2 - 0.12), pitch: -90))
            kit.Glass((0, 0, 0), width - 0.24, depth - 0.24);
    }

    public static void Cooler(this MeshBuilder kit, double x, double z)
    {
        using var placed = kit.At((x, 0, z));
        kit.Box((0, 0, 0), (0.95, 0.5, 0.85), Stone, bevel: 0.07, top: Cream);
        kit.Disc((0, 0.51, 0), 0.33, Road);
        kit.Disc((0, 0.52, 0), 0.09, Stone);
        for (var i = 0; i < 3; i++)
            kit.Pane((0, 0.1 + i * 0.11, 0.43), 0.65, 0.05, Road);
    }

    public static void SolarPanel(this MeshBuilder kit, double x, double z)
    {
        using var tilted = kit.At((x, 0.25, z), pitch: 22);
        kit.Box((0, 0, 0), (1.3, 0.08, 1), Cream);
        for (var i = 0; i < 6; i++)
            kit.Slab((i % 3 * 0.4 - 0.4, 0.07, i / 3 * 0.45 - 0.225), (0.37, 0.02, 0.42), kit.Vary(Navy.Mix(Blue, 0.5), 0.08));
    }

    public static void Flag(this MeshBuilder kit, Xyz foot, double height, Rgb color)
    {
        using var placed = kit.At(foot);
        kit.Cylinder((0, 0, 0), 0.04, height, Cream);
        kit.Ball((0, height, 0), 0.08, Gold);
        // The normal follows the wave: its slope is 0.07 * 1.4 / 0.2 = 0.49 times the cosine,
        // hence the -0.5.
        kit.Grid(2, 6, open: true, vertex: (row, column) => kit.Vertex(
            (column * 0.2, height - 0.1 - row * 0.6 - column * 0.02, 0.07 * Sin(column * 1.4)),
            (-0.5 * Cos(column * 1.4), 0, 1), color));
    }

    /// <summary>One slope: X runs along the ridge and Z down to the eaves.</summary>
    static void Tiles(this MeshBuilder kit, double length, double slope, Rgb color)
    {
        kit.Box((0, -0.16, slope / 2 - 0.03), (length + 0.12, 0.2, slope + 0.12), Cream);
        var (rows, columns) = ((int)Round(slope / 0.52), (int)Round(length / 0.56));
        var (span, depth) = (length - 0.1, slope / rows);
        for (var row = 0; row < rows; row++)
        {
            var shade = color.Lighter(0.1).Mix(color.Darker(0.1), row / (double)rows);
            // Odd rows start half a tile early, and the clamping below trims both ends. With two
            // columns they hold a half, a whole and a half tile.
            for (var start = row % 2 * -0.5; start < columns; start++)
            {
                var (left, right) = (Max(0, start) / columns * span, Min(columns, start + 1) / columns * span);
                // The pitch of -8 lifts the lower edge over the next row down.
                using (kit.At(((left + right - span) / 2, 0.11, (row + 0.5) * depth), pitch: -8))
                    kit.Box((0, -0.07, 0), (right - left, 0.14, depth + 0.06), kit.Vary(shade, 0.05));
            }
        }
    }
}
