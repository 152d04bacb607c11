using System.Numerics;

namespace Kinra.Engine.World;

/// <summary>
/// Finds paths on a mesh: A* for the corridor of triangles, then a string pulled tight through it.
/// It keeps its working memory between searches, so a search allocates nothing.
/// </summary>
public sealed class PathFinder(NavMesh mesh)
{
    readonly Visit[] visits = new Visit[mesh.TriangleCount];
    readonly PriorityQueue<int, float> open = new();
    readonly List<(Vector2 Right, Vector2 Left)> gates = [];
    int search;

    public NavMesh Mesh => mesh;

    /// <summary>
    /// Replaces <paramref name="corners"/> by the way from one point to another, both ends included and each moved
    /// to the nearest point of the mesh. Where there is no way, the list is left alone and the answer is false.
    /// </summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (mesh.Nearest(from) is not { } start || mesh.Nearest(to) is not { } goal || !FindCorridor(start, goal))
            return false;

        corners.Clear();
        PullTight(start, goal, corners);
        return true;
    }

    bool FindCorridor(Vector2 start, Vector2 goal)
    {
        var (first, last) = (mesh.Locate(start), mesh.Locate(goal));
        if (first < 0 || last < 0)
            return false;

        search++;
        open.Clear();
        visits[first] = new Visit(search, Through: -1, start, Cost: 0);
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == last)
            {
                CollectGates(last, goal);
                return true;
            }
            if (!visits[triangle].IsClosed)
                Expand(triangle, goal);
        }
        return false;
    }

    void Expand(int triangle, Vector2 goal)
    {
        var here = visits[triangle] = visits[triangle] with { IsClosed = true };
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var next = mesh.Neighbours[edge];
            if (next < 0)
                continue;

            var entry = Crossing(edge, here.Entry, goal);
            var cost = here.Cost + Vector2.Distance(here.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal);
            var known = visits[next];
            if (known.Search == search
                && (known.IsClosed || known.Cost + Vector2.Distance(known.Entry, goal) <= estimate))
                continue;

            visits[next] = new Visit(search, edge, entry, cost);
            open.Enqueue(next, estimate);
        }
    }

    /// <summary>The point of an edge that makes the shortest way between two points. Mid-points would wander.</summary>
    Vector2 Crossing(int edge, Vector2 from, Vector2 goal)
    {
        var (a, b) = mesh.Edge(edge);
        var (before, after) = (MathF.Abs(Ground.Side(a, b, from)), MathF.Abs(Ground.Side(a, b, goal)));
        return Ground.NearestOnSegment(a, b, before > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from);
    }

    void CollectGates(int last, Vector2 goal)
    {
        gates.Clear();
        gates.Add((goal, goal));
        for (var edge = visits[last].Through; edge >= 0; edge = visits[edge / 3].Through)
            gates.Add(mesh.Edge(edge));
        gates.Reverse();
    }

    /// <summary>The funnel: it narrows gate by gate, and a side that the other crosses becomes a corner.</summary>
    void PullTight(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Add(start);
        var (apex, left, right) = (start, start, start);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (Ground.Side(apex, right, gate.Right) >= 0)
            {
                if (Ground.Side(apex, left, gate.Right) > 0)
                {
                    corners.Add(apex = right = left);
                    i = rightGate = leftGate;
                    continue;
                }
                (right, rightGate) = (gate.Right, i);
            }
            if (Ground.Side(apex, left, gate.Left) <= 0)
            {
                if (Ground.Side(apex, right, gate.Left) < 0)
                {
                    corners.Add(apex = left = right);
                    i = leftGate = rightGate;
                    continue;
                }
                (left, leftGate) = (gate.Left, i);
            }
        }
        corners.Add(goal);
    }

    /// <param name="Through">The edge of the triangle before, by which this one was entered.</param>
    readonly record struct Visit(int Search, int Through, Vector2 Entry, float Cost, bool IsClosed = false);
}
