/*
 * Checks the navigation mesh, the path search over it and the agent that walks the paths. The
 * tests build a mesh from one square field plus obstacles, hand it to a PathFinder, and compare
 * the corners it writes or follow a NavAgent frame by frame in a TestScene. Meshes are planar, so
 * a point's Y in the plane is the agent's Z in the scene.
 */
using System.Numerics;
using CsCheck;
using Kinra.Engine.World;

namespace Kinra.Tests.Engine;

public class NavigationTests
{
    const float Radius = 0.5f;

    static readonly Vector2[] Field = Box(0, 0, 40, 40);
    /// <summary>
    /// Whole numbers divided by 40 give coordinates from -2 to 42 in steps of 0.025, so some points
    /// fall outside the field.
    /// </summary>
    static readonly Gen<Vector2> AnyPoint =
        Gen.Select(Gen.Int[-80, 1680], Gen.Int[-80, 1680], (x, y) => new Vector2(x, y) / 40);

    [Fact]
    public void PathsStayOnTheMeshAmongAnyObstacles()
    {
        var post = AnyPoint.Select(at => new[] { at });
        // A fence covers the first 30% of the way between two random points, which keeps it from
        // cutting across the whole field.
        var fence = Gen.Select(AnyPoint, AnyPoint, (from, to) => new[] { from, Vector2.Lerp(from, to, 0.3f) });
        var house = Gen.Select(AnyPoint, Gen.Int[1, 8], (at, size) => Box(at.X, at.Y, size, size));

        Gen.Select(Gen.OneOf(post, fence, house).Array[0, 25], AnyPoint.Array[12]).Sample((obstacles, stops) =>
        {
            var paths = new PathFinder(NavMeshBuilder.Build(Field, obstacles, Radius));
            List<Vector2> corners = [];
            foreach (var (from, to) in stops.Zip(stops[1..]))
            {
                Assert.True(paths.Find(from, to, corners));
                // A stop may lie off the mesh or inside an obstacle, so the path has to end at the
                // nearest walkable point, not at the stop itself.
                Assert.Equal(paths.Mesh.Nearest(to), corners[^1]);
                Assert.All(Walks.Along(corners), point => Assert.True(paths.Mesh.Contains(point)));
            }
        }, threads: 1);
    }

    [Fact]
    public void APathHugsTheCornersOfWhatIsInTheWay()
    {
        var paths = new PathFinder(NavMeshBuilder.Build(Field, [Box(10, 10, 10, 20)], Radius));
        List<Vector2> corners = [];

        paths.Find(new(5, 14), new(25, 14), corners);

        // The box spans 10 to 20 by 10 to 30, so the way round its low side is shorter. Its
        // corners are passed at the agent's radius: 10 - 0.5 = 9.5 and 20 + 0.5 = 20.5.
        Assert.Equal([new(5, 14), new(9.5f, 9.5f), new(20.5f, 9.5f), new(25, 14)], corners);
    }

    [Fact]
    public void AFencedPocketIsNotWalkable()
    {
        var yard = Box(10, 10, 10, 10);
        // Each post is joined to the next, and the modulo joins the last to the first, so the four
        // fences close the square.
        var mesh = NavMeshBuilder.Build(Field, yard.Select((post, i) => new[] { post, yard[(i + 1) % 4] }), Radius);

        Assert.Equal(new Vector2(9.5f, 15), mesh.Nearest(new(12, 15)));
        // From the middle the walkable ground outside starts 5.5 away, beyond the radius of 3, so
        // nothing is found.
        Assert.Null(mesh.Nearest(new(15, 15), radius: 3));
    }

    [Fact]
    public void AnAgentWalksAtItsSpeedAndArrivesOnceFacingItsWay()
    {
        using var test = new TestScene();
        var agent = test.Scene.Add(new NavAgent(new PathFinder(NavMeshBuilder.Build(Field, [], Radius))) { Speed = 5 });
        var arrivals = 0;
        agent.Arrived += () => arrivals++;
        agent.Warp(new(5, 0, 5));

        agent.SetDestination(new(15, 0, 5));
        test.Wait(1);
        // One second at speed 5 leads from 5 to 10; the whole way of 10 takes two seconds, so the
        // later wait of 2 outlasts it.
        Assert.Equal(10, agent.Object.Position.X, 0.01);

        test.Wait(2);
        Assert.Equal((new Vector3(15, 0, 5), 1), (agent.Object.Position, arrivals));
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, agent.Object.LocalRotation).X, 0.001);
    }

    [Fact]
    public void AnAgentTellsItsFirstArrivalNoEarlierThanItsTwentiethFrameOfFollowingAndLaterOnesAtOnce()
    {
        using var test = new TestScene();
        var agent = test.Scene.Add(new NavAgent(new PathFinder(NavMeshBuilder.Build(Field, [], Radius))) { Speed = 5 });
        var arrivals = new List<int>();
        var frame = 0;
        // The handler reads the variables when it runs, so it notes the frame being played and,
        // later on, fills the new list assigned below.
        agent.Arrived += () => arrivals.Add(frame);
        agent.Warp(new(5, 0, 5));

        // Standing and hidden frames are no frames of following.
        for (; frame < 5; frame++)
            test.Frame();
        agent.SetDestination(new(5.5f, 0, 5));
        agent.Object.Active = false;
        for (; frame < 10; frame++)
            test.Frame();
        agent.Object.Active = true;
        for (frame = 1; frame <= 30; frame++)
            test.Frame();
        Assert.Equal([20], arrivals);

        // Within reach of its end, a longer walk is told arrived before the agent stands still.
        (frame, arrivals) = (0, []);
        agent.SetDestination(new(15, 0, 5));
        while (arrivals.Count == 0)
        {
            frame++;
            test.Frame();
        }
        Assert.True(agent.IsMoving);
        Assert.Equal(15 - NavAgent.ArrivalDistance, agent.Object.Position.X, 0.1);

        // Arrived once, the agent tells nothing more until it follows a destination again.
        test.Wait(1);
        agent.SetDestination(new(15.5f, 0, 5));
        frame = -1;
        test.Frame();
        // The unchanged first entry shows that the second of waiting told nothing, and -1 marks an
        // arrival in the very next frame.
        Assert.Equal([arrivals[0], -1], arrivals);
    }

    static Vector2[] Box(float x, float y, float width, float depth) =>
        [new(x, y), new(x + width, y), new(x + width, y + depth), new(x, y + depth)];
}
