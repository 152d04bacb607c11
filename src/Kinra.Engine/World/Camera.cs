using System.Numerics;
using Kinra.Engine.Platform;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>
/// The orthographic camera; a scene without an active one shows no world. Its angle never changes, which is what
/// lets the standing world be drawn once. Screen positions are pixels from the top left of the whole screen.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>34 pixels to a unit on a screen 960 high.</summary>
    public const float DefaultSize = 14.1f;

    /// <summary>Nothing is further than this before or behind the world's origin.</summary>
    public const float Reach = 150;

    /// <summary>The direction from the world to the camera: yaw 45, pitch 38.</summary>
    public static Vector3 Back { get; } = Solids.Direction(double.DegreesToRadians(38), Math.PI / 4);

    public static Vector3 Right { get; } = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Back));

    public static Vector3 Up { get; } = Vector3.Cross(Back, Right);

    /// <summary>The point that is in the middle of the picture.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>Half the picture's height, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public float PixelsPerUnit => App.Host.Screen.GameArea().Height / (2 * Size);

    Vector2 Middle
    {
        get
        {
            var area = App.Host.Screen.GameArea();
            return new Vector2(area.Left + area.Width / 2f, area.Top + area.Height / 2f);
        }
    }

    /// <summary>Where a point falls on the picture plane, in world units rightwards and upwards.</summary>
    public static Vector2 Project(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    public Vector2 WorldToScreen(Vector3 point) => Middle + Project(point - Focus) * new Vector2(1, -1) * PixelsPerUnit;

    public Ray ScreenToRay(Vector2 position)
    {
        var offset = (position - Middle) / PixelsPerUnit;
        return new Ray(Focus + Right * offset.X - Up * offset.Y + Back * Reach, -Back);
    }

    /// <summary>The point at height 0 that is seen at a screen position.</summary>
    public Vector3 ScreenToGround(Vector2 position)
    {
        var ray = ScreenToRay(position);
        return ray.At(-ray.Origin.Y / ray.Direction.Y) with { Y = 0 };
    }
}
