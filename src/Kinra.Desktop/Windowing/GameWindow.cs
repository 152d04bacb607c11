using Kinra.Desktop.Audio;
using Kinra.Desktop.Rendering;
using Kinra.Engine.Ui;
using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kinra.Desktop.Windowing;

/// <summary>The real screen, input and sound for one game at a time. It belongs to the thread that made it.</summary>
public sealed class GameWindow : IScreen, IDisposable
{
    readonly ILogger log;
    readonly NativeWindow window;
    readonly Renderer renderer;
    readonly Speaker? speaker;
    readonly InputReader input = new();
    Application? shown;
    bool isDamaged = true;

    /// <param name="size">An exact size in pixels. Without one, the window fits the monitor.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(ILogger log, SKSizeI? size = null)
    {
        this.log = log;
        LargeBlocks.ReturnWhenFreed();
        window = new NativeWindow(size);
        renderer = new Renderer(window.Gl, this);
        speaker = Speaker.TryOpen(log);
        Size = window.Size;
        KeepAwake = false;
    }

    public SKSizeI Size { get; private set; }

    public SKRectI? Viewport { get; set; }

    public int Quality { get; set; } = 1;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The monitor's frames a second.</summary>
    public float RefreshRate => window.RefreshRate;

    /// <summary>The host with this window's screen, sound, clipboard and browser in place of its own.</summary>
    public Host Equip(Host host) => host with
    {
        Screen = this,
        Audio = speaker?.Mixer ?? host.Audio,
        Clipboard = new SdlClipboard(),
        Browser = new SdlBrowser(log),
    };

    /// <summary>Hands the game whatever the player has done since the last frame.</summary>
    public unsafe void ReadInput(Application app)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    app.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    app.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST:
                    Size = window.Size;
                    isDamaged = true;
                    break;
                default:
                    if (input.Read(happened, Size, window.Density) is { } inputEvent)
                        app.Post(inputEvent);
                    break;
            }
        }
    }

    /// <summary>Puts the game's current frame on the screen, unless it is there already.</summary>
    public void Show(Application app)
    {
        shown = app;
        var canvas = app.Scene.Find<Canvas>();
        window.TakesText = canvas is { IsTyping: true };
        window.Cursor = canvas?.Cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };

        if (!window.IsMinimized && renderer.Draw(app.Scene, evenIfUnchanged: isDamaged))
            window.Present();
        isDamaged = false;
    }

    /// <summary>As <see cref="Show"/>, but it always draws, and returns only when the picture is complete.</summary>
    public void ShowAndFinish(Application app)
    {
        isDamaged = true;
        Show(app);
        window.Gl.Finish();
    }

    public SKImage? CaptureWorld() => shown is null ? null : renderer.CaptureWorld(shown.Scene);

    /// <summary>Everything on the graphics card goes with the window's context.</summary>
    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }
}
