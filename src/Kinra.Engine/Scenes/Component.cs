using Kinra.Engine.Timing;
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its life: <see cref="OnCreate"/> when it is added,
/// <see cref="OnStart"/> before its first frame, the updates while its object is active, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component
{
    SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is in no scene.");

    public Scene Scene => Object.Scene;

    public Application App => Scene.App;

    /// <summary>A component that is switched off gets no updates, but is still found by look-ups.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsDestroyed { get; private set; }

    public bool IsActive => Enabled && !IsDestroyed && owner is { IsActiveInScene: true };

    protected FrameTime Time => Scene.Time;

    protected Waits Wait => Scene.Wait;

    protected ILogger Log => App.Log;

    internal bool HasStarted { get; set; }

    /// <summary>Starts a timed sequence that ends, at the latest, with this component.</summary>
    protected Sequence Run(Func<Task> sequence) => Scene.Scheduler.Run(sequence, () => IsDestroyed);

    /// <summary>Called as the component is added; those added later cannot be looked up yet.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Called once, in the order of creation, before the first update; the whole scene exists by then.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Called when the object, or one of its parents, is switched on or off.</summary>
    protected internal virtual void OnActiveChanged(bool active)
    {
    }

    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Called after every update and timed sequence of the frame: for what follows something else.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>Called when the window loses or regains the player's attention.</summary>
    protected internal virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>Called before a scene change or a quit, while every component is still alive.</summary>
    protected internal virtual void OnSceneClosing()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    internal void MarkDestroyed() => IsDestroyed = true;
}
