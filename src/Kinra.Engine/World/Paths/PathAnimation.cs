using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>Drives its object, which has no parent, along a route at a steady speed in engine time.</summary>
public sealed class PathAnimation(Route route, float speed) : Component
{
    /// <summary>The heading is that of a chord of the route, as it is for a vehicle on two axles.</summary>
    const float HalfWheelbase = 0.8f;

    float distance;

    /// <summary>Raised at the end of a route that is not a loop.</summary>
    public event Action? Finished;

    public Route Route => route;

    public bool IsPlaying { get; set; }

    /// <summary>Plays from a distance along the route.</summary>
    public void Restart(float from = 0)
    {
        IsPlaying = true;
        MoveTo(from);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var reached = distance + speed * Time.Delta;
        MoveTo(route.IsLoop ? reached % route.Length : reached);
        if (distance >= route.Length)
        {
            IsPlaying = false;
            Finished?.Invoke();
        }
    }

    void MoveTo(float reached)
    {
        distance = reached;
        var (rear, front) = (route.At(distance - HalfWheelbase), route.At(distance + HalfWheelbase));
        Object.LocalPosition = ((rear + front) / 2).InWorld();
        Object.LocalRotation = Ground.Turn(Ground.Yaw(front - rear));
    }
}
