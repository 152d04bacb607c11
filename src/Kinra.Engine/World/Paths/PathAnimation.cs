using System.Numerics;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>
/// Drives its object, which has no parent, along a route in engine time. It pulls up and away smoothly.
/// </summary>
public sealed class PathAnimation(Route route, float speed) : Component
{
    /// <summary>The heading is that of a chord of the route, as it is for a vehicle on two axles.</summary>
    const float HalfWheelbase = 0.8f;

    const float Acceleration = 7;
    const float Braking = 18;

    float distance;

    /// <summary>Raised at the end of a route that is not a loop.</summary>
    public event Action? Finished;

    public bool IsPlaying { get; set; }

    /// <summary>Holds the object back while it plays, as something in its way would.</summary>
    public bool IsHeld { get; set; }

    public float CurrentSpeed { get; private set; }

    /// <summary>The way that the object faces on the ground, of length 1.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>Plays at full speed from a distance along the route.</summary>
    public void Restart(float from = 0)
    {
        (IsPlaying, CurrentSpeed) = (true, speed);
        MoveTo(from);
    }

    protected internal override void OnUpdate()
    {
        var push = IsPlaying && !IsHeld ? Acceleration : -Braking;
        CurrentSpeed = Math.Clamp(CurrentSpeed + push * Time.Delta, 0, speed);
        if (CurrentSpeed == 0)
            return;

        var reached = distance + CurrentSpeed * Time.Delta;
        MoveTo(route.IsLoop ? reached % route.Length : Math.Min(reached, route.Length));
        if (distance == route.Length)
        {
            (IsPlaying, CurrentSpeed) = (false, 0);
            Finished?.Invoke();
        }
    }

    void MoveTo(float reached)
    {
        distance = reached;
        var (rear, front) = (route.At(distance - HalfWheelbase), route.At(distance + HalfWheelbase));
        Heading = Vector2.Normalize(front - rear);
        Object.LocalPosition = ((rear + front) / 2).InWorld();
        Object.LocalRotation = Ground.Turn(Ground.Yaw(Heading));
    }
}
