using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>The small things of streets and yards. Each stands on the origin unless it is given a place.</summary>
static class Furniture
{
    public static void Lamp(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 0.35, 0.35, blur: 0.12);
        kit.Cone((0, 0, 0), 0.18, 0.1, 0.4, Navy);
        kit.Cylinder((0, 0.4, 0), 0.06, 2.2, Navy);
        kit.Cone((0, 2.5, 0), 0.07, 0.17, 0.12, Navy);
        using (kit.With(Finish.Bright))
            kit.Cone((0, 2.62, 0), 0.15, 0.23, 0.4, 0xFFE9A8);
        kit.Cone((0, 3.02, 0), 0.3, 0.05, 0.2, Navy);
        kit.Ball((0, 3.26, 0), 0.06, Navy);
    }

    public static void Bench(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 1.5, 0.6, blur: 0.18, strength: 0.7);
        for (var i = 0; i < 3; i++)
            kit.Box((0, 0.42, i * 0.19 - 0.18), (1.6, 0.07, 0.16), kit.Vary(Wood));
        for (var i = 0; i < 2; i++)
            kit.Box((0, 0.6 + i * 0.21, -0.3 - i * 0.04), (1.6, 0.17, 0.07), kit.Vary(Wood));
        foreach (var side in Sides)
        {
            kit.Slab((side * 0.62, 0, 0.18), (0.09, 0.42, 0.09), Navy);
            kit.Slab((side * 0.62, 0, -0.38), (0.09, 0.95, 0.09), Navy);
        }
    }

    /// <summary>A picket fence along X.</summary>
    public static void Pickets(this MeshBuilder kit, Xyz foot, double length, Rgb color)
    {
        using var placed = kit.At(foot);
        var gaps = (int)Round(length / 0.34);
        for (var i = 0; i <= gaps; i++)
            kit.Box((length * i / gaps - length / 2, 0, 0), i % gaps == 0 ? (0.18, 0.88, 0.18) : (0.18, 0.72, 0.07), color);
        kit.Slab((0, 0.42, -0.05), (length, 0.1, 0.05), color);
        kit.Shade(0, 0, length, 0.15, blur: 0.15, strength: 0.5);
    }

    public static void Planter(this MeshBuilder kit, double x, double z, int variant)
    {
        kit.Shade(x, z, 0.7, 0.7, blur: 0.15);
        kit.Cone((x, 0, z), 0.26, 0.35, 0.42, Brick);
        kit.Cylinder((x, 0.4, z), 0.39, 0.11, Brick.Lighter(0.15));
        kit.Bush((x, 0.44, z), 0.62, variant);
    }

    public static void Topiary(this MeshBuilder kit, double x, double z, Rgb pot)
    {
        kit.Shade(x, z, 0.5, 0.5, blur: 0.12);
        kit.Box((x, 0, z), (0.44, 0.42, 0.44), pot);
        kit.Cylinder((x, 0.4, z), 0.04, 0.8, Bark);
        kit.Ball((x, 0.8, z), 0.3, Leaf.Darker(0.2), top: Grass);
        kit.Ball((x, 1.3, z), 0.22, Leaf.Darker(0.2), top: Grass);
    }

    public static void Hydrant(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 0.35, 0.35, blur: 0.1);
        kit.Cylinder((0, 0, 0), 0.15, 0.55, Coral);
        kit.Cylinder((0, 0.48, 0), 0.2, 0.07, Cream);
        kit.Ball((0, 0.56, 0), 0.15, Coral);
        kit.Box((0, 0.27, 0), (0.48, 0.14, 0.14), Coral.Darker(0.15));
    }

    public static void Mailbox(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 0.4, 0.4, blur: 0.12);
        kit.Box((0, 0, 0), (0.12, 0.8, 0.12), Wood);
        kit.Box((0, 0.76, 0), (0.4, 0.4, 0.6), Blue, bevel: 0.15);
        kit.Slab((0.22, 0.95, 0), (0.03, 0.36, 0.06), Coral);
        kit.Slab((0.22, 1.17, -0.08), (0.035, 0.14, 0.2), Coral);
    }

    public static void Bin(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 0.55, 0.55, blur: 0.12);
        kit.Cone((0, 0, 0), 0.22, 0.27, 0.68, Green);
        kit.Cylinder((0, 0.64, 0), 0.3, 0.1, Green.Darker());
        kit.Disc((0, 0.745, 0), 0.19, Ink);
    }

    public static void Crate(this MeshBuilder kit, Xyz foot, Rgb fruit, double tilt = 18)
    {
        using var placed = kit.At(foot, pitch: tilt);
        kit.Box((0, 0, 0), (0.78, 0.26, 0.66), Wood);
        kit.Slab((0, 0.24, 0), (0.66, 0.03, 0.54), fruit.Darker(0.6));
        for (var i = 0; i < 6; i++)
            kit.Ball((i % 3 * 0.22 - 0.22, 0.32, i / 3 * 0.26 - 0.13), 0.135, kit.Vary(fruit, 0.07), top: fruit.Lighter(0.2));
    }

    public static void CafeTable(this MeshBuilder kit, Xyz foot)
    {
        using var placed = kit.At(foot);
        kit.Cone((0, 0, 0), 0.22, 0.05, 0.1, Navy);
        kit.Cylinder((0, 0, 0), 0.05, 0.7, Navy);
        kit.Cylinder((0, 0.7, 0), 0.48, 0.07, Cream);
        foreach (var side in Sides)
        {
            kit.Cone((side * 0.2, 0.77, side * 0.1), 0.08, 0.1, 0.13, side < 0 ? Teal : Coral);
            kit.Cylinder((side * 0.8, 0.38, 0), 0.26, 0.08, Teal);
            kit.Cylinder((side * 0.8, 0, 0), 0.05, 0.4, Navy);
            kit.Box((side * 1.03, 0.42, 0), (0.07, 0.48, 0.46), Teal);
        }
    }

    public static void Parasol(this MeshBuilder kit, Xyz foot, Rgb color, Rgb second)
    {
        const int Panels = 10;
        double[] reach = [0, 0.62, 1.15, 1.17], heights = [2.58, 2.4, 2.08, 1.97];
        using var placed = kit.At(foot);
        kit.Cylinder((0, 0, 0), 0.035, 2.5, Cream);
        kit.Ball((0, 2.62, 0), 0.08, Cream);
        for (var panel = 0; panel < Panels; panel++)
        {
            var (start, stripe) = (panel, panel % 2 == 0 ? color : second);
            kit.Grid(4, 3, open: true, vertex: (row, column) =>
            {
                var (z, x) = SinCos((start + column / 2.0) * Tau / Panels);
                var (y, lean) = (heights[row] - (row == 3 && column == 1 ? 0.09 : 0), 0.2 + row * 0.25);
                return kit.Vertex((reach[row] * x, y, reach[row] * z), (x * lean, row == 3 ? 0.2 : 1, z * lean), stripe);
            });
        }
    }

    /// <summary>A board that leans on the pavement with a word on it.</summary>
    public static void SandwichBoard(this MeshBuilder kit, double x, double z, string text, Rgb board, Rgb ink)
    {
        kit.Shade(x, z, 0.7, 0.45, blur: 0.12, strength: 0.7);
        using (kit.At((x, 0, z - 0.22), pitch: 13))
            kit.Box((0, 0, 0), (0.76, 1, 0.06), Wood);
        using var leaning = kit.At((x, 0, z + 0.22), pitch: -13);
        kit.Box((0, 0, 0), (0.76, 1, 0.06), Wood);
        using (kit.With(Finish.Bright))
            kit.Pane((0, 0.22, 0.035), 0.66, 0.7, board);
        kit.Label((0, 0.57, 0.045), 0.56, 0.5, text, ink);
    }

    public static void TrafficCone(this MeshBuilder kit, double x, double z)
    {
        kit.Box((x, 0, z), (0.42, 0.06, 0.42), Orange);
        kit.Cone((x, 0.06, z), 0.17, 0.04, 0.52, Orange);
        kit.Cone((x, 0.25, z), 0.13, 0.097, 0.13, Cream);
    }
}
