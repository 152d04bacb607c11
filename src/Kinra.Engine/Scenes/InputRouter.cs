using Kinra.Engine.Platform;

namespace Kinra.Engine.Scenes;

/// <summary>Hands each input event to the interface first, and to the world only if the interface passes.</summary>
public sealed class InputRouter
{
    /// <summary>Raised for every event, whoever takes it.</summary>
    public event Action<InputEvent>? Observed;

    /// <summary>Raised for the events that the interface did not take.</summary>
    public event Action<InputEvent>? ReachedWorld;

    /// <summary>The interface's handler; it answers whether it took the event.</summary>
    public Func<InputEvent, bool>? Interface { get; set; }

    internal void Route(InputEvent input)
    {
        Observed?.Invoke(input);
        if (Interface?.Invoke(input) != true)
            ReachedWorld?.Invoke(input);
    }
}
