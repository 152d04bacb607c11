/*
 * Builds the open-air places of the town into a mesh, straight through the shared builder and with
 * the middle of the place's front edge for an origin. Z runs back into the plot as it falls, so
 * what stands behind the gate has a negative Z. Each kit.At moves the origin for the calls inside
 * its scope, and such scopes nest; one held by "using var" lasts to the end of its block, so what
 * belongs to the whole plot is drawn before it. The two fenced places share a gate, and the
 * planted beds are a step of their own that takes the crop's colour.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>The places without walls.</summary>
static class Outdoors
{
    public static void Park(this MeshBuilder kit, string sign)
    {
        kit.Gate(sign, Green, Icon.Duck);
        kit.Patch((-0.9, 0.02, -2.6), (0.9, 0, 0), Sand);
        foreach (var side in Sides)
        {
            kit.Hedge((side * 2.5, 0, -0.35), 1.9);
            using (kit.At((side * 3.15, 0, -3.5), yaw: 90))
                kit.Hedge((0, 0, 0), 5.6);
            using (kit.At((side * 1.95, 0, -1.4), scale: 0.7))
                kit.FlowerBed(side + 2);
        }
        kit.Hedge((0, 0, -6.25), 5.6);

        // From here to the end everything is measured from the bandstand's middle. Its floor has a
        // radius of 2, so its front edge lies at Z -2 and covers the last 0.6 of the sand path,
        // which runs back to -2.6.
        using var bandstand = kit.At((0.35, 0, -4));
        kit.Shade(0, 0, 3.8, 3.8);
        kit.Cylinder((0, 0, 0), 2, 0.2, Sand);
        kit.Cone((0, 0.2, 0), 1.8, 1.8, 0.25, Cream, top: Wood.Lighter(0.3));
        kit.Spire((0, 2.85, 0), 3.9, 1.3, Coral, sides: 8);
        // Eight turns of 45 degrees close the ring. The posts stand on the floor at 0.45 (0.2 +
        // 0.25) and are 2.4 high, so they end at 2.85, where the spire begins. The first, unturned
        // side gets no pickets, which leaves the way in facing the gate.
        for (var i = 0; i < 8; i++)
        {
            using var turned = kit.At((0, 0, 0), yaw: i * 45);
            kit.Cylinder((0.62, 0.45, 1.5), 0.08, 2.4, Cream);
            kit.Box((0, 2.66, 1.8), (1.55, 0.2, 0.1), Cream);
            if (i > 0)
                kit.Pickets((0, 0.3, 1.5), 1.2, Cream);
        }
    }

    public static void Garden(this MeshBuilder kit, string sign)
    {
        kit.Gate(sign, Brick.Darker(0.15), Icon.Sprout);
        using (kit.With(Finish.Worn))
            kit.Patch((-3.6, 0.02, -5.9), (3.6, 0, -0.1), 0xDDBD8A);
        foreach (var side in Sides)
        {
            kit.Pickets((side * 2.5, 0, -0.1), 2.2, Wood.Lighter(0.3));
            using (kit.At((side * 3.6, 0, -3), yaw: 90))
                kit.Pickets((0, 0, 0), 5.8, Wood.Lighter(0.3));
            kit.RaisedBed((side * 2.1, 0, -1.2), 2.2, side < 0 ? Coral : Plum);
            kit.RaisedBed((side * 2.1, 0, -2.5), 2.2, side < 0 ? null : Gold);
        }
        kit.Pickets((0, 0, -5.9), 7.2, Wood.Lighter(0.3));
        // The third bed has no twin on the left, since the shed stands there at the same depth.
        kit.RaisedBed((2.1, 0, -3.8), 2.2, Coral);
        // The flowers run from X 0.3 to 3.1, and i % 2 sets every other one 0.25 further forward,
        // so that the row zigzags between Z -5.2 and -4.95.
        for (var i = 0; i < 6; i++)
            kit.Sunflower(0.3 + i * 0.56, -5.2 + i % 2 * 0.25);
        kit.Pumpkin((0.1, 0, -4.2), 1.2);
        kit.Cylinder((-0.6, 0, -5.1), 0.36, 0.8, Blue);

        using var shed = kit.At((-2.2, 0, -3.8));
        new Block(kit, 2.1, 2, 1.8, Teal.Lighter(0.2)).Raise(Wood).Clapboarded(Cream).Gabled(Gold, 0.8);
        kit.Door(0, 0.05, Coral, width: 0.8, height: 1.6);
    }

    /// <param name="sign">The stop's name, on the front of its roof, as the bus's driver calls it.</param>
    public static void BusStop(this MeshBuilder kit, string sign)
    {
        using var middle = kit.At((0, 0, -0.45));
        kit.Glass((0, 0.5, -0.6), 2.1, 1.4);
        foreach (var side in Sides)
        {
            kit.Box((side * 1.1, 0, -0.6), (0.12, 2.2, 0.12), Teal);
            // The same loop makes posts and rails: a side of -1 puts a rail at 0.42 and a side of
            // 1 puts one at 1.9, at the lower and upper edges of the glass.
            kit.Box((0, 1.16 + side * 0.74, -0.6), (2.2, 0.1, 0.1), Teal);
        }
        // The ribs and the sign are drawn inside the tilt, so that they lean with the roof.
        using (kit.At((0, 2.2, -0.25), pitch: -6))
        {
            kit.Box((0, 0, 0), (2.6, 0.18, 1.2), Teal, bevel: 0.08);
            for (var i = -2; i <= 2; i++)
                kit.Box((i * 0.5, 0.15, 0), (0.08, 0.06, 1.1), Teal.Lighter());
            kit.Sign((0, 0.12, 0.62), 2.6, sign, Navy, Cream, height: 0.62);
        }
        using (kit.At((-0.1, 0, -0.1)))
            kit.Bench();

        using var post = kit.At((1.38, 0, 0.38), yaw: 30);
        kit.Cylinder((0, 0, 0), 0.05, 2.5, Navy);
        kit.Emblem((0, 2.75, 0.06), 0.5, Icon.Bus, Blue, Cream);
    }

    /// <param name="crop">The colour of what ripens there, if anything does.</param>
    public static void RaisedBed(this MeshBuilder kit, Xyz foot, double length, Rgb? crop)
    {
        using var placed = kit.At(foot);
        kit.Box((0, 0, 0), (length, 0.3, 0.8), Wood);
        // The soil lies 0.005 above the top of the box, or the two faces would fall together, and
        // leaves a rim of 0.09 at either end.
        kit.Patch((0.09 - length / 2, 0.305, -0.31), (length / 2 - 0.09, 0, 0.31), Bark);
        // Plants keep 0.3 from the left end and more than 0.2 from the right. A length of 2.2
        // gives five, from -0.8 to 0.8; a length of 0.5 or less gives none.
        for (var x = 0.3 - length / 2; x < length / 2 - 0.2; x += 0.4)
        {
            kit.Egg((x, 0.42, 0), (0.22, 0.2, 0.22), Leaf, top: 0xA8D060);
            if (crop is { } ripe)
                kit.Ball((x + 0.08, 0.56, 0.12), 0.1, ripe);
        }
    }

    static void Gate(this MeshBuilder kit, string sign, Rgb color, Icon icon)
    {
        foreach (var side in Sides)
        {
            kit.Shade(side * 1.3, -0.3, 0.5, 0.5, blur: 0.15);
            kit.Box((side * 1.3, 0, -0.3), (0.5, 0.9, 0.5), Stone, top: Cream);
            kit.Box((side * 1.3, 0.9, -0.3), (0.2, 1.5, 0.2), Wood);
        }
        kit.Sign((0, 2.25, -0.25), 4.2, sign, color, Cream, icon, rim: Wood.Lighter(), height: 0.9);
    }
}
