using SkiaSharp;

namespace Kinra.Engine.Ui;

public static class Letterbox
{
    /// <summary>The game is never wider than three for every four of its height.</summary>
    public const float WidestRatio = 0.75f;

    /// <summary>The part of a screen that the game fills: all of a narrow one, a centred column of a wide one.</summary>
    public static SKRectI Of(SKSizeI screen)
    {
        var width = Math.Min(screen.Width, (int)MathF.Round(screen.Height * WidestRatio));
        return SKRectI.Create((screen.Width - width) / 2, 0, Math.Max(width, 1), Math.Max(screen.Height, 1));
    }
}
