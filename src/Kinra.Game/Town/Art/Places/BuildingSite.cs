/*
 * Draws a locked plot: bare ground, a striped fence, signs and, where there is room, the start of
 * a building with a crane. Site moves the origin from the middle of the front edge to the plot's
 * centre, and its helpers draw in frames it opens for them. Barrier makes one side of the fence,
 * and four quarter turns close the ring.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>How any place looks while it is locked.</summary>
static class BuildingSite
{
    public static void Site(this MeshBuilder kit, double width, double depth, string sign)
    {
        using var middle = kit.At((0, 0, -depth / 2));
        var (x, z) = (width / 2 - 0.1, depth / 2 - 0.1);
        using (kit.With(Finish.Worn))
            kit.Patch((-x, 0.025, -z), (x, 0, z), 0xD2A574);
        // Length and distance swap on odd turns. With x = 2.9 and z = 1.9, the front and back are
        // 5.8 long and 1.9 out, the others 3.8 long and 2.9 out.
        for (var turn = 0; turn < 4; turn++)
        {
            using (kit.At((0, 0, 0), yaw: turn * 90))
                kit.Barrier(turn % 2 == 0 ? x : z, turn % 2 == 0 ? z : x);
        }
        kit.Sign((-x + 1.45, 0.4, z + 0.16), 2.7, "SOON", Navy, Cream, Icon.Lock, rim: Gold, height: 0.9);

        // A bus stop's plot has room for the fence alone.
        if (depth < 3)
            return;

        // The first sign ends at 0.4 + 0.9 = 1.3, so this one sits just above it.
        kit.Sign((-x + 1.45, 1.32, z + 0.12), 2.7, sign, Cream, Navy, rim: Gold, height: 0.66);
        kit.TrafficCone(x - 0.5, z - 0.5);
        kit.Cone((x - 1.2, 0, z - 1.1), 0.7, 0.1, 0.7, 0xF0CF8E);
        using (kit.At((0.5 - x, 0, 0.5 - z)))
            kit.FirstCourses(width * 0.55, depth * 0.55);
        using (kit.At((x - 0.7, 0, 0.8 - z), yaw: 195))
            kit.Crane();
    }

    static void Barrier(this MeshBuilder kit, double halfLength, double z)
    {
        // Doubling after rounding keeps the count even, so a side that starts orange ends cream
        // and the colours alternate round the corners. A half length of 2.9 gives 14 stripes.
        var stripes = (int)Round(halfLength * 2.5) * 2;
        var each = 2 * halfLength / stripes;
        kit.Shade(0, z, halfLength * 2, 0.15, blur: 0.15, strength: 0.6);
        kit.Box((0, 0.25, z + 0.07), (halfLength * 2, 0.2, 0.06), Wood);
        // Posts stand at -1, -1/3 and 1/3 of the half length. The far end has none because the
        // next side's first post stands there.
        for (var i = 0; i < 3; i++)
            kit.Box((halfLength * (i * 2 / 3.0 - 1), 0, z), (0.15, 1.1, 0.15), Bark);
        for (var i = 0; i < stripes; i++)
            kit.Slab(((i + 0.5) * each - halfLength, 0.68, z + 0.08), (each, 0.28, 0.07), i % 2 == 0 ? Orange : Cream);
    }

    /// <summary>A floor and the corner of two walls, from the origin eastwards and southwards.</summary>
    static void FirstCourses(this MeshBuilder kit, double width, double depth)
    {
        kit.Box((width / 2, 0, depth / 2), (width, 0.2, depth), Stone);
        for (var course = 0; course < 6; course++)
        {
            var (y, shift) = (0.2 + course * 0.26, course % 2 * 0.13);
            // The limit drops by 0.4 a course, so the wall steps down towards its end, while the
            // shift staggers the joints.
            for (var x = 0.35 + shift; x < width - 0.3 - course * 0.4; x += 0.52)
                kit.Box((x, y, 0.2), (0.5, 0.25, 0.28), kit.Vary(Brick, 0.07));
            for (var z = 0.7 - shift; z < depth - 0.3 - course * 0.4; z += 0.52)
                kit.Box((0.2, y, z), (0.28, 0.25, 0.5), kit.Vary(Brick, 0.07));
        }
        for (var i = 0; i < 3; i++)
            kit.Box((width * 0.6, 0.2 + i * 0.12, depth * 0.6 + i * 0.05), (1.5 - i * 0.2, 0.11, 0.5), kit.Vary(Wood.Lighter()));
    }

    static void Crane(this MeshBuilder kit)
    {
        kit.Box((0, 0, 0), (0.9, 0.3, 0.9), Road);
        for (var turn = 0; turn < 4; turn++)
        {
            using var face = kit.At((0, 0.3, 0), yaw: turn * 90);
            kit.Rod(0.05, Gold, (0.22, 0, 0.22), (0.22, 3.4, 0.22));
            // Seven points alternate between -0.22 and 0.22 while climbing 0.5 each, which makes
            // the zigzag bracing of one face.
            kit.Rod(0.03, Gold, [.. Enumerable.Range(0, 7).Select(i => (Xyz)(i % 2 * 0.44 - 0.22, i * 0.5, 0.22))]);
        }
        kit.Box((0, 3.1, 0), (0.66, 0.6, 0.66), Gold, bevel: 0.1);
        kit.Box((0.9, 3.7, 0), (3.6, 0.2, 0.3), Gold);
        kit.Box((-0.7, 3.35, 0), (0.5, 0.4, 0.42), Road);
        kit.Rod(0.06, Gold, (0, 3.7, 0), (0, 4.4, 0));
        // The cable ends at 2.6, the top of the load below, so the two must move together.
        kit.Rod(0.025, Navy, (-0.8, 3.9, 0), (0, 4.4, 0), (2.3, 3.9, 0), (2.3, 2.6, 0));
        kit.Box((2.3, 2.4, 0), (1.1, 0.2, 0.25), Coral);
    }
}
