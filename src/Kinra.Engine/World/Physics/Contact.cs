using System.Numerics;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>
/// Watches, on every physics step, whether one other object is within reach of its own, measured on the ground.
/// Naming the partner keeps a step's cost in line with the number of contacts, not of pairs.
/// </summary>
public sealed class Contact(float reach) : Component
{
    public event Action? Began;

    /// <summary>Raised on every physics step of a contact, after <see cref="Began"/> on the first.</summary>
    public event Action? Lasting;

    public event Action? Ended;

    /// <summary>The object that is watched. A contact with an earlier one is forgotten, not ended.</summary>
    public SceneObject? Target
    {
        get;
        set
        {
            IsTouching &= field == value;
            field = value;
        }
    }

    public bool IsTouching { get; private set; }

    protected internal override void OnActiveChanged(bool active) => IsTouching = false;

    protected internal override void OnFixedUpdate()
    {
        var wasTouching = IsTouching;
        IsTouching = Target is { IsActiveInScene: true }
            && Vector2.DistanceSquared(Object.Position.OnGround(), Target.Position.OnGround()) <= reach * reach;

        if (IsTouching != wasTouching)
            (IsTouching ? Began : Ended)?.Invoke();
        if (IsTouching)
            Lasting?.Invoke();
    }
}
