using System.Numerics;
using Kinra.Engine.Platform;
using Kinra.Engine.Scenes;

namespace Kinra.Engine.World;

/// <summary>Reads taps, drags and pinches from the pointers that did not go down on the interface.</summary>
public sealed class WorldGestures : Component
{
    /// <summary>How far a press may stray and still be a tap, as a share of the game's height.</summary>
    const float TapSlack = 0.015f;

    const float RatioPerNotch = 0.88f;

    readonly Dictionary<int, Vector2> fingers = [];
    bool isTap;

    /// <summary>Raised with the place on screen, in pixels.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Raised with where a single pointer was and where it is now.</summary>
    public event Action<Vector2, Vector2>? Dragged;

    /// <summary>
    /// Raised with the old spread of the fingers over the new: below 1 to move closer. The wheel counts.
    /// </summary>
    public event Action<float>? Pinched;

    protected internal override void OnCreate()
    {
        Scene.Input.ReachedWorld += Begin;

        // A gesture that began in the world stays there, even where it passes over the interface.
        Scene.Input.Observed += Continue;
    }

    protected internal override void OnFocusChanged(bool focused) => fingers.Clear();

    void Begin(InputEvent input)
    {
        if (input is WheelEvent wheel)
            Pinched?.Invoke(MathF.Pow(RatioPerNotch, wheel.Notches));
        if (input is PointerEvent { Phase: PointerPhase.Down } press)
        {
            fingers[press.Pointer] = press.Position;
            isTap = fingers.Count == 1;
        }
    }

    void Continue(InputEvent input)
    {
        if (input is not PointerEvent pointer || !fingers.TryGetValue(pointer.Pointer, out var before))
            return;

        if (pointer.Phase == PointerPhase.Move)
        {
            Move(pointer.Pointer, before, pointer.Position);
            return;
        }

        fingers.Remove(pointer.Pointer);
        if (pointer.Phase == PointerPhase.Up && isTap)
            Tapped?.Invoke(pointer.Position);
    }

    void Move(int finger, Vector2 from, Vector2 to)
    {
        isTap &= Vector2.Distance(from, to) <= TapSlack * App.Host.Screen.GameArea().Height;
        if (isTap)
            return;

        var spreadBefore = Spread();
        fingers[finger] = to;
        if (fingers.Count == 1)
            Dragged?.Invoke(from, to);
        else if (spreadBefore > 0 && Spread() is > 0 and var spread)
            Pinched?.Invoke(spreadBefore / spread);
    }

    float Spread()
    {
        var centre = fingers.Values.Aggregate(Vector2.Add) / fingers.Count;
        return fingers.Values.Sum(finger => Vector2.Distance(finger, centre));
    }
}
