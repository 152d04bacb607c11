using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>Draws a camera that has been dragged out of town gently back, and holds it still while it is locked.</summary>
public sealed class CameraBound(CameraFollowLock cameras, Area bounds) : Component
{
    /// <summary>How far beyond the bounds a drag can stretch.</summary>
    public const float Slack = 4;

    /// <summary>The share of the overshoot that each physics step takes away.</summary>
    const float SmoothDelay = 0.05f;

    VirtualCamera View => cameras.FreeLook;

    /// <summary>How many locks hold the camera: a drag moves it only when none does.</summary>
    public int LockCount { get; private set; }

    /// <summary>
    /// Each lock stops drags until as many unlocks have come; an unlock with no lock to lift only lets drags move
    /// the camera. A look round that has begun stays where it is, and "Find me" still brings the camera back.
    /// </summary>
    public void LockCamera(bool locked)
    {
        if (locked)
            LockCount++;
        else if (LockCount > 0)
            LockCount--;
        cameras.DragEnabled = LockCount == 0;
    }

    protected override void OnFixedUpdate() => View.Focus = Vector3.Lerp(View.Focus, Within(bounds), SmoothDelay);

    protected override void OnUpdate() => View.Focus = Within(bounds.Grown(Slack));

    Vector3 Within(Area area) =>
        Vector3.Clamp(View.Focus, new Vector3(area.West, 0, area.North), new Vector3(area.East, 0, area.South));
}
