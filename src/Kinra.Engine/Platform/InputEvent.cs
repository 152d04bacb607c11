using System.Numerics;

namespace Kinra.Engine.Platform;

/// <summary>Something that the player did. Positions are pixels from the top left of the whole screen.</summary>
public abstract record InputEvent;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The pointer went away without being released: no tap.</summary>
    Cancel,
}

/// <summary>The mouse (pointer 0, which also moves while it is up) or a finger (1 and above).</summary>
public sealed record PointerEvent(PointerPhase Phase, Vector2 Position, int Pointer = 0) : InputEvent;

/// <summary>A turn of the wheel; positive notches are away from the player.</summary>
public sealed record WheelEvent(Vector2 Position, float Notches) : InputEvent;

/// <summary>A key press or its repeat. <paramref name="Control"/> is the command key on a Mac.</summary>
public sealed record KeyEvent(Key Key, bool Shift = false, bool Control = false) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,

    /// <summary>Also the key that carries "=", so that no Shift is needed.</summary>
    Plus,
    Minus,
}
