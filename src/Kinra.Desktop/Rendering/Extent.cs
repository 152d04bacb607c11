/*
 * Grows bounds from Empty by taking in points or other extents, each step answering a new value.
 */
using System.Numerics;

namespace Kinra.Desktop.Rendering;

/// <summary>The smallest rectangle round some points.</summary>
readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Min starts above Max, so the first point replaces both, and an empty extent overlaps
    /// nothing.
    /// </summary>
    public static Extent Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;

    public Extent With(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Extent With(Extent other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Extents that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Extent other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
