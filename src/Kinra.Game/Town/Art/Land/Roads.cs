/*
 * Builds streets, pavements, kerbs and paved areas, mostly from thin patches stacked a few
 * thousandths apart so that overlapping surfaces don't share a height. StreetsRound turns and
 * moves the builder to each side of a quarter, and HalfStreet then works in one local frame,
 * adding a corner at one end. Pave likewise works from the middle of a paving. The kit.At scopes
 * nest, so the turn has to come before the move.
 */
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>The streets and whatever else is paved.</summary>
static class Roads
{
    const double RoadLevel = -0.08;
    const double Kerbside = Streets.RoadWidth / 2;
    const double Verge = Kerbside + Streets.PavementWidth;

    /// <summary>The inner half of each street round a quarter, with its pavement and markings.</summary>
    public static void StreetsRound(this MeshBuilder kit, Area quarter, Area town)
    {
        // Sides 0 and 2 run along X, and 1 and 3 along Z, so width and depth swap roles. A street
        // shared by two quarters is on opposite sides of them, so drawing the centre line on just
        // two neighbouring sides gives it one line, not two.
        for (var side = 0; side < 4; side++)
        {
            var (length, across) = side % 2 == 0 ? (quarter.Width, quarter.Depth) : (quarter.Depth, quarter.Width);
            using var turned = kit.At(quarter.Centre.Position, yaw: side * 90);
            using var moved = kit.At((0, 0, across / 2));
            kit.HalfStreet(length / 2, town.Contains(quarter.Centre), hasLine: side < 2);
        }
    }

    public static void Pave(this MeshBuilder kit, Paving paving)
    {
        var area = paving.Area;
        using var placed = kit.At((area.Centre.X, 0.012, area.Centre.Z));
        var (x, z) = (area.Width / 2.0, area.Depth / 2.0);
        switch (paving.Kind)
        {
            case PavingKind.Slabs:
                kit.Slabs(-x, -z, x, z, Pavement.Lighter(0.12), 0.75);
                break;
            case PavingKind.Terracotta:
                kit.Slabs(-x, -z, x, z, 0xE9C5A0, 0.58);
                break;
            case PavingKind.Stones:
                using (kit.At((0, 0, 0), yaw: x > z ? 0 : 90))
                {
                    // Works along the longer side, starting 0.35 from its end. A path of 0.8 by 2
                    // gets stones at -0.65, 0.03 and 0.71, and the sine sways them by up to 0.15.
                    for (var along = 0.35 - Max(x, z); along < Max(x, z); along += 0.68)
                        kit.Disc((along, 0, 0.15 * Sin(along * 1.6)), 0.28, kit.Vary(Sand), depthRadius: 0.35);
                }
                break;
            case PavingKind.Court:
                kit.Bordered(x, z, Cream, 0x62A8A0);
                kit.Patch((-0.04, 0.008, -z), (0.04, 0, z), Cream);
                kit.Ring((0, 0.008, 0), 0.7, 0.78, Cream);
                kit.Patch((0.1 - x, 0.008, -0.8), (2 - x, 0, 0.8), Coral.Lighter(0.2));
                kit.Disc((2 - x, 0.012, 0), 0.8, Coral.Lighter(0.2));
                break;
            case PavingKind.Sand:
                kit.Bordered(x, z, Wood, 0xF3DCA4);
                break;
            default:
                kit.Bordered(x, z, Pavement, Road.Lighter(0.12));
                for (var line = 0.4 - x; line < x; line += 2.4)
                    kit.Patch((line - 0.04, 0.008, 0.3 - z), (line + 0.04, 0, 3.2 - z), Cream);
                break;
        }
    }

