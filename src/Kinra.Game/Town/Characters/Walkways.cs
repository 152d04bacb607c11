using Kinra.Engine.World;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>The town's walkable ground, built once in a game.</summary>
public sealed class Walkways(TownLayout layout)
{
    /// <summary>How far a walker's middle keeps from anything solid.</summary>
    public const float Clearance = 0.35f;

    /// <summary>For the player, and for whoever runs after him.</summary>
    public PathFinder Anywhere { get; } = Over(layout, []);

    /// <summary>For passers-by, who cross a road only at its ends.</summary>
    public PathFinder OffTheRoad { get; } = Over(layout, Roadway(layout));

    public static Walkways Of(Application app) => app.Shared(static app => new Walkways(TownLayout.Of(app)));

    static PathFinder Over(TownLayout layout, IEnumerable<Area> avoided) => new(NavMeshBuilder.Build(
        layout.Bounds.Outline, layout.Obstacles.Concat(avoided.Select(area => area.Outline)), Clearance));

    /// <summary>
    /// The junctions and the stretches of road between them, with gaps where the pavements lead across.
    /// </summary>
    static IEnumerable<Area> Roadway(TownLayout layout)
    {
        const float Half = Streets.RoadWidth / 2;
        var (across, down) = (layout.Streets.Across, layout.Streets.Down);
        return
        [
            .. across.SelectMany(z => down.Select(x => new Area(x - Half, z - Half, x + Half, z + Half))),
            .. across.SelectMany(z => Stretches(down).Select(x => new Area(x.From, z - Half, x.To, z + Half))),
            .. down.SelectMany(x => Stretches(across).Select(z => new Area(x - Half, z.From, x + Half, z.To))),
        ];
    }

    static IEnumerable<(float From, float To)> Stretches(float[] junctions)
    {
        const float Setback = Streets.RoadWidth / 2 + Streets.PavementWidth + Clearance;
        return junctions.Zip(junctions[1..], (from, to) => (from + Setback, to - Setback));
    }
}
