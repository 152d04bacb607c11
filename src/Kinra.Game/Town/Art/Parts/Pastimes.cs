using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>The larger things of the town's greens and squares. Each is centred on the origin.</summary>
static class Pastimes
{
    static readonly Rgb[] Water = [0x3FA3BC, 0x4DB4C4, 0x7FD2CE, 0xC8EEE0, 0xC8EEE0];

    public static void Pond(this MeshBuilder kit)
    {
        const int Columns = 40;
        static Xyz Shore(double turn, double share, double y)
        {
            var reach = share * (1 + 0.06 * Sin(2 * turn + 1) + 0.07 * Sin(3 * turn));
            return (2.85 * reach * Cos(turn), y, 2.15 * reach * Sin(turn));
        }

        double[] rings = [0, 0.55, 0.9, 0.94, 1];
        using (kit.WithoutShadow())
        {
            kit.Grid(2, Columns, (row, i) => kit.Vertex(Shore(i * Tau / Columns, 1 + row * 0.16, 0.02), (0, 1, 0), Sand));
            kit.Grid(5, Columns, (row, i) => kit.Vertex(Shore(i * Tau / Columns, rings[row], 0.03), (0, 1, 0), Water[row]));
        }
        for (var turn = 0.0; turn < Tau; turn += kit.Between(0.15, 0.3))
        {
            var (at, size) = (Shore(turn, 1.05, 0.06), kit.Between(0.17, 0.29));
            kit.Egg(at, (size, size * 0.65, size * kit.Between(0.85, 1.2)), kit.Vary(0xC4B8B4, 0.05), top: 0xEADFD0);
        }
        for (var i = 0; i < 12; i++)
        {
            var (at, height) = (Shore(kit.Between(3.6, 4.3), kit.Between(0.8, 0.98), 0), kit.Between(0.6, 1));
            kit.Rod(0.025, Leaf, at, (at.X + 0.05, height, at.Z));
            kit.Egg((at.X + 0.05, height, at.Z), (0.055, 0.13, 0.055), Bark);
        }
        foreach (var (x, z) in new[] { (1.5, -0.9), (1.9, -0.3), (-1.4, 1), (-1.9, 0.4) })
        {
            kit.Disc((x, 0.045, z), 0.27, 0x6DB35C);
            kit.Ball((x + 0.05, 0.1, z), 0.09, Pink);
        }
        kit.Duck((0.3, 0.04, 0.5), 1.2, Cream);
        kit.Duck((-0.2, 0.04, -0.3), 0.65, Gold);
        kit.Duck((-0.75, 0.04, -0.7), 0.65, Gold);
    }

