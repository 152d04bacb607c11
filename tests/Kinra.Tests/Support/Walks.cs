/*
 * Breaks a path into footsteps, so that a test can check the ground between its corners.
 */
using System.Numerics;

namespace Kinra.Tests.Support;

static class Walks
{
    const float Stride = 0.2f;

    /// <summary>Every footstep of a path.</summary>
    public static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> corners) => corners.Zip(corners.Skip(1), (from, to) =>
    {
        // The added 1 keeps steps above zero, even for equal corners, and each shorter than
        // Stride: 0.5 gives 3 steps, so 4 points.
        var steps = (int)(Vector2.Distance(from, to) / Stride) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(from, to, (float)step / steps));
    }).SelectMany(leg => leg);
}