    /// <summary>The street's middle runs along X, and its pavement lies towards -Z.</summary>
    static void HalfStreet(this MeshBuilder kit, double reach, bool isInTown, bool hasLine)
    {
        var end = reach - Verge;
        using (kit.With(Finish.Worn))
            kit.Patch((-reach, RoadLevel, -Verge), (reach, 0, 0), Road);
        kit.Slabs(-end, -Verge, end, -Kerbside, Pavement, 0.75);
        kit.Kerb((-end, 0, -Kerbside), (end, 0, -Kerbside));

        // A quarter circle in steps of 18 degrees round (end, -Verge). It starts where this side's
        // kerb stops and finishes where the next side's kerb starts, so one corner per side closes
        // the ring round the quarter.
        Xyz[] corner =
        [
            .. Enumerable.Range(0, 6).Select(i => SinCos(i * PI / 10)).Select(turn =>
                (Xyz)(end + Streets.PavementWidth * turn.Sin, 0.006, Streets.PavementWidth * turn.Cos - Verge)),
        ];
        using (kit.WithoutShadow())
            kit.Face((0, 1, 0), Pavement, [(end, 0.006, -Verge), .. corner]);
        for (var i = 1; i < corner.Length; i++)
            kit.Kerb(corner[i - 1], corner[i]);

        // Dashes lie 1.9 apart over both halves of the length, hence 0.95, and keep at least 2
        // clear of either end. With end = 12 there are 10, centred from -8.55 to 8.55.
        var dashes = (int)((end - 2) / 0.95);
        for (var i = 0; hasLine && i < dashes; i++)
        {
            var middle = (i - (dashes - 1) / 2.0) * 1.9;
            kit.Patch((middle - 0.5, RoadLevel + 0.01, -0.06), (middle + 0.5, 0, 0.06), Gold.Lighter(0.45));
        }
        if (isInTown)
            kit.Crossings(end);
    }

    static void Crossings(this MeshBuilder kit, double end)
    {
        foreach (var side in Sides)
        {
            for (var stripe = 0; stripe < 6; stripe++)
            {
                var z = stripe * 0.645 - 1.8;
                kit.Patch((side * end, RoadLevel + 0.01, z), (side * (end - 1.6), 0, z + 0.38), Cream);
            }
        }

        var x = kit.Between(3 - end, end - 3);
        kit.Disc((x, RoadLevel + 0.01, -1), 0.42, Road.Darker());
        kit.Disc((x, RoadLevel + 0.015, -1), 0.32, Road.Lighter(0.08));
        for (var leaf = 0; leaf < 9; leaf++)
        {
            using (kit.At((kit.Between(-end, end), RoadLevel + 0.02, kit.Between(-1.9, -1.4)), yaw: kit.Between(0, 180)))
                kit.Disc((0, 0, 0), 0.12, kit.OneOf(Orange, Gold, Grass), depthRadius: 0.07);
        }
    }

    static void Slabs(this MeshBuilder kit, double west, double north, double east, double south, Rgb color, double size)
    {
        kit.Patch((west, 0.002, north), (east, 0, south), color.Darker(0.14));
        // Rounds to whole slabs and then stretches them to fill the area: 2 units at size 0.75
        // become 3 slabs of 0.67. The minimum of one keeps a narrow strip from dividing by zero.
        // The darker patch below shows through the gaps as joints.
        var (columns, rows) = (Max(1, (int)Round((east - west) / size)), Max(1, (int)Round((south - north) / size)));
        var (width, depth) = ((east - west) / columns, (south - north) / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (x, z) = (west + i / rows * width, north + i % rows * depth);
            kit.Patch((x + 0.02, 0.006, z + 0.02), (x + width - 0.02, 0, z + depth - 0.02), kit.Vary(color, 0.022));
        }
    }

    static void Kerb(this MeshBuilder kit, Xyz from, Xyz to)
    {
        var length = (to.Value - from.Value).Length();
        var stones = Max(1, (int)Round(length));
        using var flat = kit.WithoutShadow();
        // A positive yaw turns +X towards -Z, hence the flipped Z difference: a kerb heading for
        // -Z gets 90 degrees.
        using var along = kit.At(from, yaw: double.RadiansToDegrees(Atan2(from.Z - to.Z, to.X - from.X)));
        for (var i = 0; i < stones; i++)
            kit.Box((length * (i + 0.5) / stones, -0.2, 0), (length / stones + 0.02, 0.235, 0.26), kit.Vary(0xFAEEDA, 0.015));
    }

    /// <summary>
    /// The inner patch lies 0.004 higher and is smaller, which leaves a rim of 0.1 in the border
    /// colour.
    /// </summary>
    static void Bordered(this MeshBuilder kit, double x, double z, Rgb border, Rgb inside)
    {
        kit.Patch((-x, 0, -z), (x, 0, z), border);
        using (kit.With(Finish.Worn))
            kit.Patch((0.1 - x, 0.004, 0.1 - z), (x - 0.1, 0, z - 0.1), inside);
    }
}