    public static void Fountain(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 3.3, 3.3);
        kit.Cylinder((0, 0, 0), 1.6, 0.4, Sand);
        kit.Disc((0, 0.41, 0), 1.45, Water[1]);
        kit.Ring((0, 0.42, 0), 0.95, 1.05, Water[3]);
        using (kit.At((0, 0.42, 0), pitch: 90))
            kit.Hoop((0, 0, 0), 1.55, 0.15, Cream);
        kit.Cone((0, 0.4, 0), 0.4, 0.18, 0.75, Cream);
        kit.Cone((0, 1.1, 0), 0.25, 0.75, 0.28, Cream);
        kit.Disc((0, 1.39, 0), 0.64, Water[2]);
        kit.Cone((0, 1.38, 0), 0.14, 0.07, 0.5, Cream);
        using var bright = kit.With(Finish.Bright);
        kit.Egg((0, 2, 0), (0.16, 0.22, 0.16), Water[2], top: Cream);
        for (var i = 0; i < 6; i++)
        {
            using (kit.At((0, 0, 0), yaw: i * 60 + 15))
                kit.Rod(0.035, Water[3], (0.66, 1.42, 0), (0.84, 1.32, 0), (0.95, 1, 0), (1, 0.42, 0));
        }
    }

    public static void Picnic(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 1.7, 1.6, blur: 0.2, strength: 0.6);
        for (var i = -1; i <= 1; i++)
            kit.Box((0, 0.72, i * 0.28), (1.8, 0.08, 0.26), kit.Vary(Wood.Lighter(0.15)));
        foreach (var side in Sides)
        {
            kit.Box((0, 0.4, side * 0.75), (1.8, 0.08, 0.28), Wood);
            kit.Rod(0.06, Bark, (side * 0.65, 0, -0.7), (side * 0.65, 0.72, -0.2), (side * 0.65, 0.72, 0.2), (side * 0.65, 0, 0.7));
            kit.Slab((side * 0.65, 0.32, 0), (0.08, 0.08, 1.7), Bark);
        }
        kit.Slab((0.2, 0.8, 0), (0.7, 0.01, 0.8), Coral);
        kit.Box((0.2, 0.8, 0), (0.4, 0.22, 0.3), Sand);
    }

    public static void Swings(this MeshBuilder kit)
    {
        kit.Rod(0.08, Gold, (-1.45, 2.1, 0), (1.45, 2.1, 0));
        foreach (var side in Sides)
        {
            kit.Rod(0.07, Coral, (side * 1.4, 0, -0.65), (side * 1.35, 2.1, 0), (side * 1.4, 0, 0.65));
            kit.Ball((side * 1.38, 2.1, 0), 0.13, Coral);
            using var seat = kit.At((side * 0.58, 2.1, 0), pitch: side * 9);
            kit.Rod(0.02, Navy, (-0.27, 0, 0), (-0.27, -1.55, 0), (0.27, -1.55, 0), (0.27, 0, 0));
            kit.Box((0, -1.6, 0), (0.66, 0.08, 0.3), Teal);
        }
    }

    public static void BasketballHoop(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 0.3, 0.3, blur: 0.12);
        kit.Rod(0.07, Navy, (0, 0, 0), (0, 2.4, 0), (0, 2.7, 0.35));
        kit.Box((0, 2.3, 0.4), (1.4, 0.95, 0.07), Cream);
        kit.Pane((0, 2.45, 0.44), 0.6, 0.45, Coral);
        kit.Pane((0, 2.51, 0.445), 0.46, 0.33, Cream);
        using (kit.At((0, 2.45, 0.72), pitch: 90))
            kit.Hoop((0, 0, 0), 0.26, 0.03, Orange);
        kit.Ball((0.7, 0.19, 0.3), 0.18, Orange);
    }

    public static void Stall(this MeshBuilder kit, int variant)
    {
        Rgb[] canopies = [Coral, Plum, Teal], wares = [0xE0453A, Gold, 0x8CC043, Orange, Rose];
        kit.Shade(0, 0, 2.3, 1.2, blur: 0.2);
        kit.Box((0, 0, 0.2), (2.3, 0.7, 0.85), Wood.Lighter(0.15));
        for (var i = 0; i < 3; i++)
            kit.Crate((i * 0.74 - 0.74, 0.72, 0.25), wares[(variant + i) % wares.Length], tilt: 12);
        foreach (var side in Sides)
            kit.Box((side * 1.12, 0, -0.55), (0.12, 2.6, 0.12), Wood);
        using (kit.At((0, 0, -0.6)))
            kit.Awning(0, 2.65, 2.6, canopies[variant % canopies.Length]);
    }

    static void Duck(this MeshBuilder kit, Xyz at, double size, Rgb color)
    {
        using var placed = kit.At(at, yaw: 25, scale: size);
        kit.Ring((0, 0.005, 0), 0.44, 0.49, 0xB5E8E0);
        kit.Egg((0, 0.1, 0), (0.23, 0.17, 0.32), color);
        kit.Ball((0, 0.36, 0.2), 0.15, color);
        kit.Egg((0, 0.34, 0.36), (0.07, 0.035, 0.09), Orange);
        foreach (var side in Sides)
            kit.Ball((side * 0.1, 0.41, 0.29), 0.025, Ink);
    }
}
