using System.Numerics;
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>What grows. Each plant stands on the origin unless it is given a place.</summary>
static class Plants
{
    /// <summary>The dark underside and the bright top of each kind of crown: green, gold, red, orange, blossom.</summary>
    static readonly (Rgb Low, Rgb High)[] Crowns =
        [(0x4C8C4C, 0xB2CF5C), (0xE2922A, 0xFFDB58), (0xB03C3C, 0xF57550), (0xD8562E, 0xFFA93F), (0xDD7F9A, 0xFFD3D6)];

    static readonly Rgb[] Blooms = [Cream, Coral, Gold, Rose, Plum];

    /// <param name="distant">Fewer and coarser clusters, for where the player never comes.</param>
    public static void Tree(this MeshBuilder kit, int variant, bool distant = false)
    {
        using var turned = kit.At((0, 0, 0), yaw: kit.Between(0, 360));
        var (low, high) = Crowns[variant % Crowns.Length];
        if (variant == 0)
            (low, high) = (low.Mix(0x37795A, kit.Between(0, 0.6)), high.Mix(0x7FB862, kit.Between(0, 0.9)));

        kit.Shade(0, 0, 1.2, 1.2, blur: 0.5, strength: 0.65);
        kit.Cone((0, 0, 0), 0.24, 0.12, 2, Bark);
        kit.Rod(0.07, Bark, (0.55, 1.8, 0), (0, 1, 0), (-0.4, 1.8, 0.35));

        void Ring(int count, double reach, double y, double radius, int columns)
        {
            for (var i = 0; i < count; i++)
            {
                var centre = Solids.Direction(0, i * Tau / count + y) * (float)reach;
                centre.Y = (float)(y + kit.Between(-0.14, 0.14));
                kit.Cluster(centre, radius * kit.Between(0.88, 1.12), columns, low, high);
            }
        }

        Ring(1, 0, 2.55, 1, distant ? 10 : 12);
        Ring(distant ? 5 : 6, 0.78, 2.12, 0.6, distant ? 8 : 10);
        Ring(distant ? 3 : 4, 0.5, 2.95, 0.55, distant ? 8 : 10);
        if (distant)
            return;

        Ring(5, 0.98, 2.58, 0.35, 8);
        for (var i = 0; i < (variant == 0 ? 0 : 22); i++)
        {
            using (kit.At((0, 0.03 + i * 0.0004, 0), yaw: kit.Between(0, 360)))
            using (kit.At((kit.Between(0.4, 1.9), 0, 0), yaw: kit.Between(0, 180)))
                kit.Disc((0, 0, 0), 0.13, low.Mix(high, kit.Between(0.2, 1)), depthRadius: 0.075);
        }
    }

    public static void Pine(this MeshBuilder kit)
    {
        kit.Shade(0, 0, 1.2, 1.2, blur: 0.4, strength: 0.8);
        kit.Cylinder((0, 0, 0), 0.16, 0.7, Bark);
        var green = kit.Vary(0x4F9A62, 0.07);
        for (var tier = 0; tier < 4; tier++)
        {
            var (radius, isTip) = (1.05 - tier * 0.21, tier == 3);
            kit.Cone((0, 0.55 + tier * 0.66, 0), radius, isTip ? 0.03 : radius * 0.3, 1.15, green, isTip ? 0x7DB56A : 0x2F6E58);
        }
    }

    /// <param name="variant">0 has no flowers.</param>
    public static void Bush(this MeshBuilder kit, Xyz foot, double size = 1, int variant = 0)
    {
        using var placed = kit.At(foot, yaw: kit.Between(0, 360), scale: size);
        var (low, high) = (Leaf.Darker(0.2), (Rgb)0x9AC65C);
        kit.Shade(0, 0, 0.9, 0.8, blur: 0.2, strength: 0.7);
        kit.Egg((0, 0.3, 0), (0.44, 0.44, 0.44), low, high);
        kit.Egg((0.4, 0.2, 0.1), (0.29, 0.29, 0.29), low, high);
        kit.Egg((-0.36, 0.2, 0.14), (0.34, 0.32, 0.34), low, high);
        for (var i = 0; i < (variant == 0 ? 0 : 9); i++)
        {
            var outwards = Solids.Direction(1.32 - i * 0.12, i * 2.4);
            kit.Ball(outwards * 0.45f + Vector3.UnitY * 0.3f, 0.075, Blooms[(variant - 1) % Blooms.Length]);
        }
    }

    /// <summary>A clipped hedge along X.</summary>
    public static void Hedge(this MeshBuilder kit, Xyz foot, double length)
    {
        var pieces = (int)Ceiling(length / 1.1);
        kit.Shade(foot.X, foot.Z, length, 0.6, blur: 0.2, strength: 0.7);
        for (var i = 0; i < pieces; i++)
        {
            Xyz piece = (foot.X + length * ((i + 0.5) / pieces - 0.5), -0.15, foot.Z);
            Xyz size = (length / pieces + 0.16, kit.Between(0.88, 0.96), 0.64);
            kit.Box(piece, size, Leaf.Darker(0.25), bevel: 0.17, top: kit.Vary(0x86B85A));
        }
    }

