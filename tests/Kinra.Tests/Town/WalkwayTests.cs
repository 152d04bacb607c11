/*
 * Checks the walkable meshes of the real town layout, without starting a town. Walkways builds two
 * path finders from the layout, Anywhere and OffTheRoad. The tests ask them for paths between
 * entrances, for the mesh near each waypoint, and for random paths that must avoid solid things.
 */
using System.Numerics;
using CsCheck;
using Kinra.Engine.World;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;

namespace Kinra.Tests.Town;

public class WalkwayTests
{
    static readonly TownLayout Layout = Repository.Content.ReadJson<TownLayout>("scenes/town");

    readonly Walkways walkways = new(Layout);

    [Fact]
    public void EveryEntranceIsAShortWalkFromEveryOther()
    {
        // A length and not a time: the distance covered in 25 time units at the default walking
        // speed.
        const float Longest = 25 * CharacterController.DefaultWalkingSpeed;

        foreach (var (from, to) in Layout.Places.SelectMany(_ => Layout.Places, (from, to) => (from, to)))
        {
            var path = Walk(walkways.Anywhere, from.Exit.OnMap, to.Door.OnMap);

            // A path that Find accepts may still not count: its ends must equal the exit and the
            // door exactly, or the pair is reported as blocked.
            Assert.True(path[0] == from.Exit.OnMap && path[^1] == to.Door.OnMap, $"{from.Id} to {to.Id} is blocked.");
            Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Sum(), 0, Longest);
        }
    }

    [Fact]
    public void PassersByCanStandOnEveryWaypoint() =>
        Assert.All(Layout.PedestrianWaypoints, spot =>
            Assert.NotNull(walkways.OffTheRoad.Mesh.Nearest(spot.OnMap, 0.3f)));

    [Fact]
    public void RandomPathsStayOnTheMeshAndOutOfEverythingSolid()
    {
        // Whole numbers divided by 100 give points from -50 to 50 in steps of 0.01 on both axes.
        // The vector's Y holds the map's z.
        var anywhere = Gen.Select(Gen.Int[-5000, 5000], Gen.Int[-5000, 5000], (x, z) => new Vector2(x, z) / 100);
        Area[] solid =
        [
            .. Layout.Places.Select(place => place.Footprint),
            .. Layout.Fences.Select(fence => fence.Footprint),
            .. Layout.Props.Select(prop =>
                Area.Around(prop.At, prop.Footprint.Width * 0.7f, prop.Footprint.Depth * 0.7f)),
        ];

        var either = Gen.Bool.Select(onRoads => onRoads ? walkways.Anywhere : walkways.OffTheRoad);
        // One thread keeps the samples from using the same two path finders at once.
        Gen.Select(either, anywhere, anywhere).Sample((paths, from, to) =>
            Walks.Along(Walk(paths, from, to)).All(step =>
                paths.Mesh.Contains(step) && !solid.Any(area => area.Contains(new Spot(step.X, step.Y)))),
            iter: 400, threads: 1);
    }

    static List<Vector2> Walk(PathFinder paths, Vector2 from, Vector2 to)
    {
        List<Vector2> corners = [];
        Assert.True(paths.Find(from, to, corners));
        return corners;
    }
}
