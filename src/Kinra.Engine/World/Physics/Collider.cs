using System.Numerics;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

public readonly record struct RayHit(Collider Collider, Vector3 Point);

/// <summary>An upright box that rays can hit. It moves with its object, and does not turn with it.</summary>
/// <param name="min">The box's least corner, measured from the object.</param>
public sealed class Collider(Vector3 min, Vector3 max) : Component
{
    /// <summary>Whether a ray that meets this collider takes it, whatever stands in front.</summary>
    public bool IsOnTop { get; set; }

    public Vector3 Min => Object.Position + min;

    public Vector3 Max => Object.Position + max;

    /// <summary>A box that stands on its object's position.</summary>
    public static Collider Standing(float width, float height) =>
        new(new Vector3(-width / 2, 0, -width / 2), new Vector3(width / 2, height, width / 2));

    /// <summary>The first active collider that a ray meets within a distance.</summary>
    public static RayHit? Cast(Scene scene, Ray ray, float reach)
    {
        RayHit? first = null;
        foreach (var collider in scene.FindAll<Collider>())
        {
            if (!collider.IsActive || ray.DistanceToBox(collider.Min, collider.Max) is not { } distance)
                continue;
            if (collider.IsOnTop)
                return new RayHit(collider, ray.At(distance));
            if (distance <= reach)
                (first, reach) = (new RayHit(collider, ray.At(distance)), distance);
        }
        return first;
    }
}
