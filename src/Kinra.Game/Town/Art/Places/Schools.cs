/*
 * Builds the places of learning, each from a main block with a smaller part set forward over the
 * entrance. A first kit.At moves the origin to the front wall, and the block reaches back from
 * there. The front is dressed in that frame, the side in the frame that EastWall opens, and a
 * second, nested kit.At then carries the origin on to the next part. Calls therefore depend on
 * their order: the same numbers mean another spot once a new frame is open. Small ornaments have
 * helpers of their own below.
 */
using Kinra.Engine.World;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;
using Icon = Material.Icons.MaterialIconKind;

namespace Kinra.Game.Town.Art;

/// <summary>Where there is something to learn.</summary>
static class Schools
{
    public static void School(this MeshBuilder kit, string sign)
    {
        using var front = kit.At((0, 0, -1.35));
        var walls = new Block(kit, 8, 3, 3.3, Brick).Raise(Sand).Bricked(Brick.Lighter(0.16)).Pitched(Teal, 1.35);
        using (walls.EastWall())
        {
            kit.Window(0, 1, 1.5, 1.25, columns: 3);
            kit.Porthole(0, 3.45, 0.28);
        }
        foreach (var side in Sides)
        {
            kit.Window(side * 1.95, 1, 0.95, 1.3);
            kit.Window(side * 3.25, 1, 0.95, 1.3);
            kit.Bush((side * 2, 0, 0.7), 0.85, 3);
            kit.Bush((side * 3.1, 0, 0.7), 0.8, side + 1);
        }
        kit.Flag((-3.95, 0, 1.1), 4.4, Coral);

        // Added to the frame already open, this puts the tower's front at Z -0.85. The steps,
        // door, sign and clock that follow are measured from the tower and not from the main wall.
        using var forward = kit.At((0, 0, 0.5));
        var tower = new Block(kit, 2.1, 5.2, 2.1, Brick).Raise(Sand).Bricked(Brick.Lighter(0.22)).Banded(5.05, 0.25, Cream);
        // The spire starts at 5.3, the top of the band (5.05 + 0.25), and stands at -1.05, half of
        // the tower's depth.
        kit.Spire((0, 5.3, -1.05), 2.7, 1.4, Teal);
        kit.Steps(0, 2, 0.85, 2);
        kit.Door(0, 0.3, Navy, width: 1.15, height: 1.85);
        kit.Sign((0, 2.45, 0.14), 4.3, sign, Cream, Navy, Icon.School, rim: Navy, height: 0.92);
        kit.Clock(4.25, 0.7);
        using (tower.EastWall())
            kit.Clock(4.25, 0.7);
    }

    public static void Library(this MeshBuilder kit, string sign)
    {
        Rgb sandstone = 0xEFC98F;
        using var front = kit.At((0, 0, -1.2));
        var walls = new Block(kit, 6.1, 3.6, 3.6, sandstone).Raise(Sand.Darker(0.15)).Bricked().Pitched(0x9C5F78, 1.4);
        foreach (var side in Sides)
        {
            kit.ArchedWindow(side * 2.2, 1, 0.95, 1.5);
            // The side's frame is opened and closed within each turn, because the next turn's
            // first window belongs to the front again.
            using (walls.EastWall())
                kit.ArchedWindow(side * 0.8, 1, 0.85, 1.5);
        }
        kit.BookPile((-2.3, 0, 0.7));
        kit.Bush((2.5, 0, 0.7), 0.8, 5);

        using var forward = kit.At((0, 0, 0.4));
        new Block(kit, 2.7, 3.7, 2, sandstone.Lighter(0.3)).Raise(Sand.Darker(0.15)).Gabled(0x9C5F78, 1.05);
        // Steps and door sill go together: two steps meet a door at 0.3 here, and the college's
        // three meet one at 0.45. The cat sits at 0.3 for the same reason.
        kit.Steps(0, 2.6, 0.8, 2);
        kit.Door(0, 0.3, Bark, width: 1.15, height: 1.9);
        kit.Sign((0, 2.55, 0.2), 3.8, sign, 0x6E3F5A, Cream, Icon.BookOpenPageVariant, height: 0.95);
        kit.Porthole(0, 3.95, 0.24);
        kit.Cat((0.95, 0.3, 0.28));
    }

