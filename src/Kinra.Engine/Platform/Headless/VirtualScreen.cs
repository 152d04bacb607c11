using SkiaSharp;

namespace Kinra.Engine.Platform.Headless;

/// <summary>A screen that has a size and shows nothing.</summary>
public sealed class VirtualScreen(int width, int height) : IScreen
{
    public SKSizeI Size { get; set; } = new(width, height);

    public SKRectI? Viewport { get; set; }

    public int Quality { get; set; } = 1;

    public bool KeepAwake { get; set; }

    public SKImage? CaptureWorld() => null;
}
