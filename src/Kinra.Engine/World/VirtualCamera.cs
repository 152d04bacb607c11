using System.Numerics;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>One way of looking at the world. A <see cref="CameraBrain"/> shows the one of highest priority.</summary>
public sealed class VirtualCamera
{
    public int Priority { get; set; }

    /// <summary>The point that is looked at. While there is something to follow, it trails that.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>Half the picture's height, in world units.</summary>
    public float Size { get; set; } = Camera.DefaultSize;

    public SceneObject? Follow { get; set; }

    /// <summary>Where to look, measured from what is followed.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Catches up at once.</summary>
    public void Snap() => Trail(1);

    internal void Trail(float share)
    {
        if (Follow is null)
            return;

        var wanted = Follow.Position + Offset;
        Focus = Vector3.DistanceSquared(Focus, wanted) < 1e-6f ? wanted : Vector3.Lerp(Focus, wanted, share);
    }
}
