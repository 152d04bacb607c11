using Kinra.Engine.World;
using Material.Icons;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>Everything on wheels, facing +Z.</summary>
static class Vehicles
{
    public static void Car(this MeshBuilder kit, Rgb color)
    {
        kit.Shade(0, 0, 1.5, 2.6, blur: 0.2);
        kit.Box((0, 0.2, 0), (1.5, 0.72, 2.7), color, bevel: 0.32, top: color.Lighter(0.08));
        kit.Box((0, 0.6, -0.18), (1.3, 0.92, 1.62), 0x4A7FA6, bevel: 0.26, top: 0x9AD4E0);
        kit.Box((0, 1.36, -0.18), (1.28, 0.22, 1.58), Cream, bevel: 0.11);
        foreach (var side in Sides)
        {
            kit.Box((side * 0.55, 0.8, -0.89), (0.13, 0.64, 0.13), color);
            kit.Box((side * 0.55, 0.8, 0.53), (0.13, 0.64, 0.13), color);
            kit.Slab((side * 0.63, 0.8, -0.2), (0.07, 0.6, 0.11), color);
            kit.Box((0, 0.24, side * 1.33), (1.3, 0.16, 0.18), Cream, bevel: 0.07);
            kit.Ball((side * 0.78, 0.98, 0.45), 0.09, color);
            kit.Lights(side * 0.44, 0.6, 1.3);
            kit.Axle(0.75, side * 0.8, 0.32);
        }
    }

    public static void Bus(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 1.8, 4.7, blur: 0.25);
        kit.Box((0, 0.25, 0), (1.8, 1.95, 4.7), Cream, bevel: 0.3);
        kit.Box((0, 0.22, 0), (1.86, 0.95, 4.76), Gold, bevel: 0.2);
        kit.Box((0, 0.98, 0), (1.88, 0.1, 4.7), Coral);
        kit.Box((0, 2.1, -0.1), (1.5, 0.17, 4), Gold, bevel: 0.08);
        kit.Box((0, 2.24, -0.9), (0.8, 0.16, 1), Cream, bevel: 0.07);
        kit.Box((0, 2.24, 0.7), (0.6, 0.08, 0.6), Cream);
        kit.Box((0, 1.84, 2.36), (0.9, 0.38, 0.08), Navy);
        kit.Label((0, 2.03, 2.42), 0.74, 0.26, "No 7", Gold);
        kit.Slab((0, 0.58, 2.38), (0.55, 0.24, 0.05), Gold.Darker(0.6));
        foreach (var side in Sides)
        {
            using (kit.At((side * 0.905, 0, 0), yaw: side * 90))
            {
                for (var i = 0; i < 5; i++)
                    kit.Glass((i * 0.82 - 1.64, 1.24, 0), 0.7, 0.62);
                kit.Label((0, 0.7, 0.04), 1.8, 0.36, "TOWN BUS", Navy, MaterialIconKind.LeafMaple);
            }
            using (kit.At((0, 0, side * 2.385), yaw: 90 - side * 90))
                kit.Glass((0, 1.18, 0), 1.3, 0.62);
            kit.Box((side * 1.02, 1.35, 2.15), (0.14, 0.3, 0.08), Navy);
            kit.Box((0, 0.24, side * 2.38), (1.7, 0.2, 0.2), Navy, bevel: 0.08);
            kit.Lights(side * 0.58, 0.7, 2.38);
            kit.Axle(0.93, side * 1.45, 0.38);
        }
    }

    public static void Bike(this MeshBuilder kit, Rgb color)
    {
        foreach (var end in Sides)
        {
            using var sideways = kit.At((0, 0.36, end * 0.6), yaw: 90);
            kit.Hoop((0, 0, 0), 0.31, 0.055, Ink);
            kit.Hoop((0, 0, 0), 0.24, 0.025, Cream);
        }
        kit.Rod(0.045, color, (0, 0.36, -0.6), (0, 0.78, -0.14), (0, 0.84, 0.46), (0, 0.34, 0), (0, 0.36, -0.6));
        kit.Rod(0.045, color, (0, 0.34, 0), (0, 0.78, -0.14));
        kit.Rod(0.04, color, (0, 0.36, 0.6), (0, 1.16, 0.42));
        kit.Rod(0.04, Navy, (-0.38, 1.16, 0.42), (0.38, 1.16, 0.42));
        kit.Box((0, 0.76, -0.12), (0.24, 0.09, 0.34), Bark);
    }

    public static void Board(this MeshBuilder kit, Rgb color)
    {
        kit.Box((0, 0.13, 0), (0.46, 0.07, 1.35), color);
        kit.Slab((0, 0.19, 0), (0.12, 0.015, 1.2), Cream);
        foreach (var end in Sides)
            kit.Rod(0.07, Gold, (-0.25, 0.07, end * 0.42), (0.25, 0.07, end * 0.42));
    }

    public static void Scooter(this MeshBuilder kit, Rgb color)
    {
        kit.Box((0, 0.1, -0.02), (0.34, 0.08, 0.95), color);
        kit.Rod(0.05, color, (0, 0.14, 0.58), (0, 0.95, 0.44));
        kit.Rod(0.045, Navy, (-0.38, 0.97, 0.44), (0.38, 0.97, 0.44));
        foreach (var end in Sides)
        {
            using (kit.At((0, 0.15, end * 0.58), yaw: 90))
                kit.Hoop((0, 0, 0), 0.09, 0.065, Ink);
        }
    }

    static void Lights(this MeshBuilder kit, double x, double y, double z)
    {
        using var bright = kit.With(Finish.Bright);
        kit.Egg((x, y, z), (0.15, 0.15, 0.08), 0xFFF2C0);
        kit.Slab((x, y - 0.06, -z - 0.02), (0.24, 0.14, 0.08), 0xE04040);
    }

    static void Axle(this MeshBuilder kit, double halfWidth, double z, double radius)
    {
        foreach (var side in Sides)
        {
            using var outwards = kit.At((side * halfWidth, radius - 0.04, z), yaw: side * 90);
            kit.Plate((0, 0, -0.22), radius, 0.26, Ink);
            kit.Plate((0, 0, 0.03), radius * 0.52, 0.03, Cream);
        }
    }
}
