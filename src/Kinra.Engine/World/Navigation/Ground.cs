using System.Numerics;

namespace Kinra.Engine.World;

/// <summary>Geometry on the ground, where a point is the (x, z) of the world.</summary>
public static class Ground
{
    public static Vector2 OnGround(this Vector3 position) => new(position.X, position.Z);

    public static Vector3 InWorld(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>The turn about the upright axis that makes a thing built along +Z face a direction.</summary>
    public static float Yaw(Vector2 direction) => MathF.Atan2(direction.X, direction.Y);

    public static Quaternion Turn(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);

    /// <summary>Positive when the point lies anticlockwise of the line, negative when clockwise.</summary>
    internal static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    internal static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }
}
