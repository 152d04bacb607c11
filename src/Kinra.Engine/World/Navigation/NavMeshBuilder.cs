using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using NetTopologySuite.Triangulate.Tri;

namespace Kinra.Engine.World;

public static class NavMeshBuilder
{
    /// <summary>
    /// Corners snap to 1/64, which a float holds exactly, so triangles share their corners to the bit.
    /// </summary>
    static readonly PrecisionModel Grid = new(64);

    /// <summary>Square corners keep the triangles few.</summary>
    static readonly BufferParameters Margin = new(1, EndCapStyle.Square, JoinStyle.Mitre, 1.5);

    /// <summary>
    /// The ground inside <paramref name="outline"/> on which a walker of that radius touches no obstacle. An obstacle
    /// is a post (one point), a fence (two) or a polygon. Pockets cut off from the main area are left out, so every
    /// point of the mesh can be reached from every other.
    /// </summary>
    public static NavMesh Build(
        IReadOnlyList<Vector2> outline, IEnumerable<IReadOnlyList<Vector2>> obstacles, float radius)
    {
        Geometry[] blocked = [.. obstacles.Select(obstacle => Shape(obstacle).Buffer(radius, Margin))];
        var free = Shape(outline).Buffer(-radius, Margin);
        if (blocked.Length > 0)
            free = OverlayNG.Overlay(free, UnaryUnionNG.Union(blocked, Grid), OverlayNG.DIFFERENCE, Grid);

        var mainArea = Enumerable.Range(0, free.NumGeometries).Select(free.GetGeometryN).MaxBy(piece => piece.Area);
        return new NavMesh(new ConstrainedDelaunayTriangulator(mainArea).GetTriangles()
            .Select(triangle => (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2))));
    }

    static Geometry Shape(IReadOnlyList<Vector2> points)
    {
        Coordinate[] corners = [.. points.Select(point => new Coordinate(point.X, point.Y))];
        return corners switch
        {
            [var post] => new Point(post),
            [_, _] => new LineString(corners),
            _ => new Polygon(new LinearRing([.. corners, corners[0]])),
        };
    }

    static Vector2 Corner(Tri triangle, int index) =>
        new((float)triangle.GetCoordinate(index).X, (float)triangle.GetCoordinate(index).Y);
}
