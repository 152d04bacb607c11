using Kinra.Engine.World;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>
/// A point of interest: it acts on every physics step while its target is within reach, and as it leaves.
/// </summary>
public sealed class PoiCollision(float reach) : Component
{
    readonly Contact contact = new(reach);

    public event Action? Entered;

    public event Action? Exited;

    public SceneObject? Target
    {
        get => contact.Target;
        set => contact.Target = value;
    }

    public bool IsTouching => contact.IsTouching;

    /// <summary>Silences a contact that is under way; the next to begin or end lifts it.</summary>
    public bool PoiLocked { get; set; }

    /// <summary>While this player's triggers are locked, contacts count for nothing.</summary>
    public PlayerController? TargetController { get; set; }

    public IReadOnlyList<EventMessage> EnterConsequence { get; init; } = [];

    public IReadOnlyList<EventMessage> ExitConsequence { get; init; } = [];

    bool IsBlocked => TargetController is { LockTrigger: true };

    protected override void OnCreate()
    {
        Object.Add(contact);
        contact.Began += () => PoiLocked &= IsBlocked;
        contact.Lasting += Stay;
        contact.Ended += Leave;
    }

    void Stay()
    {
        if (PoiLocked || IsBlocked)
            return;

        Entered?.Invoke();
        Scene.SendList(EnterConsequence);
    }

    void Leave()
    {
        if (IsBlocked)
            return;

        PoiLocked = false;
        Exited?.Invoke();
        Scene.SendList(ExitConsequence);
    }
}
