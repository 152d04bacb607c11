using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Game.Town;

/// <summary>Something in the town that takes a tap for itself. It sits on its collider's object, or above it.</summary>
public interface ITappable
{
    void Tapped();
}

/// <summary>Gives a tap on the town to whatever is under it, or else walks the player there.</summary>
public sealed class NavigationPointer(Camera camera, PlayerController player) : Component
{
    const float RayLength = 1000;
    const float SampleRadius = 25;

    /// <summary>
    /// Engine seconds in which no more than <see cref="MaxPathfindingCalls"/> + 1 taps ask for a path.
    /// </summary>
    const float TapWindow = 1;

    const int MaxPathfindingCalls = 8;

    double? windowOpened;
    int calls;

    /// <summary>What a tap at a screen position would go to.</summary>
    public ITappable? TappableAt(Vector2 screen) => HitAt(screen)?.Collider.Object.FindUpwards<ITappable>();

    public void UpdateTargetFromScreen(Vector2 screen)
    {
        if (TappableAt(screen) is { } tappable)
        {
            tappable.Tapped();
            return;
        }
        if (player.LockInput || !AdmitTap())
            return;

        var aim = HitAt(screen)?.Point ?? camera.ScreenToGround(screen);
        if (player.Agent.Mesh.Nearest(aim.OnGround(), SampleRadius) is { } point)
            player.PlayerSetNewDestination(point.InWorld());
    }

    RayHit? HitAt(Vector2 screen) => Collider.Cast(Scene, camera.ScreenToRay(screen), RayLength);

    bool AdmitTap()
    {
        windowOpened ??= Time.Elapsed;
        if (Time.Elapsed - windowOpened > TapWindow)
            (windowOpened, calls) = (null, 0);

        return calls++ <= MaxPathfindingCalls;
    }
}
