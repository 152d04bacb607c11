using SkiaSharp;

namespace Kinra.Game.Story.Screens;

public static class ScreenShotCrop
{
    /// <summary>The centred square of the picture, as wide as its shorter side.</summary>
    public static SKRectI Square(int width, int height) => width <= height
        ? SKRectI.Create(0, (height - width) / 2, width, width)
        : SKRectI.Create((width - height) / 2, 0, height, height);
}
