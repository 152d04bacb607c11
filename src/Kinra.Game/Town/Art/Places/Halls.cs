/*
 * Builds a cinema, a gym and a clinic, each from a Block of walls with doors, a sign and side
 * details, topped by a large emblem of its trade. Drawing runs from the facade to the roof,
 * because the roof scope stays open until the method returns. Poster serves both the cinema's
 * front and its east wall, since it draws in whichever frame is current.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>Where people go to be amused, to get fit and to get well.</summary>
static class Halls
{
    public static void Cinema(this MeshBuilder kit, string sign)
    {
        Rgb velvet = 0xB83A55;
        using var front = kit.At((0, 0, -1.2));
        var walls = new Block(kit, 6.7, 4.2, 4.3, 0xB598D0).Raise(Plum.Darker()).FlatRoofed(Cream, Plum.Darker(0.1))
            .Banded(3.5, 0.08, Gold).Banded(3.7, 0.08, Gold);
        // Each tier is narrower, taller and 0.06 further forward than the last, so the steps show
        // and no two front faces share a plane. The widths are 4, 2.8 and 1.6.
        for (var tier = 0; tier < 3; tier++)
            kit.Box((0, 2.6, -0.1 + tier * 0.06), (4 - tier * 1.2, 2.2 + tier * 0.5, 0.6), tier == 1 ? Plum : Cream, bevel: 0.08);
        kit.Emblem((0, 4.85, 0.36), 0.62, Icon.Star, velvet, Gold, rim: Gold);
        kit.GlassDoors(0, Gold.Darker(0.1), width: 1.9);
        kit.Patch((-0.9, 0.03, 0), (0.9, 0, 1.9), velvet);

        kit.Box((0, 2.5, 0.45), (5.2, 1.1, 1), velvet, bevel: 0.1);
        // The marquee's front face is at 0.45 + 0.5 = 0.95, which is where the sign is set.
        kit.Sign((0, 2.6, 0.95), 4.7, sign, Cream, velvet, Icon.MovieOpen, rim: Gold, height: 0.9);
        kit.Bulbs((-2.45, 3.62, 0.95), (2.45, 3.62, 0.95), 15);
        kit.Bulbs((-2.45, 2.52, 1), (2.45, 2.52, 1), 15);
        foreach (var side in Sides)
        {
            kit.Poster(side * 2.3, side < 0 ? Icon.RocketLaunch : Icon.Ghost, side < 0 ? Navy : Teal);
            kit.Cone((side * 1.15, 0, 1), 0.12, 0.04, 0.8, Gold);
            kit.Ball((side * 1.15, 0.84, 1), 0.09, Gold);
            using (walls.EastWall())
                kit.Poster(side * 0.95, side < 0 ? Icon.Heart : Icon.Robot, side < 0 ? Rose : Orange);
        }

        using var roof = walls.OnRoof();
        kit.Cooler(-2.2, -1);
        using var popcorn = kit.At((2, 0, -0.5));
        // Twelve panels at 30 degrees close the bucket because each half width is the radius times
        // Tan(15°): 0.48 gives 0.13 and 0.7 gives 0.19. Changing a radius or the count means
        // recomputing these.
        for (var i = 0; i < 12; i++)
        {
            using (kit.At((0, 0, 0), yaw: i * 30))
                kit.Face((0, -0.1, 1), i % 2 == 0 ? Coral : Cream, (-0.13, 0, 0.48), (0.13, 0, 0.48), (0.19, 1.3, 0.7), (-0.19, 1.3, 0.7));
        }
        // The square root spreads the balls evenly over a disc, and 2.4 radians, close to the
        // golden angle, keeps them from lining up. The heap falls from 1.65 in the middle to about
        // 1.31 at its edge, level with the bucket's rim.
        for (var i = 0; i < 20; i++)
            kit.Ball((Sqrt(i) * 0.13 * Cos(i * 2.4), 1.65 - i * 0.018, Sqrt(i) * 0.13 * Sin(i * 2.4)), 0.2, Gold.Lighter(0.5), Cream);
    }

    public static void Gym(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.6));
        var walls = new Block(kit, 5.8, 3.6, 4.1, 0xB4B2C2).Raise(Ink.Lighter(0.15)).Bricked().FlatRoofed(Orange, Road)
            .Banded(2.4, 0.3, Orange);
        kit.GlassDoors(0, Orange);
        kit.Sign((0, 2.85, 0.24), 4.9, sign, Ink, Orange.Lighter(0.25), Icon.Dumbbell, rim: Orange, height: 1.05);
        foreach (var side in Sides)
        {
            kit.Window(side * 1.85, 0.7, 1.5, 1.5, columns: 1, rows: 1, frame: Orange);
            kit.Glyph((side * 1.85, 1.4, 0.05), 1.05, side < 0 ? Icon.Run : Icon.WeightLifter, Cream);
        }
        using (walls.EastWall())
            kit.Window(0, 0.9, 3, 1.3, columns: 4, rows: 1, frame: Orange);

        using var roof = walls.OnRoof();
        // The height of 0.8 equals the radius of the larger discs, so the dumbbell rests on the
        // roof.
        using var dumbbell = kit.At((0, 0.8, -0.3), yaw: 105);
        kit.Plate((0, 0, -1.7), 0.13, 3.4, Cream);
        foreach (var side in Sides)
        {
            // A plate extends forward from its position, so half its thickness is taken off to
            // centre it on 0.9.
            kit.Plate((0, 0, side * 0.9 - 0.17), 0.8, 0.34, Orange);
            kit.Plate((0, 0, side * 1.25 - 0.14), 0.6, 0.28, Ink.Lighter(0.15));
        }
    }

    public static void Clinic(this MeshBuilder kit, string sign)
    {
        Rgb mint = 0x6CCBAA;
        using var front = kit.At((0, 0, -0.9));
        var walls = new Block(kit, 5.2, 3.6, 3.6, 0xFBF8F0).Raise(mint).FlatRoofed(mint, Mint);
        kit.GlassDoors(0, mint);
        kit.Box((0, 2.35, 0.4), (2.6, 0.18, 0.95), mint, bevel: 0.08);
        kit.Sign((0, 2.75, 0.24), 3.6, sign, Green, Cream, Icon.HeartPulse);
        foreach (var side in Sides)
        {
            kit.Cylinder((side * 1.12, 0, 0.72), 0.06, 2.4, Cream);
            kit.Window(side * 1.85, 1, 0.9, 1.2, frame: mint);
            kit.Bush((side * 1.95, 0, 0.5), 0.7, 1);
            using (walls.EastWall())
                kit.Window(side * 0.85, 1.1, 0.95, 1.3, frame: mint);
        }

        using var roof = walls.OnRoof();
        kit.SolarPanel(-1.5, -0.7);
        using var cross = kit.At((0.7, 0, -0.3), yaw: 25);
        using var bright = kit.With(Finish.Bright);
        kit.Box((0, 0.1, 0), (0.6, 1.8, 0.42), Green.Mix(mint, 0.4), bevel: 0.1);
        // The arms are 0.01 thinner than the upright, so their faces do not coincide and flicker
        // where they cross. Both boxes are centred at a height of 1.
        kit.Box((0, 0.7, 0), (1.8, 0.6, 0.41), Green.Mix(mint, 0.4), bevel: 0.1);
    }

    static void Poster(this MeshBuilder kit, double x, Icon picture, Rgb color)
    {
        kit.Box((x, 0.7, 0.03), (1.15, 1.55, 0.12), Gold);
        // The layers step forward, with the frame's face at 0.09, the pane at 0.095 and the
        // picture at 0.105, so that none is hidden by the one behind.
        using (kit.With(Finish.Bright))
            kit.Pane((x, 0.79, 0.095), 0.97, 1.37, color, top: color.Lighter());
        kit.Glyph((x, 1.5, 0.105), 0.7, picture, Cream);
    }
}
