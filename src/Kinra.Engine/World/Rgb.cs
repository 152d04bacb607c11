using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.World;

/// <summary>A colour in the world, in gamma space. It can be written as a number: 0xF8BE3E.</summary>
/// <param name="Slot">Above 0, the colour is a shade of whatever the renderer holds in that slot.</param>
public readonly record struct Rgb(Vector3 Value, byte Slot = 0)
{
    /// <summary>A slot's own colour is stored this dark, which leaves room for lighter shades of it.</summary>
    public const float SlotGrey = 0.6f;

    static readonly Vector3 Dusk = new(0.5f, 0.38f, 0.55f);
    static readonly Vector3 Daylight = new(1, 0.965f, 0.88f);

    public static implicit operator Rgb(int hex) => new(new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255);

    public static implicit operator Rgb(SKColor color) => new(new Vector3(color.Red, color.Green, color.Blue) / 255);

    public static Rgb operator *(Rgb color, double brightness) =>
        color with { Value = color.Value * (float)brightness };

    /// <summary>The colour that each <see cref="MeshRenderer"/> chooses for itself in that slot.</summary>
    public static Rgb OfSlot(int slot) => new(new Vector3(SlotGrey), (byte)slot);

    public Rgb Mix(Rgb other, double share) =>
        this with { Value = Vector3.Lerp(Value, other.Value, (float)Math.Clamp(share, 0, 1)) };

    /// <summary>Towards a warm violet rather than black, as the shadows are.</summary>
    public Rgb Darker(double share = 0.25) => Mix(new Rgb(Value * Dusk), share);

    public Rgb Lighter(double share = 0.25) => Mix(new Rgb(Daylight), share);
}
