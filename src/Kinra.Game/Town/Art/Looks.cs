/*
 * Describes how a figure looks, for the fixed player and for passers-by derived from a number, so
 * that the same number gives the same person again.
 */
using Kinra.Engine.World;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>
/// Passerby picks by position in this list, so adding or moving a shape changes how existing
/// numbers look.
/// </summary>
public enum HairShape
{
    Short,
    Bun,
    Long,
    Cap,
    Curls,
    Bob,
    Ponytail,
    Puffs,
}

/// <summary>What a figure travels on.</summary>
public enum Ride
{
    Feet,
    Bike,
    Board,
    Scooter,
}

/// <summary>What tells one figure from another.</summary>
public sealed record Looks(HairShape HairShape, Rgb Skin, Rgb Hair, Rgb Top, Rgb Legs)
{
    public static Looks Player { get; } = new(HairShape.Short, 0xFFD5B0, 0x7A4228, Coral, Navy) { HasBackpack = true };

    public bool HasBackpack { get; init; }

    /// <summary>Somebody else for each number.</summary>
    public static Looks Passerby(int number)
    {
        Rgb[] skins = [0xFFD5B0, 0xC58555, 0xEDB283, 0x93603F, 0xF7C59F];
        Rgb[] hairs = [0x2E2430, 0x5A3326, 0xE9A93E, 0x3A2A2A, 0xB5532E, 0xD9D4DC, 0x7A4228];
        Rgb[] tops = [Gold, Teal, Pink, Blue, Plum, Green, Cream, Rose, Orange];
        Rgb[] legs = [Navy, Blue, Bark];
        // The lists differ in length, so the parts cycle at different rates: number 10 gets hair
        // shape 2, skin 0, hair 3, top 1 and legs 1. The cast to uint keeps a negative number from
        // giving a negative index.
        T Pick<T>(T[] choices) => choices[(uint)number % choices.Length];
        return new Looks(Pick(Enum.GetValues<HairShape>()), Pick(skins), Pick(hairs), Pick(tops), Pick(legs));
    }
}
