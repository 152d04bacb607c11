using Kinra.Engine.World;

namespace Kinra.Game.Town.Art;

/// <summary>The town's colours.</summary>
public static class Palette
{
    public static readonly Rgb Cream = 0xFFF3DC;
    public static readonly Rgb Sand = 0xF0DAB4;
    public static readonly Rgb Pavement = 0xE8D9BA;
    public static readonly Rgb Road = 0x87849A;
    public static readonly Rgb Grass = 0x98B95C;
    public static readonly Rgb Leaf = 0x5C9A55;
    public static readonly Rgb Green = 0x3F9160;
    public static readonly Rgb Mint = 0xC4E4D4;
    public static readonly Rgb Teal = 0x35A09A;
    public static readonly Rgb Blue = 0x5585B8;
    public static readonly Rgb Navy = 0x37476B;
    public static readonly Rgb Plum = 0x8A5FA8;
    public static readonly Rgb Pink = 0xF5B5A0;
    public static readonly Rgb Rose = 0xE8608C;
    public static readonly Rgb Coral = 0xE8674F;
    public static readonly Rgb Brick = 0xD47B5A;
    public static readonly Rgb Orange = 0xF08A35;
    public static readonly Rgb Gold = 0xF8BE3E;
    public static readonly Rgb Wood = 0xC08A58;
    public static readonly Rgb Bark = 0x80533E;
    public static readonly Rgb Stone = 0xD8CFC8;
    public static readonly Rgb Ink = 0x3A2F45;

    /// <summary>Left and right, for whatever comes in mirrored pairs.</summary>
    internal static ReadOnlySpan<int> Sides => [-1, 1];
}
