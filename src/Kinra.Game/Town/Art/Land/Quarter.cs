/*
 * Cuts the world into a grid of quarters along the middles of the streets and draws one quarter at
 * a time. All makes the grid; Build lays grass and streets, adds the layout's pavings, fences and
 * props that belong here, then lets Countryside fill the rest. Wildflowers come last, because they
 * read the list of taken areas that Countryside has just added to.
 */
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>The land between the middles of four streets, or between streets and the edge of the world.</summary>
sealed record Quarter(TownLayout Layout, Area Area)
{
    /// <summary>How far the world reaches from its middle.</summary>
    public const float Horizon = 78;

    /// <summary>The land behind the pavements.</summary>
    public Area Lawn => Area.Grown(-Streets.RoadWidth / 2 - Streets.PavementWidth);

    public static IEnumerable<Quarter> All(TownLayout layout)
    {
        // Neighbouring values pair up, so streets at -10 and 10 give three columns: -78 to -10,
        // -10 to 10, and 10 to 78. This needs the streets in ascending order.
        float[] xs = [-Horizon, .. layout.Streets.Down, Horizon], zs = [-Horizon, .. layout.Streets.Across, Horizon];
        return from x in xs.Zip(xs.Skip(1))
               from z in zs.Zip(zs.Skip(1))
               select new Quarter(layout, new Area(x.First, z.First, x.Second, z.Second));
    }

    public void Build(MeshBuilder kit)
    {
        using (kit.With(Finish.Mottled))
            kit.Patch((Lawn.West, 0, Lawn.North), (Lawn.East, 0, Lawn.South), Grass);
        kit.StreetsRound(Area, Layout.Bounds);

        foreach (var paving in Layout.Pavings.Where(paving => Area.Contains(paving.Area.Centre)))
            kit.Pave(paving);
        foreach (var fence in Layout.Fences.Where(fence => Area.Contains(fence.From)))
            kit.Fence(fence);
        foreach (var prop in Layout.Props.Where(prop => Area.Contains(prop.At)))
            kit.Prop(prop);

        // Takes in the whole layout, not just this quarter's share, because a neighbour's things
        // can reach over the border.
        List<Area> taken =
        [
            .. Layout.Places.Select(place => place.Footprint),
            .. Layout.Pavings.Select(paving => paving.Area),
            .. Layout.Props.Select(prop => prop.Footprint),
        ];
        new Countryside(kit, this, taken).Build();
        ScatterWildflowers(kit, taken);
    }

    void ScatterWildflowers(MeshBuilder kit, List<Area> taken)
    {
        var (meadow, near) = (Lawn.Grown(-0.5f), Layout.Bounds.Grown(16));
        // Makes one try for every 3 square units, so a meadow of 30 by 20 gets 200. Tries that
        // land on taken ground or far from town are dropped, not repeated.
        for (var i = 0; i < meadow.Width * meadow.Depth / 3; i++)
        {
            var spot = new Spot((float)kit.Between(meadow.West, meadow.East), (float)kit.Between(meadow.North, meadow.South));
            if (!near.Contains(spot) || taken.Any(area => area.Grown(0.4f).Contains(spot)))
                continue;

            if (i % 4 > 0)
                kit.Tuft(spot.X, spot.Z);
            for (var flower = 0; i % 4 == 0 && flower < 3; flower++)
                kit.Flower(spot.X + kit.Between(-0.3, 0.3), spot.Z + kit.Between(-0.3, 0.3), i % 3 * 2 % 4);
        }
    }
}