    public static void Flower(this MeshBuilder kit, double x, double z, int variant, double y = 0)
    {
        using var flat = kit.WithoutShadow();
        kit.Rod(0.02, Leaf, (x, y, z), (x, y + 0.24, z));
        kit.Egg((x, y + 0.26, z), (0.1, 0.055, 0.1), Blooms[variant % Blooms.Length]);
        kit.Disc((x, y + 0.32, z), 0.04, Gold.Darker(0.1));
    }

    public static void FlowerBed(this MeshBuilder kit, int variant)
    {
        kit.Shade(0, 0, 2.2, 1, blur: 0.15, strength: 0.6);
        kit.Box((0, 0, 0), (2.2, 0.2, 1), Sand.Lighter(), bevel: 0.07);
        kit.Patch((-0.98, 0.205, -0.38), (0.98, 0, 0.38), Bark);
        for (var i = 0; i < 14; i++)
        {
            var (x, z) = (i / 2 * 0.28 - 0.84, i % 2 * 0.38 - 0.19 + kit.Between(-0.06, 0.06));
            kit.Egg((x, 0.24, z), (0.18, 0.13, 0.18), Leaf, top: Grass);
            kit.Flower(x, z, variant + i % 3 / 2, y: 0.2);
        }
    }

    public static void FlowerBox(this MeshBuilder kit, Xyz foot, double width)
    {
        using var placed = kit.At(foot);
        kit.Box((0, 0, 0), (width, 0.28, 0.32), Wood);
        for (var x = 0.15 - width / 2; x < width / 2 - 0.05; x += 0.22)
        {
            kit.Ball((x, 0.32, 0.02), 0.15, Leaf, top: Leaf.Lighter());
            kit.Ball((x + kit.Between(-0.04, 0.04), kit.Between(0.4, 0.48), 0.11), 0.08, kit.OneOf(Coral, Gold));
        }
    }

    public static void Tuft(this MeshBuilder kit, double x, double z)
    {
        using var flat = kit.WithoutShadow();
        for (var blade = -1; blade <= 1; blade++)
        {
            var (left, lean) = (blade * 0.07, blade * 0.14);
            kit.Face(
                (0.3, 1, 0.3), Grass.Mix(Leaf, 0.7), (x + left - 0.035, 0, z - left + 0.035),
                (x + left + 0.035, 0, z - left - 0.035), (x + lean, 0.28, z - lean));
        }
    }

    public static void Sunflower(this MeshBuilder kit, double x, double z)
    {
        var height = kit.Between(1.3, 1.8);
        kit.Rod(0.035, Leaf, (x, 0, z), (x, height, z));
        kit.Egg((x + 0.14, height * 0.55, z), (0.17, 0.05, 0.1), Leaf);
        kit.Egg((x - 0.14, height * 0.4, z), (0.17, 0.05, 0.1), Leaf);
        using var head = kit.At((x, height, z + 0.03), yaw: kit.Between(5, 40), pitch: -25);
        using var bright = kit.With(Finish.Bright);
        for (var petal = 0; petal < 9; petal++)
            kit.Egg((0.21 * Cos(petal * Tau / 9), 0.21 * Sin(petal * Tau / 9), 0), (0.095, 0.095, 0.03), Gold);
        kit.Egg((0, 0, 0.02), (0.15, 0.15, 0.06), Bark);
    }

    public static void Pumpkin(this MeshBuilder kit, Xyz foot, double size = 1)
    {
        using var placed = kit.At(foot, scale: size);
        for (var i = 0; i < 6; i++)
            kit.Egg((0.13 * Cos(i * Tau / 6), 0.2, 0.13 * Sin(i * Tau / 6)), (0.18, 0.21, 0.18), Orange.Darker(0.1), Orange);
        kit.Cylinder((0, 0.36, 0), 0.04, 0.14, Leaf);
    }

    /// <summary>A lump of a crown, lit partly as if the whole crown were one ball.</summary>
    static void Cluster(this MeshBuilder kit, Vector3 centre, double radius, int columns, Rgb low, Rgb high)
    {
        var rows = columns / 2 + 2;
        kit.Grid(rows, columns, (row, column) =>
        {
            var outwards = Solids.Direction((row / (rows - 1.0) - 0.5) * PI, column * Tau / columns);
            var point = centre + outwards * new Vector3(1, 0.88f, 1) * (float)radius;
            var normal = outwards + Vector3.Normalize(point - Vector3.UnitY * 2.2f) * 0.7f;
            return kit.Vertex(point, normal, low.Mix(high, (point.Y - 1.6) / 2.1 + outwards.Y * 0.2));
        });
    }
}
