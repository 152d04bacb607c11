using System.Numerics;

namespace Kinra.Engine.World;

/// <summary>Level, walkable ground as triangles. Its points are (x, z) on the ground.</summary>
public sealed class NavMesh
{
    const float CellSize = 4;

    /// <summary>How far outside its triangle a point may lie and still count: paths run along the very edge.</summary>
    const float Tolerance = 0.002f;

    readonly (Vector2 From, Vector2 To)[] border;
    readonly Dictionary<(int X, int Y), List<int>> cells = [];

    internal NavMesh(IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> triangles)
    {
        Corners =
        [
            .. triangles.SelectMany<(Vector2 A, Vector2 B, Vector2 C), Vector2>(triangle =>
                Ground.Side(triangle.A, triangle.B, triangle.C) > 0
                    ? [triangle.A, triangle.B, triangle.C]
                    : [triangle.A, triangle.C, triangle.B]),
        ];

        var edges = Enumerable.Range(0, Corners.Length).ToArray();
        var edgeByEnds = edges.ToDictionary(Edge);
        Neighbours =
        [
            .. edges.Select(Edge)
                .Select(edge => edgeByEnds.TryGetValue((edge.To, edge.From), out var twin) ? twin / 3 : -1),
        ];
        border = [.. edges.Where(edge => Neighbours[edge] < 0).Select(Edge)];

        for (var triangle = 0; triangle < TriangleCount; triangle++)
            FileInCells(triangle);
    }

    public int TriangleCount => Corners.Length / 3;

    /// <summary>
    /// Three for each triangle, anticlockwise. Edge n runs from corner n to the triangle's next corner.
    /// </summary>
    internal Vector2[] Corners { get; }

    /// <summary>For each edge, the triangle on its other side, or -1.</summary>
    internal int[] Neighbours { get; }

    public bool Contains(Vector2 point) => Locate(point) >= 0;

    /// <summary>
    /// The point of the mesh nearest to <paramref name="point"/>, or null if none is within the radius.
    /// </summary>
    public Vector2? Nearest(Vector2 point, float radius = float.PositiveInfinity)
    {
        if (Contains(point))
            return point;

        Vector2? nearest = null;
        var least = radius * radius;
        foreach (var (from, to) in border)
        {
            var candidate = Ground.NearestOnSegment(from, to, point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance <= least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    internal (Vector2 From, Vector2 To) Edge(int edge) => (Corners[edge], Corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    /// <summary>The triangle under a point, or -1.</summary>
    internal int Locate(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var candidates))
            return -1;

        foreach (var triangle in candidates)
        {
            if (IsInside(triangle * 3, point) && IsInside(triangle * 3 + 1, point) && IsInside(triangle * 3 + 2, point))
                return triangle;
        }
        foreach (var triangle in candidates)
        {
            if (IsOn(triangle * 3, point) || IsOn(triangle * 3 + 1, point) || IsOn(triangle * 3 + 2, point))
                return triangle;
        }
        return -1;
    }

    bool IsInside(int edge, Vector2 point)
    {
        var (from, to) = Edge(edge);
        return Ground.Side(from, to, point) >= 0;
    }

    bool IsOn(int edge, Vector2 point)
    {
        var (from, to) = Edge(edge);
        return Vector2.DistanceSquared(Ground.NearestOnSegment(from, to, point), point) <= Tolerance * Tolerance;
    }

    void FileInCells(int triangle)
    {
        var (a, b, c) = (Corners[triangle * 3], Corners[triangle * 3 + 1], Corners[triangle * 3 + 2]);
        var first = CellOf(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Tolerance));
        var last = CellOf(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Tolerance));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                if (!cells.TryGetValue((x, y), out var members))
                    cells[(x, y)] = members = [];
                members.Add(triangle);
            }
        }
    }

    static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
