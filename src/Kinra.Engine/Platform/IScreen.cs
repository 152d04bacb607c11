using SkiaSharp;

namespace Kinra.Engine.Platform;

/// <summary>The surface that the game is shown on.</summary>
public interface IScreen
{
    /// <summary>The size of the whole surface, in pixels.</summary>
    SKSizeI Size { get; }

    /// <summary>The part that the game fills, in pixels; the rest shows plain bars. Null means all of it.</summary>
    SKRectI? Viewport { get; set; }

    /// <summary>The level of detail: 0, 1 or 2.</summary>
    int Quality { get; set; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The viewport's 3D picture without the interface, or null where none is drawn. The caller disposes it.</summary>
    SKImage? CaptureWorld();
}

public static class ScreenExtensions
{
    /// <summary>The part of the surface that the game fills, in pixels.</summary>
    public static SKRectI GameArea(this IScreen screen) => screen.Viewport ?? SKRectI.Create(screen.Size);
}
