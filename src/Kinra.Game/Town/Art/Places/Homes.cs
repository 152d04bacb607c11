/*
 * Builds the houses and a block of flats. House picks colours and a roof shape from its variant,
 * then adds a chimney, openings and a porch in a frame set back by 1.45. Home draws variant 0 and
 * adds extras after that frame has closed, so its coordinates count from the plot's front edge and
 * repeat the setback. Moving the house, chimney or porch therefore means adjusting Home too.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>Where people live. As with every place, the origin is the middle of the footprint's front edge.</summary>
static class Homes
{
    static readonly (Rgb Wall, Rgb Roof, Rgb Door)[] Paints =
    [
        (Mint, Coral, Blue), (Pink, Navy, Teal), (Cream, Brick, Teal), (0xF9DB8E, Blue, Coral),
        (0xC9D6F2, Plum, Gold), (Sand, Green, Coral),
    ];

    /// <param name="variant">0 is the player's own.</param>
    public static void House(this MeshBuilder kit, int variant)
    {
        // Variants wrap round, so 7 takes entry 1, but a negative one would index outside the
        // array. As the table has an even number of entries, a given paint always comes with the
        // same roof shape.
        var (wall, roof, door) = Paints[variant % Paints.Length];
        using var front = kit.At((0, 0, -1.45));
        var walls = new Block(kit, 4, 2.9, 3.4, wall).Raise(Sand).Clapboarded(Cream);
        // The porthole is set in the gable, above the 2.9 walls, so only gabled houses have one.
        if (variant % 2 == 0)
            walls.Gabled(roof, 1.75).Kit.Porthole(0, 3.65, 0.32);
        else
            walls.Pitched(roof, 1.6);
        kit.Chimney((1.05, 3.4, -2.4));
        kit.Door(-0.8, 0.3, door, width: 0.9, height: 1.8);
        kit.Window(1.05, 1.1, 0.9, 1.05, flowers: true);
        using (walls.EastWall())
            kit.Window(0, 1.15, 1.1, 1.1, shutters: door, flowers: true);
        kit.Porch(roof);
        kit.Bush((1.2, 0, 0.7), 0.8, variant + 4);
    }

    public static void Home(this MeshBuilder kit)
    {
        kit.House(0);
        kit.Pumpkin((-1.8, 0, -0.15));
        // Porch puts its gable at -1.45 + 0.52 + 0.45 = -0.48, and the heart floats 0.02 in front
        // of it.
        kit.Glyph((-0.8, 2.6, -0.46), 0.3, Icon.Heart, Coral);
        using var smoke = kit.WithoutShadow();
        // The puffs start above the chimney: x is the same 1.05, and z is -1.45 - 2.4 = -3.85.
        for (var i = 0; i < 3; i++)
            kit.Ball((1.05 + i * 0.22, 5.4 + i * 0.42, -3.85 - i * 0.2), 0.16 + i * 0.06, Cream);
    }

    public static void Flats(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.8));
        var walls = new Block(kit, 6.2, 7, 3.7, 0xE9A07C).Raise(Sand).Bricked().FlatRoofed(Cream, 0xB79A90)
            .Banded(2.75, 0.14, Cream).Banded(4.85, 0.14, Cream);
        kit.GlassDoors(0, Teal, width: 1.2);
        kit.Sign((0, 2.3, 0.3), 4.6, sign, Green, Cream, height: 0.85);
        foreach (var side in Sides)
        {
            kit.Window(side * 2, 0.95, 1.1, 1.1, flowers: true);
            // Runs for 3.3 and 5.25, the two upper floors; the ground floor has its own window
            // above.
            for (var y = 3.3; y < 6; y += 1.95)
            {
                kit.Window(side * 1.9, y + 0.1, 1.1, 1.25, rows: 1);
                kit.Balcony(side * 1.9, y, 1.8, Teal);
                kit.Bush((side * 2.45, y, 0.35), 0.4, (int)y);
                kit.Window(0, y + 0.35, 0.7, 1);
                using (walls.EastWall())
                    kit.Window(side * 0.85, y + 0.2, 0.8, 1.1);
            }
        }
        using (walls.EastWall())
            kit.Sign((0, 1.2, 0.08), 3, "ROOMS TO LET", Cream, Coral, rim: Coral, height: 0.8);

        using var roof = walls.OnRoof();
        kit.Cylinder((-1.7, 0, -0.5), 0.7, 1.1, Wood);
        kit.Cone((-1.7, 1.1, -0.5), 0.8, 0.05, 0.45, Navy);
        kit.Cooler(0, -0.8);
        kit.Rod(0.04, Cream, (0.4, 0, 0.6), (0.4, 1.3, 0.6), (2.5, 1.3, 0.6), (2.5, 0, 0.6));
        // The washing is 0.62 tall from 0.7, so its top edge at 1.32 wraps the line at 1.3.
        for (var i = 0; i < 3; i++)
            kit.Slab((0.85 + i * 0.6, 0.7, 0.6), (0.46, 0.62, 0.1), i == 0 ? Rose : i == 1 ? Gold : Blue);
    }

    static void Porch(this MeshBuilder kit, Rgb roof)
    {
        // The porch shares the door's x of -0.8, and its floor is 0.3 high to meet the door's
        // sill. It relies on House's frame still being open.
        using var placed = kit.At((-0.8, 0, 0));
        kit.Box((0, 0, 0.55), (2.2, 0.3, 1.1), Wood.Lighter(0.2));
        kit.Box((0, 0, 1.25), (1.2, 0.15, 0.4), Wood.Lighter(0.2));
        kit.Shade(0, 0.6, 2.2, 1.2, blur: 0.2);
        foreach (var side in Sides)
        {
            kit.Box((side * 0.92, 0.3, 0.95), (0.14, 2.1, 0.14), Cream);
            kit.Slab((side * 0.92, 0.9, 0.5), (0.08, 0.08, 0.9), Cream);
            for (var i = 0; i < 3; i++)
                kit.Slab((side * 0.92, 0.3, 0.22 + i * 0.24), (0.06, 0.6, 0.06), Cream);
        }
        // The posts end at 2.4, slightly inside the roof, so no gap shows.
        kit.Roof((0, 2.38, 0.52), (2, 0.62, 0.9), roof, Cream, eaves: 0.2);
    }
}
