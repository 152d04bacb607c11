using System.Numerics;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>Walks its object, which has no parent, over a navigation mesh and turns it the way it goes.</summary>
public sealed class NavAgent(PathFinder paths) : Component
{
    /// <summary>The share of the remaining turn that is made per engine second.</summary>
    const float TurnRate = 12;

    /// <summary>How near the end of its path an agent counts as arrived, in world units.</summary>
    public const float ArrivalDistance = 1;

    /// <summary>
    /// The frames of following a destination before the first arrival is told, so that an agent that has only
    /// just been placed does not report its first destination reached before it has taken up its path.
    /// </summary>
    public const int DefaultCooldownTicks = 20;

    readonly List<Vector2> corners = [];
    int next;
    float yaw;
    float heading;
    bool following;
    int cooldownTicks = DefaultCooldownTicks;

    /// <summary>
    /// Raised once a destination is reached, late in the frame: within <see cref="ArrivalDistance"/> of the end of
    /// its path, and never before the agent's <see cref="DefaultCooldownTicks"/>th frame of following one.
    /// </summary>
    public event Action? Arrived;

    public NavMesh Mesh => paths.Mesh;

    /// <summary>World units per engine second.</summary>
    public float Speed { get; set; }

    public bool IsMoving => next < corners.Count;

    public float RemainingDistance
    {
        get
        {
            var sum = 0f;
            for (var i = next; i < corners.Count; i++)
                sum += Vector2.Distance(i == next ? Position : corners[i - 1], corners[i]);
            return sum;
        }
    }

    Vector2 Position => Object.LocalPosition.OnGround();

    /// <summary>
    /// Sets out for a position. An inactive agent stays put; one that finds no way keeps its old path.
    /// </summary>
    public void SetDestination(Vector3 position)
    {
        if (!IsActive)
            return;

        if (paths.Find(Position, position.OnGround(), corners))
            next = 0;
        following = true;
    }

    /// <summary>The point of the path that lies a distance ahead.</summary>
    public Vector2 PointAhead(float distance) => Advance(distance).Position;

    /// <summary>Stands the agent on the mesh at once, as near to a position as it can.</summary>
    public void Warp(Vector3 position)
    {
        Stop();
        Object.LocalPosition = (Mesh.Nearest(position.OnGround()) ?? position.OnGround()).InWorld();
    }

    public void Stop() => next = corners.Count;

    public void Face(Vector2 direction) => heading = Ground.Yaw(direction);

    protected internal override void OnActiveChanged(bool active) => Stop();

    protected internal override void OnUpdate()
    {
        if (IsMoving)
            Walk(Speed * Time.Delta);
        if (yaw != heading)
            Turn();
    }

    /// <summary>The counter is never set back, so only an agent's first destination waits for it.</summary>
    protected internal override void OnLateUpdate()
    {
        if (!following)
            return;

        if (cooldownTicks > 0)
            cooldownTicks--;
        if (cooldownTicks > 0 || RemainingDistance > ArrivalDistance)
            return;

        following = false;
        Arrived?.Invoke();
    }

    void Walk(float stride)
    {
        var (position, towards) = Advance(stride);
        if (towards != next && towards < corners.Count)
            Face(corners[towards] - position);

        (Object.LocalPosition, next) = (position.InWorld(), towards);
    }

    /// <summary>Where going on by a distance leads, and the index of the corner that then lies ahead.</summary>
    (Vector2 Position, int Towards) Advance(float stride)
    {
        var position = Position;
        for (var i = next; i < corners.Count; i++)
        {
            var distance = Vector2.Distance(position, corners[i]);
            if (distance > stride)
                return (Vector2.Lerp(position, corners[i], stride / distance), i);

            (position, stride) = (corners[i], stride - distance);
        }
        return (position, corners.Count);
    }

    void Turn()
    {
        var remaining = MathF.IEEERemainder(heading - yaw, MathF.Tau);
        yaw = MathF.Abs(remaining) < 0.01f ? heading : yaw + remaining * Math.Min(TurnRate * Time.Delta, 1);
        Object.LocalRotation = Ground.Turn(yaw);
    }
}
