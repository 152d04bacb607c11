/*
 * Translates one SDL event at a time into a pointer, wheel, key or text event in window pixels, or
 * into null when nothing matches. Read picks the case; Mouse and Finger build the pointer events
 * and update what is remembered between calls: the last mouse position and the fingers now down.
 * Events must therefore be read in the order they arrived. A touchpad pinch becomes a wheel turn
 * by the logarithm of its scale, so doubling and halving cancel out: 2 gives 5.4 notches, 0.5
 * gives -5.4.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Kinra.Desktop.Windowing;

/// <summary>Turns the system's events into the game's.</summary>
sealed class InputReader
{
    /// <summary>Turns of the wheel that a pinch to twice the size, on a touchpad, stands for.</summary>
    const float NotchesPerDoubling = 5.4f;

    /// <summary>
    /// The fingers now touching, by SDL's ID, with the small pointer number each keeps until it is
    /// lifted or cancelled.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    Vector2 mouse;

    /// <param name="density">Pixels to one of the system's window units.</param>
    public InputEvent? Read(in SDL_Event happened, SKSizeI size, float density) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => Mouse(PointerPhase.Move, new Vector2(happened.motion.x, happened.motion.y) * density),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(
                happened.button.down ? PointerPhase.Down : PointerPhase.Up,
                new Vector2(happened.button.x, happened.button.y) * density),
        SDL_EVENT_MOUSE_WHEEL =>
            new WheelEvent(new Vector2(happened.wheel.mouse_x, happened.wheel.mouse_y) * density, happened.wheel.y),
        SDL_EVENT_FINGER_DOWN => Finger(PointerPhase.Down, happened.tfinger, size),
        SDL_EVENT_FINGER_MOTION => Finger(PointerPhase.Move, happened.tfinger, size),
        SDL_EVENT_FINGER_UP => Finger(PointerPhase.Up, happened.tfinger, size),
        SDL_EVENT_FINGER_CANCELED => Finger(PointerPhase.Cancel, happened.tfinger, size),

        // On a touch screen the game reads the pinch from the fingers themselves.
        SDL_EVENT_PINCH_UPDATE when fingers.Count == 0 =>
            new WheelEvent(mouse, MathF.Log2(happened.pinch.scale) * NotchesPerDoubling),
        SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key => new KeyEvent(
            key,
            Shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
            Control: (happened.key.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0),
        SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text => new TextEvent(text),
        _ => null,
    };

    /// <summary>
    /// Null makes the key case's guard fail, so a key that is not listed here yields no event.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        SDLK_EQUALS or SDLK_PLUS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        _ => null,
    };

    /// <summary>
    /// Keeps the position too, because a pinch is placed where the mouse last was.
    /// </summary>
    PointerEvent Mouse(PointerPhase phase, Vector2 position) => new(phase, mouse = position);

    PointerEvent Finger(PointerPhase phase, in SDL_TouchFingerEvent touch, SKSizeI size)
    {
        // Numbers start at 1 and go one above the highest in use: with 1 and 2 down and 1 lifted,
        // the next finger is 3.
        if (!fingers.TryGetValue(touch.fingerID, out var pointer))
            fingers[touch.fingerID] = pointer = fingers.Values.DefaultIfEmpty().Max() + 1;
        // Removed only after its number was looked up, so the closing event still carries it.
        if (phase is PointerPhase.Up or PointerPhase.Cancel)
            fingers.Remove(touch.fingerID);
        // SDL gives touches as fractions of the window, so they are scaled by its size and not by
        // the density: 0.5 of 900 pixels is 450.
        return new PointerEvent(phase, new Vector2(touch.x * size.Width, touch.y * size.Height), pointer);
    }
}
