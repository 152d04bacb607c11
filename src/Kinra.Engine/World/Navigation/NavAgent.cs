using System.Numerics;
using System.Runtime.InteropServices;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>Walks its object, which has no parent, over a navigation mesh and turns it the way it goes.</summary>
public sealed class NavAgent(PathFinder paths) : Component
{
    /// <summary>The share of the remaining turn that is made per engine second.</summary>
    const float TurnRate = 12;

    readonly List<Vector2> corners = [];
    int next;
    float yaw;
    float heading;

    /// <summary>Raised when the end of a path is reached.</summary>
    public event Action? Arrived;

    public NavMesh Mesh => paths.Mesh;

    /// <summary>World units per engine second.</summary>
    public float Speed { get; set; }

    public bool IsMoving => next < corners.Count;

    /// <summary>The corners still to be passed, the destination last.</summary>
    public ReadOnlySpan<Vector2> Ahead => CollectionsMarshal.AsSpan(corners)[next..];

    /// <summary>Sets out for a position. An inactive agent stays put; one that finds no way keeps its old path.</summary>
    public void SetDestination(Vector3 position)
    {
        if (!IsActive || !paths.Find(Object.LocalPosition.OnGround(), position.OnGround(), corners))
            return;

        next = 0;
    }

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

    void Walk(float stride)
    {
        var position = Object.LocalPosition.OnGround();
        while (IsMoving)
        {
            var way = corners[next] - position;
            var distance = way.Length();
            if (distance > stride)
            {
                position += way * (stride / distance);
                break;
            }

            stride -= distance;
            position = corners[next++];
            if (IsMoving && corners[next] != position)
                Face(corners[next] - position);
        }

        Object.LocalPosition = position.InWorld();
        if (!IsMoving)
            Arrived?.Invoke();
    }

    void Turn()
    {
        var remaining = MathF.IEEERemainder(heading - yaw, MathF.Tau);
        yaw = MathF.Abs(remaining) < 0.01f ? heading : yaw + remaining * Math.Min(TurnRate * Time.Delta, 1);
        Object.LocalRotation = Ground.Turn(yaw);
    }
}
