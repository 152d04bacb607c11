using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>Draws a camera that has been dragged out of town gently back.</summary>
public sealed class CameraBound(VirtualCamera view, Area bounds) : Component
{
    /// <summary>How far beyond the bounds a drag can stretch.</summary>
    public const float Slack = 4;

    /// <summary>The share of the overshoot that each physics step takes away.</summary>
    const float SmoothDelay = 0.05f;

    protected override void OnFixedUpdate() => view.Focus = Vector3.Lerp(view.Focus, Within(bounds), SmoothDelay);

    protected override void OnUpdate() => view.Focus = Within(bounds.Grown(Slack));

    Vector3 Within(Area area) =>
        Vector3.Clamp(view.Focus, new Vector3(area.West, 0, area.North), new Vector3(area.East, 0, area.South));
}
