/*
 * Owns SDL's video system, one window and its OpenGL 3.3 core context, from construction to
 * Dispose. The constructor starts video, picks a size, creates the window and then the context,
 * and only then loads the GL functions through SDL; a failure on the way ends in a
 * CannotStartException. Afterwards the properties ask SDL for the window's present state, while
 * TakesText and Cursor remember their last value and call SDL only on a change.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kinra.Desktop.Windowing;

/// <summary>The system's window with its OpenGL context.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    const string NoOpenGl = "Kinra needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfMonitor = 0.92f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Dictionary<SDL_SystemCursor, nint> cursors = [];

    /// <param name="size">An exact size in pixels. Without one, the window is upright, 3:4, and fits the monitor.</param>
    public NativeWindow(SKSizeI? size)
    {
        // Comes first: measuring the monitor needs video running, and the OpenGL attributes must
        // be set before the window is created.
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (size is null ? SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : 0);
        var wanted = size ?? FitMonitor();
        window = SDL_CreateWindow("Kinra", wanted.Width, wanted.Height, flags);
        // A missing window leaves the context null as well, so the one check below catches both
        // failures.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // Dispose cannot be called on an object whose constructor threw, so SDL is shut down
            // here.
            SDL_Quit();
            throw new CannotStartException(NoOpenGl);
        }

        // A window of exact size gets neither a minimum size nor a request to wait for the
        // display.
        if (size is null)
        {
            SDL_SetWindowMinimumSize(window, 360, 480);
            SDL_GL_SetSwapInterval(1);
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 by 1, so that sizes derived from it never divide by zero.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float Density => SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // An unknown mode or a rate of 0 counts as 60, and a 240 Hz monitor as 144.
            return mode is null ? 60 : Math.Clamp(mode->refresh_rate, 60, 144);
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public SDL_SystemCursor Cursor
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Each shape is created at its first use and kept for the next.
            if (!cursors.TryGetValue(value, out var cursor))
                cursors[value] = cursor = (nint)SDL_CreateSystemCursor(value);
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // In reverse order of creation, since the context depends on the window and both on SDL.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // Otherwise SDL would report each touch a second time, as a mouse event.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display, SDL would settle for a window that nobody can see.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            // SDL tries these in order, so X11 is the fallback where Wayland fails.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException("Kinra needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static SKSizeI FitMonitor()
    {
        var monitor = SDL_GetPrimaryDisplay();
        var height = 960 * Math.Max(SDL_GetDisplayContentScale(monitor), 1);
        SDL_Rect room;
        // The width limits too, at 3:4. With 1920 by 1040 usable, the height is the lesser of
        // 956.8 and 2560.
        if (SDL_GetDisplayUsableBounds(monitor, &room))
            height = Math.Min(height, Math.Min(room.h * ShareOfMonitor, room.w * 4 / 3f));

        // Whole quarters keep the ratio exact: 956.8 is cut to 956, a quarter is 239, and the
        // window is 717 by 956.
        var quarter = (int)height / 4;
        return new SKSizeI(quarter * 3, quarter * 4);
    }
}