    public static void College(this MeshBuilder kit, string sign)
    {
        Rgb brick = 0xBF6A55, copper = 0x6FBFA6;
        using var front = kit.At((0, 0, -1.8));
        var walls = new Block(kit, 9.6, 4.5, 3.7, brick).Raise(Sand).Bricked(brick.Lighter(0.15))
            .Banded(2.4, 0.14, Cream).Pitched(Navy.Lighter(0.12), 1.2);
        foreach (var side in Sides)
        {
            // Two floors of windows, at 0.95 and 2.9; the next value, 4.85, ends the loop. The
            // band at 2.4 runs between them, as the lower windows end at 2.1.
            for (var y = 0.95; y < 3; y += 1.95)
            {
                kit.Window(side * 2.7, y, 0.75, 1.15);
                kit.Window(side * 3.95, y, 0.75, 1.15);
                using (walls.EastWall())
                    kit.Window(side * 0.85, y, 0.75, 1.15);
            }
            kit.Ivy(side * 4.6, 3.8);
            kit.Hedge((side * 3.6, 0, 1.4), 2.4);
            // The heights are stacked: a column from 0.45 is 2.9 high and ends at 3.35, where the
            // cream box starts, and that box is 1.1 high and ends at 4.45, where the porch roof
            // starts. Change one and the others must follow.
            kit.Column((side * 0.95, 0.45, 0.75), 2.9, radius: 0.2);
            kit.Column((side * 1.75, 0.45, 0.75), 2.9, radius: 0.2);
            kit.Flag((side * 2.5 - 0.2, 5.1, -1.2), 1.9, side < 0 ? Gold : Plum);
        }
        kit.Steps(0, 4.6, 1.8, 3);
        kit.Door(0, 0.45, Navy, width: 1.2);
        kit.Box((0, 3.35, 0.45), (4.2, 1.1, 1.2), Cream);
        kit.Sign((0, 3.35, 1.12), 4.3, sign, Plum.Darker(0.35), Cream, Icon.School, rim: Gold, height: 0.95);
        kit.Roof((0, 4.45, -0.3), (4.2, 0.9, 2.6), Navy.Lighter(0.12), Cream, eaves: 0.2);

        using var dome = kit.At((0, 5.2, -1.95));
        kit.Cylinder((0, 0, 0), 1.15, 1.2, Cream);
        kit.Cylinder((0, 1.15, 0), 1.3, 0.14, Cream);
        // An egg is placed by its middle, so its lower half sinks into the drum, which is slightly
        // wider (1.15 against 1.14), and only a dome shows. Its top is at 2.4, and the gold tip
        // starts 0.1 below that to leave no gap.
        kit.Egg((0, 1.25, 0), (1.14, 1.15, 1.14), copper.Darker(0.2), top: copper.Lighter(0.2));
        kit.Cone((0, 2.3, 0), 0.2, 0.02, 0.7, Gold);
        // Five panes at -35, 5, 45, 85 and 125 degrees, each 0.01 outside the drum; the rest of
        // the drum stays blank.
        for (var i = -1; i < 4; i++)
        {
            using (kit.At((0, 0, 0), yaw: i * 40 + 5))
                kit.Glass((0, 0.5, 1.16), 0.34, 0.52);
        }
    }

    static void Ivy(this MeshBuilder kit, double x, double height)
    {
        for (var y = 0.3; y < height; y += 0.13)
        {
            // The ivy narrows as it climbs: for a height of 3.8 the leaves stray about 0.5 to
            // either side at the foot and 0.1 at the top. With 1.2 in place of 1 the spread stays
            // above zero all the way up.
            var spread = 0.45 * (1.2 - y / height);
            kit.Egg((x + kit.Between(-spread, spread), y, 0.06), (0.25, 0.23, 0.16), Leaf.Darker(), top: kit.Vary(Grass, 0.1));
        }
    }

    static void BookPile(this MeshBuilder kit, Xyz foot)
    {
        Rgb[] covers = [Teal, Coral, Gold, Blue];
        for (var i = 0; i < covers.Length; i++)
        {
            // Each book has its own frame, so the random twists don't add up. The height comes
            // from i alone, one book's thickness of 0.24 at a time.
            using var book = kit.At((foot.X, i * 0.24, foot.Z), yaw: kit.Between(-18, 18));
            kit.Box((0, 0, 0), (1.05, 0.24, 0.75), covers[i]);
            // Shifted by 0.04 and 0.03, the pages stand out 0.015 beyond the cover on the right
            // and in front, and stay hidden inside it on the other two sides.
            kit.Slab((0.04, 0.05, 0.03), (1, 0.14, 0.72), Cream);
        }
    }

    static void Cat(this MeshBuilder kit, Xyz foot)
    {
        using var placed = kit.At(foot, yaw: 30);
        kit.Egg((0, 0.2, 0), (0.18, 0.24, 0.2), Orange);
        kit.Ball((0, 0.52, 0.05), 0.17, Orange);
        kit.Hoop((0.2, 0.2, -0.08), 0.16, 0.04, Orange, from: -90, to: 60);
        foreach (var side in Sides)
        {
            kit.Cone((side * 0.1, 0.62, 0.05), 0.065, 0, 0.16, Orange.Darker(0.15));
            kit.Ball((side * 0.065, 0.56, 0.2), 0.025, Ink);
        }
    }
}
