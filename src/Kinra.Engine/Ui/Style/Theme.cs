/*
 * Holds shared lengths and colours as fixed values, with extension methods that derive a new
 * colour from a given one and leave that one unchanged. Colours are written as alpha, red, green,
 * blue.
 */
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>The colours and measures that every screen shares. Lengths are canvas units.</summary>
public static class Theme
{
    public const float Edge = 16;
    public const float Gap = 12;
    public const float DialogRadius = 36;
    public const float ButtonRadius = 26;
    public const float CardRadius = 24;
    public const float SmallRadius = 20;
    public const float SmallestText = 18;
    public const float SmallestControl = 44;
    public const float TopBarHeight = 150;
    public const float TransitionSeconds = 0.2f;

    public static readonly SKColor Ink = 0xFF2B2650;
    public static readonly SKColor Secondary = 0xFF655E80;
    public static readonly SKColor Cream = 0xFFFFF8EC;
    public static readonly SKColor CreamLip = 0xFFDCC5A0;
    public static readonly SKColor White = 0xFFFFFFFF;
    public static readonly SKColor Sand = 0xFFF3E6CF;
    public static readonly SKColor Track = 0xFFE6D5B8;
    public static readonly SKColor Orange = 0xFFF58A3C;
    /// <summary>
    /// The one translucent colour here: alpha 0x9E is 158 of 255, so about 38% of what lies beneath
    /// shows through.
    /// </summary>
    public static readonly SKColor Scrim = 0x9E2B2160;

    /// <summary>This colour with an opacity from 0 to 1.</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));

    /// <summary>Ink or white, whichever reads better on this colour.</summary>
    public static SKColor Contrast(this SKColor color) =>
        0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue > 130 ? Ink : White;

    /// <summary>
    /// A share of 0 gives this colour and 1 the other; at 0.5, channels of 100 and 200 give 150.
    /// The share is not clamped, so callers keep it from 0 to 1. Opacity comes from this colour
    /// alone.
    /// </summary>
    public static SKColor MixedWith(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        from.Alpha);
}
