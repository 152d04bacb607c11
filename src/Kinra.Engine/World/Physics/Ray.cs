using System.Numerics;

namespace Kinra.Engine.World;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the ground, or null if it does not come down.</summary>
    public Vector3? HitGround() => Direction.Y < 0 && Origin.Y >= 0 ? At(-Origin.Y / Direction.Y) with { Y = 0 } : null;

    /// <summary>How far the ray runs before it meets an upright box, or null if it misses.</summary>
    public float? DistanceToBox(Vector3 min, Vector3 max)
    {
        var (enters, leaves) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Direction[axis] == 0)
            {
                if (Origin[axis] < min[axis] || Origin[axis] > max[axis])
                    return null;
                continue;
            }

            var (a, b) = ((min[axis] - Origin[axis]) / Direction[axis], (max[axis] - Origin[axis]) / Direction[axis]);
            (enters, leaves) = (Math.Max(enters, Math.Min(a, b)), Math.Min(leaves, Math.Max(a, b)));
        }
        return enters <= leaves ? enters : null;
    }
}
