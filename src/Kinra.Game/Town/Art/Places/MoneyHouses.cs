/*
 * Builds a bank, a credit union, a glass-fronted bank, an insurer and a lender, each recognisable
 * by its roofline. They share one pattern: set the facade back, raise a Block, dress the front,
 * dress the east wall in its own scope, then add the crowning ornament. Flat-roofed buildings
 * place that ornament through OnRoof, while the two with ridged roofs give its height from the
 * ground, so it does not follow a change in wall height.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>Where money is kept, lent and insured.</summary>
static class MoneyHouses
{
    public static void Bank(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -2.05));
        var walls = new Block(kit, 5.2, 3.7, 3.3, 0xFBE8C4).Raise(Sand).Bricked();
        // The 2.05 matches the setback of the facade, so the two should change together.
        kit.Steps(0, 5.9, 2.05, 3, carpet: Coral);
        kit.Door(0, 0.45, Navy, width: 1.2);
        foreach (var side in Sides)
        {
            // The columns top out at 0.45 + 2.56 = 3.01, just inside the beam that starts at 3.
            kit.Column((side * 1, 0.45, 0.95), 2.56);
            kit.Column((side * 2.15, 0.45, 0.95), 2.56);
            kit.Window(side * 1.6, 1.1, 0.7, 1.4, rows: 3);
            using (walls.EastWall())
                kit.Window(side * 0.75, 1.2, 0.8, 1.7, rows: 3);
        }
        kit.Box((0, 3, 0.55), (5.2, 0.9, 1.4), Cream);
        kit.Sign((0, 2.9, 1.42), 4.6, sign, Navy, Gold.Lighter(0.3), Icon.Bank, rim: Gold);
        kit.Box((0, 3.86, -1.02), (5.5, 0.18, 4.9), Cream);
        // This roof is placed directly rather than through the Block, because it also covers the
        // portico: centred on -1.05 and 4.5 long, it runs from the back wall at -3.3 to 1.2. The
        // emblem is set at 1.3 to clear its gable.
        kit.Roof((0, 4, -1.05), (5.2, 1.25, 4.5), 0x6F8BD6, Sand, eaves: 0.25);
        kit.Emblem((0, 4.5, 1.3), 0.46, Icon.Owl, Gold, 0x7A4616, rim: Gold.Darker(0.15));
    }

    public static void CreditUnion(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.7));
        var walls = new Block(kit, 4.9, 3.4, 3.5, Cream).Raise(Stone).Banded(2.3, 0.16, Bark).Gabled(Green, 1.9);
        kit.Door(0, 0.15, Green, width: 1.05, height: 1.9);
        kit.Steps(0, 1.7, 0.6, 1);
        kit.Sign((0, 2.45, 0.2), 3.7, sign, Green, Cream, Icon.Bank, rim: Wood);
        kit.Porthole(0, 4.15, 0.34, Bark);
        foreach (var side in Sides)
        {
            kit.Window(side * 1.55, 1.05, 0.9, 1, frame: Wood, flowers: true);
            kit.Box((side * 2.42, 0.4, 0), (0.22, 3, 0.22), Bark);
            kit.Rod(0.08, Bark, (side * 0.8, 4.6, 0), (side * 0.8, 3.45, 0), (side * 1.6, 3.95, 0));
        }
        using (walls.EastWall())
        {
            kit.Window(0, 1.05, 1.3, 1, frame: Wood, shutters: Green, flowers: true);
            kit.Box((1.72, 0.4, 0), (0.22, 3, 0.22), Bark);
            // Five points 0.85 apart draw two peaks of timber framing between the corner posts.
            kit.Rod(0.07, Bark, (-1.7, 2.4, 0), (-0.85, 3.3, 0), (0, 2.4, 0), (0.85, 3.3, 0), (1.7, 2.4, 0));
        }

        // One tilted frame holds the nut, cap and stalk, so they lean as a single piece. The
        // height depends on the 3.4 walls and the 1.9 gable.
        using var acorn = kit.At((0, 6.05, -0.3), roll: -14);
        kit.Egg((0, 0, 0), (0.46, 0.6, 0.46), 0xD9963E, top: Gold);
        kit.Egg((0, 0.28, 0), (0.56, 0.36, 0.56), Bark, top: Wood);
        kit.Cylinder((0, 0.55, 0), 0.07, 0.3, Bark);
    }

    public static void GlassBank(this MeshBuilder kit, string sign)
    {
        Rgb hotPink = 0xEE3577;
        using var front = kit.At((0, 0, -0.8));
        var walls = new Block(kit, 5.2, 5, 3.7, 0xF3F0F8).Raise(Ink).FlatRoofed(hotPink, 0xCFC8DE).Banded(2.45, 0.3, hotPink);
        kit.GlassDoors(0, hotPink);
        kit.Window(0, 2.95, 4.7, 1.7, columns: 5, rows: 1, frame: 0xF3F0F8);
        foreach (var side in Sides)
        {
            kit.Window(side * 1.7, 0.6, 1.3, 1.65, columns: 1, rows: 1, frame: 0xF3F0F8);
            kit.Egg((side * 1.75, 0.2, 0.48), (0.44, 0.3, 0.36), side < 0 ? Gold : Teal);
            // Here side picks the storey, not left or right: -1 gives 0.61 and 1 gives 2.95, in
            // line with the front windows at 0.6 and 2.95.
            using (walls.EastWall())
                kit.Window(0, 1.78 + side * 1.17, 3.1, 1.68, columns: 3, rows: 1, frame: 0xF3F0F8);
        }
        kit.Sign((0, 2.35, 0.35), 3.3, sign, 0xC81C5C, Cream, Icon.Bank, height: 1.05);

        using var roof = walls.OnRoof();
        kit.SolarPanel(-1.5, -0.8);
        kit.SolarPanel(-1.5, 0.6);
        using var turned = kit.At((0.9, 0, 0), yaw: 30);
        kit.Box((0, 0, 0), (0.3, 0.5, 0.2), Ink);
        // The disc's lower edge is at 1.25 - 0.95 = 0.3, below the top of the 0.5 stand, so it
        // does not appear to float.
        kit.Emblem((0, 1.25, 0), 0.95, Icon.LightningBolt, hotPink, Gold.Lighter(0.3));
    }

    public static void Insurer(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -0.6));
        var walls = new Block(kit, 4.6, 3.6, 3.3, Navy.Mix(Blue, 0.35)).Raise(Stone).Bricked(Navy.Mix(Blue, 0.6))
            .FlatRoofed(Cream, 0xB9BCCB);
        kit.Door(0, 0.15, Gold.Darker(0.08), height: 1.95);
        kit.Steps(0, 1.7, 0.55, 1);
        kit.Sign((0, 2.6, 0.22), 3.9, sign, Cream, Navy, Icon.Umbrella, rim: Gold);
        foreach (var side in Sides)
        {
            kit.Window(side * 1.5, 1, 0.85, 1.25, rows: 3, flowers: true);
            using (walls.EastWall())
                kit.Window(side * 0.75, 1.1, 0.8, 1.5, rows: 3);
        }

        using var roof = walls.OnRoof();
        // Starting 1 below the roof hides the lower part of the pole, and the scale enlarges the
        // parasol to suit the building.
        using var leaning = kit.At((0.4, -1, -0.3), roll: 10, scale: 1.25);
        kit.Parasol((0, 0, 0), Coral, Cream);
    }

    public static void Lender(this MeshBuilder kit, string sign)
    {
        Rgb yellow = 0xFFD426;
        using var front = kit.At((0, 0, -0.6));
        var walls = new Block(kit, 4, 3.2, 3.1, yellow).Raise(Ink).Bricked().FlatRoofed(Ink, Road);
        kit.Door(-1.1, 0.05, Ink, width: 0.9);
        kit.Window(0.7, 0.85, 1.7, 1.2, columns: 6, rows: 1, frame: Ink);
        kit.Awning(0, 2.8, 4, Ink, yellow);
        kit.Sign((0, 2.9, 0.24), 4.2, sign, Ink, yellow, rim: yellow);
        // The sign uses the default height of 1 and ends at 3.9, so the bulbs run along its top
        // edge. A different sign height means moving them.
        kit.Bulbs((-1.95, 3.92, 0.3), (1.95, 3.92, 0.3), 11);
        kit.SandwichBoard(1.55, 0.38, "24/7", yellow, Ink);
        using (walls.EastWall())
            kit.Sign((0, 1.3, 0.06), 2.6, "CASH NOW!", Coral.Darker(0.1), Cream, rim: Ink, height: 0.9);

        using var roof = walls.OnRoof();
        kit.Cooler(-1.1, -0.6);
        using var turned = kit.At((0.7, 0, -0.4), yaw: 30);
        kit.Cylinder((0, 0, 0), 0.08, 0.9, Ink);
        // The pole reaches 0.9 and the disc's lower edge is at 0.65, so the two overlap.
        kit.Emblem((0, 1.45, 0), 0.8, Icon.CurrencyUsd, yellow, Ink, rim: Ink);
    }
}
