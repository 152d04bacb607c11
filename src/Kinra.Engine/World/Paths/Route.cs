using System.Numerics;

namespace Kinra.Engine.World;

/// <summary>A fixed way over the ground, with its corners rounded as a vehicle would take them.</summary>
public sealed class Route
{
    const int PiecesPerBend = 6;

    readonly Vector2[] points;
    readonly float[] distances;

    /// <param name="bend">How far before and after a corner the rounding reaches.</param>
    public Route(IReadOnlyList<Vector2> corners, bool isLoop, float bend)
    {
        IsLoop = isLoop;
        var count = corners.Count;
        Vector2[] bends =
        [
            .. (isLoop ? Enumerable.Range(0, count) : Enumerable.Range(1, count - 2))
                .SelectMany(i => Round(corners[(i + count - 1) % count], corners[i], corners[(i + 1) % count], bend)),
        ];
        points = isLoop ? [.. bends, bends[0]] : [corners[0], .. bends, corners[^1]];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public bool IsLoop { get; }

    public float Length => distances[^1];

    /// <summary>The point at a distance from the start. A loop goes round again; any other route ends.</summary>
    public Vector2 At(float distance)
    {
        distance = IsLoop ? distance - MathF.Floor(distance / Length) * Length : distance;
        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return points[found];

        var next = ~found;
        if (next == 0 || next == points.Length)
            return next == 0 ? points[0] : points[^1];

        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }

    static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after, float bend)
    {
        var (from, to) = (Towards(before), Towards(after));
        return Enumerable.Range(0, PiecesPerBend + 1)
            .Select(piece => (float)piece / PiecesPerBend)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

        Vector2 Towards(Vector2 other) =>
            Vector2.Lerp(corner, other, Math.Min(bend / Vector2.Distance(corner, other), 0.5f));
    }
}
