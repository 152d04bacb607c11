/*
 * Builds a grocery, a café and a diner from a Block of walls, fittings on the front and an
 * ornament or garden on top. Each method first sets the facade back from the plot's front edge,
 * leaving room for goods, a terrace or a porch. Side windows are drawn inside a short EastWall
 * scope. The grocery and café switch to roof coordinates last, whereas the diner places its pie
 * from the ground.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>Where food is sold.</summary>
static class Eateries
{
    public static void Grocery(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -1.25));
        var walls = new Block(kit, 5, 3.5, 3.7, 0xF9DB8E).Raise(Green).Bricked().FlatRoofed(Cream, 0xC9A58F);
        kit.Window(-0.85, 0.75, 2.4, 1.45, columns: 3, rows: 1, frame: Green);
        kit.Door(1.55, 0.05, Green);
        kit.Awning(0, 3, 5, Green);
        kit.Sign((0, 3.1, 0.24), 4.9, sign, Green, Cream, Icon.Cart, height: 1.1);
        kit.Box((-0.95, 0, 0.8), (2.7, 0.42, 0.7), Wood.Darker());
        kit.Shade(-0.95, 0.8, 2.7, 0.8, blur: 0.2);
        kit.Crate((-1.82, 0.46, 0.9), 0xE0453A);
        kit.Crate((-0.97, 0.46, 0.9), 0x8CC043);
        kit.Crate((-0.12, 0.46, 0.9), Orange);
        kit.Pumpkin((0.7, 0, 0.95), 0.9);
        using (walls.EastWall())
            kit.Window(0, 1.3, 1.2, 1.2, shutters: Green);

        // This scope lasts until the method returns, so anything meant for the ground or the front
        // has to be drawn before it.
        using var roof = walls.OnRoof();
        kit.Skylight(-1.2, -0.25, 1.5, 1.6);
        kit.RaisedBed((1.1, -0.06, 0.35), 1.8, Coral);
        kit.RaisedBed((1.1, -0.06, -0.85), 1.8, null);
    }

    public static void Cafe(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((-1.4, 0, -2.15));
        var walls = new Block(kit, 4.4, 3.2, 3.2, Pink).Raise(Coral).Bricked().FlatRoofed(Cream, 0xC98570);
        kit.Door(-1.35, 0.12, Teal, width: 0.95, height: 1.9);
        kit.Window(0.7, 0.9, 2.1, 1.25, columns: 3, rows: 1);
        kit.Awning(0, 2.8, 4.4, Coral);
        kit.Sign((0, 2.9, 0.24), 4.2, sign, Teal, Cream, Icon.Coffee, height: 1.05);
        using (walls.EastWall())
            kit.Window(0, 1.15, 1.3, 1.2, shutters: Teal, flowers: true);

        // The planks are 0.41 wide at a step of 0.42, which leaves thin gaps. They reach 2.155
        // forward, cancelling the 2.15 setback, so the deck ends at the plot's edge.
        for (var i = 0; i < 17; i++)
            kit.Box((i * 0.42 - 2, 0, 1.08), (0.41, 0.12, 2.15), kit.Vary(Wood.Lighter(), 0.04));
        kit.CafeTable((0.9, 0.12, 1.45));
        kit.CafeTable((3.65, 0.12, 1.1));
        kit.Parasol((3.65, 0.12, 1.1), Gold, Cream);
        kit.Bush((3.2, 0, -0.9), 1, 2);
        kit.Bush((4.3, 0, -1), 0.9);
        kit.Bush((3.9, 0, -2.4), 1.2, 1);

        using var roof = walls.OnRoof();
        using var cup = kit.At((0.2, 0, -0.35), yaw: 45);
        kit.Cone((0, 0, 0), 0.6, 1, 0.14, Cream);
        kit.Cone((0, 0.14, 0), 0.45, 0.72, 0.35, Cream);
        kit.Cone((0, 0.49, 0), 0.72, 0.8, 0.65, Cream);
        // The band runs about 0.012 outside the cup's wall, which is about 0.743 in radius at this
        // height; any narrower and it would sink in.
        kit.Cone((0, 0.68, 0), 0.755, 0.782, 0.22, Coral);
        kit.Disc((0, 1.15, 0), 0.68, 0x7A4630);
        kit.Disc((0, 1.16, 0), 0.27, Sand);
        // The arc stays open on the side towards the cup, where its ends meet the wall.
        kit.Hoop((0.8, 0.72, 0), 0.29, 0.085, Cream, from: -110, to: 110);
    }

    public static void Diner(this MeshBuilder kit, string sign)
    {
        Rgb chrome = 0xE4E6F0;
        using var front = kit.At((0, 0, -0.7));
        var walls = new Block(kit, 6, 2.9, 3.5, chrome).Raise(Teal.Darker(0.2), bevel: 0.2)
            .Banded(0.45, 0.5, Teal).Banded(0.95, 0.08, Coral).Banded(2.35, 0.1, Coral);
        kit.Box((0, 2.55, -1.75), (6.4, 0.6, 3.9), Teal, bevel: 0.29, top: Teal.Lighter(0.2));
        kit.Box((0, 3.05, -1.75), (5.5, 0.16, 3), chrome, bevel: 0.08);
        kit.Box((0, 0, 0.1), (1.7, 2.5, 0.5), chrome, bevel: 0.12);
        // The porch box reaches 0.1 + 0.25 = 0.35 forward, so the door is moved out to its face.
        using (kit.At((0, 0, 0.35)))
            kit.Door(0, 0.05, Coral);
        // One pane per column, alternately low and high, makes a two-row chequer, with the teal
        // band showing through as the other squares.
        for (var i = 0; i < 28; i++)
            kit.Pane((i * 0.21 - 2.84, 0.52 + i % 2 * 0.19, 0.065), 0.21, 0.19, Cream);
        foreach (var side in Sides)
        {
            kit.Window(side * 1.85, 1.2, 1.6, 1, rows: 1, frame: chrome);
            using (walls.EastWall())
                kit.Porthole(side * 0.75, 1.68, 0.44, Coral);
        }
        kit.Sign((0, 2.85, 0.2), 4.6, sign, Coral, Cream, height: 1.05);
        kit.Bulbs((-2.15, 3.92, 0.24), (2.15, 3.92, 0.24), 12);

        using var pie = kit.At((0.5, 3.2, -2.1));
        kit.Cone((0, 0, 0), 0.8, 1.1, 0.45, chrome);
        kit.Egg((0, 0.45, 0), (1, 0.25, 1), 0xC8394A);
        // Neighbouring balls are about 0.36 apart and 0.38 across, so they merge into an unbroken
        // crust.
        for (var i = 0; i < 18; i++)
            kit.Ball((1.03 * Cos(i * Tau / 18), 0.5, 1.03 * Sin(i * Tau / 18)), 0.19, 0xE9B065);
        // Integer division splits the strips into two sets of three, the second turned by 90
        // degrees to form a lattice. Strip 4 is the middle one of the second set, and so a longer
        // one.
        for (var i = 0; i < 6; i++)
        {
            using (kit.At((0, 0, 0), yaw: i / 3 * 90))
                kit.Egg((i % 3 * 0.5 - 0.5, 0.56, 0), (0.12, i % 3 == 1 ? 0.2 : 0.16, i % 3 == 1 ? 1 : 0.88), 0xF2C27C);
        }
        kit.Cone((0, 0.7, 0), 0.28, 0.04, 0.36, Cream);
    }
}
