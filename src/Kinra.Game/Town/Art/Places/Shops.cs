/*
 * Builds the shops, most of them as one block with a dressed front, a dressed east side and
 * something on the roof or the pavement that tells the trade from afar. The origin is moved to the
 * front wall first; EastWall and OnRoof then open further frames for what hangs on the side or
 * stands on top. Scopes close in reverse order, and a frame held by "using var" takes in all that
 * follows it in its block. That is why roof and pavement pieces come last, after the walls are
 * done.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>Where things are sold.</summary>
static class Shops
{
    public static void ClothesShop(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.7));
        var walls = new Block(kit, 4.6, 3.6, 3.4, 0xF9C4CF).Raise(Rose).Bricked().FlatRoofed(Cream, 0xB98CA6);
        kit.Door(0, 0.05, Plum, width: 0.9);
        foreach (var side in Sides)
        {
            kit.Window(side * 1.45, 0.65, 1.15, 1.55, columns: 1, rows: 1);
            // The glyph hangs 0.05 in front of the wall, so that it shows before the window that
            // was drawn at the same spot.
            kit.Glyph((side * 1.45, 1.25, 0.05), 0.85, side < 0 ? Icon.TshirtCrew : Icon.Hanger, side < 0 ? Gold : Cream);
            kit.Awning(side * 1.45, 2.85, 1.6, Rose);
        }
        kit.Sign((0, 3, 0.24), 4.7, sign, Rose.Darker(0.15), Cream);
        kit.SandwichBoard(1.75, 0.45, "SALE", Coral, Cream);
        using (walls.EastWall())
            kit.ArchedWindow(0, 1, 1.1, 1.3);

        // The roof's frame stays open to the end, so the shirt's heights count from the roof. The
        // pole is 0.6 high and the shirt starts at 0.45, so the pole's end is hidden inside it.
        using var roof = walls.OnRoof();
        using var shirt = kit.At((0.1, 0, -0.4), yaw: 20);
        kit.Cylinder((0, 0, 0), 0.07, 0.6, Navy);
        kit.Box((0, 0.45, 0), (1.15, 1.4, 0.36), Gold, bevel: 0.12);
        kit.Egg((0, 1.84, 0.03), (0.28, 0.15, 0.19), Cream);
        kit.Glyph((0, 1.15, 0.19), 0.55, Icon.Heart, Rose);
        foreach (var side in Sides)
        {
            // A sleeve is a box that grows upwards from a shoulder inside the body. A roll of 90
            // degrees would lay it level; 122 lets it droop by 32 more. It is a little thinner
            // than the body, so that their faces don't coincide.
            using (kit.At((side * 0.38, 1.62, 0), roll: side * -122))
                kit.Box((0, 0, 0), (0.52, 0.75, 0.34), Gold.Darker(0.06), bevel: 0.12);
        }
    }

    public static void SportsShop(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -1));
        var walls = new Block(kit, 5.4, 3.4, 3.7, Blue.Lighter(0.2)).Raise(Navy).FlatRoofed(Cream, 0x7FA86A)
            .Banded(2.45, 0.14, Gold).Banded(2.65, 0.14, Coral);
        kit.Window(-0.95, 0.65, 2.7, 1.55, columns: 1, rows: 1);
        kit.Glyph((-1.1, 1.4, 0.05), 1.5, Icon.Bicycle, Cream);
        kit.GlassDoors(1.5, Navy, width: 1.3);
        kit.Sign((0, 2.9, 0.24), 5.3, sign, Navy, Cream, rim: Gold);
        // The bikes stand at X -1.85 and -0.3, before the window and clear of the doors, which
        // begin at 0.85.
        for (var i = 0; i < 2; i++)
        {
            using (kit.At((i * 1.55 - 1.85, 0, 0.6), yaw: 75, scale: 0.85))
                kit.Bike(i == 0 ? Coral : Gold);
        }
        using (walls.EastWall())
        {
            kit.Window(-0.6, 1, 1.3, 1.1);
            kit.Emblem((0.95, 1.55, 0.06), 0.55, Icon.Basketball, Cream, Orange, rim: Navy);
        }

        using var roof = walls.OnRoof();
        using (kit.At((0, 0, -0.4), yaw: 105, scale: 2))
            kit.Bike(Coral);
    }

    public static void PhoneShop(this MeshBuilder kit, string sign)
    {
        Rgb periwinkle = 0x89A1EF;
        using var front = kit.At((0, 0, -0.4));
        var walls = new Block(kit, 4.2, 3.4, 3.4, 0xFBF8F6).Raise(periwinkle).FlatRoofed(periwinkle, 0xDADFF2);
        kit.Window(-0.85, 0.6, 1.9, 1.65, columns: 1, rows: 1, frame: periwinkle);
        // Three phones at -1.4, -0.85 and -0.3, so that the middle one hangs in the middle of the
        // window.
        for (var i = 0; i < 3; i++)
            kit.Glyph((i * 0.55 - 1.4, 1.25, 0.05), 0.62, Icon.Cellphone, Cream);
        kit.GlassDoors(1.2, periwinkle, width: 1.2);
        kit.Box((0, 2.4, 0.25), (4.3, 0.14, 0.6), periwinkle, bevel: 0.06);
        kit.Sign((0, 2.7, 0.24), 3.2, sign, 0x5A6BCB, Cream, Icon.Wifi);
        using (walls.EastWall())
            kit.Window(0, 0.9, 2.2, 1.5, columns: 3, rows: 1, frame: periwinkle);

        using var roof = walls.OnRoof();
        kit.Cooler(-1.2, -0.8);
        using var phone = kit.At((0.55, 0, -0.3), yaw: 25, pitch: -10, roll: -7);
        kit.Box((0, 0, 0), (1.3, 2.3, 0.24), Navy, bevel: 0.11);
        // The bright finish holds to the end of the method and so covers the screen and its tiles;
        // the phone's body has to be drawn before it.
        using var screen = kit.With(Finish.Bright);
        kit.Pane((0, 0.2, 0.125), 1.06, 1.9, 0xE4EAFF, top: periwinkle);
        Rgb[] apps = [Rose, Teal, Gold, Cream, Coral, Green];
        // Two columns and three rows: i % 2 gives X -0.24 or 0.24, and i / 2, a whole-number
        // division, gives heights 0.45, 0.97 and 1.49. A fractional division would set the two
        // tiles of a row at different heights. The tiles stand out 0.025 before the screen.
        for (var i = 0; i < apps.Length; i++)
            kit.Box((i % 2 * 0.48 - 0.24, 0.45 + i / 2 * 0.52, 0.12), (0.36, 0.36, 0.06), apps[i]);
    }

    public static void Barber(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.6));
        var walls = new Block(kit, 4, 3.3, 3.3, 0xBFE0EA).Raise(Coral).Clapboarded(Cream).Gabled(Coral, 1.4);
        kit.Window(-0.6, 0.85, 1.6, 1.3, rows: 1);
        kit.Door(1.1, 0.05, Coral, width: 0.9);
        kit.Sign((0, 2.35, 0.2), 3.9, sign, Cream, Navy, rim: Coral, height: 0.9);
        // At 3.78 the emblem sits in the gable, above the walls' 3.3.
        kit.Emblem((0, 3.78, 0.08), 0.46, Icon.ContentCut, Navy, Cream);
        using (walls.EastWall())
            kit.Window(0, 1.15, 1.1, 1.1, shutters: Navy);

        using var pole = kit.At((-1.85, 0, 0.4));
        kit.Shade(0, 0, 0.4, 0.4, blur: 0.1);
        kit.Cone((0, 0, 0), 0.2, 0.1, 0.55, Navy);
        kit.Ball((0, 2.1, 0), 0.2, Gold);
        // Nine pieces, 0.16 apart, climb from the top of the foot at 0.55 to about 2, where the
        // gold ball hides the end. Each is rolled by 18 degrees so that the stripes slant. The
        // colours run coral, cream, blue, cream and then begin again.
        for (var i = 0; i < 9; i++)
        {
            using (kit.At((0, 0.55 + i * 0.16, 0), roll: 18))
                kit.Cylinder((0.02, 0, 0), 0.18, 0.16, i % 2 == 1 ? Cream : i % 4 == 0 ? Coral : Blue);
        }
    }

    public static void Salon(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.6));
        var walls = new Block(kit, 4.2, 3.6, 3.3, Navy.Lighter(0.08)).Raise(Cream).Banded(3.45, 0.2, Gold);
        kit.Spire((0, 3.62, -1.75), 4.5, 1.5, Plum.Lighter(0.15));
        kit.Door(-1.2, 0.05, Gold.Darker(0.1), width: 0.9);
        kit.ArchedWindow(0.2, 0.7, 0.85, 1.15, frame: Gold);
        kit.ArchedWindow(1.4, 0.7, 0.85, 1.15, frame: Gold);
        kit.Sign((0, 2.5, 0.2), 3.9, sign, Ink, Gold.Lighter(0.3), Icon.HairDryer, rim: Gold, height: 0.92);
        // The carpet is centred on the door at -1.2 and starts at the wall; move both together.
        kit.Patch((-1.7, 0.03, 0), (-0.7, 0, 1.3), Plum);
        kit.Topiary(-2, 0.38, Gold);
        kit.Topiary(1.95, 0.38, Gold);
        // This frame is a wall and not a left or right as elsewhere, and it stays open to the end:
        // anything for the front has to come before it.
        using var side = walls.EastWall();
        kit.ArchedWindow(-0.7, 1, 0.8, 1.3, frame: Gold);
        kit.ArchedWindow(0.7, 1, 0.8, 1.3, frame: Gold);
    }

    public static void Dealer(this MeshBuilder kit, string sign)
    {
        // The building has a block of its own, so that its frames close before the lot is laid
        // out. The cars, poles and bunting after it are measured from the middle of the plot's
        // front edge again.
        using (kit.At((-2.6, 0, -1.2)))
        {
            var walls = new Block(kit, 5, 3.2, 4.6, Cream).Raise(Road).FlatRoofed(Coral, Stone).Banded(2.45, 0.22, Coral);
            kit.GlassDoors(0, Coral);
            foreach (var side in Sides)
                kit.Window(side * 1.65, 0.6, 1.2, 1.65, columns: 1, rows: 1, frame: Coral);
            kit.Sign((0, 2.85, 0.24), 4.7, sign, Coral.Darker(0.1), Cream, Icon.Car, height: 1.1);
            using (walls.EastWall())
                kit.Window(0, 0.6, 3.6, 1.65, columns: 4, rows: 1, frame: Coral);
            using var roof = walls.OnRoof();
            kit.Cylinder((0, 0, -0.3), 1.55, 0.25, Navy);
            using (kit.At((0, 0.28, -0.3), yaw: -35, scale: 0.9))
                kit.Car(Gold);
        }

        (double X, double Z, Rgb Paint)[] stock = [(1.5, -1.6, Coral), (3.9, -1.6, Teal), (3.1, -4.9, Plum)];
        foreach (var (x, z, paint) in stock)
        {
            // The depth tells the rows apart: a car behind Z -4 is turned almost side on, and
            // those in front by only 8 degrees.
            using var parked = kit.At((x, 0.04, z), yaw: z < -4 ? 80 : 8);
            kit.Car(paint);
            // The price board turns with its car, so a second turn makes up for it: 80 - 45 is 35
            // and 8 + 25 is 33, and the boards all face nearly the same way.
            using (kit.At((0, 1.58, 0), yaw: z < -4 ? -45 : 25))
                kit.Sign((0, 0, 0), 1, "$$$", Gold, Ink, height: 0.62);
        }
        kit.Cylinder((5.05, 0, -0.15), 0.06, 3.6, Cream);
        kit.Cylinder((5.05, 0, -6.4), 0.06, 3.6, Cream);
        // The bunting runs from the building's front corner round both poles to its back corner,
        // at Z -1.2 and -5.8 (1.2 + 4.6 of depth). Its outer ends are at 3.6, the height of the
        // poles, so these numbers change together.
        kit.Bunting((0, 3.4, -1.2), (5.05, 3.6, -0.15));
        kit.Bunting((5.05, 3.6, -0.15), (5.05, 3.6, -6.4));
        kit.Bunting((0, 3.4, -5.8), (5.05, 3.6, -6.4));
        // The two bushes stand 2 to either side of the showroom's middle at -2.6.
        kit.Topiary(-4.6, -0.4, Coral);
        kit.Topiary(-0.6, -0.4, Coral);
    }
}
