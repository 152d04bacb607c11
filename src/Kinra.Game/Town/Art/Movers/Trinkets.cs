/*
 * Builds the small meshes for particle effects and for showing the player's way: a particle for
 * each trinket, the marker at the destination, and a trail dot. Each method sets a finish that
 * holds until it returns.
 */
using Kinra.Engine.World;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>What the particles of an effect look like.</summary>
public enum Trinket
{
    Coin,
    Heart,
    Star,
    Confetti,
}

static class Trinkets
{
    static readonly Rgb Turquoise = 0x18C4B8;

    public static void Particle(this MeshBuilder kit, Trinket trinket)
    {
        using var bright = kit.With(Finish.Bright);
        switch (trinket)
        {
            case Trinket.Coin:
                // The inner egg is smaller but thicker than this one, so it shows on both faces
                // within a darker rim.
                kit.Egg((0, 0, 0), (0.26, 0.26, 0.06), Gold.Darker(0.2));
                kit.Egg((0, 0, 0), (0.19, 0.19, 0.08), Gold.Lighter(0.2));
                break;
            case Trinket.Heart:
                // Two eggs lean apart at the top and cross at the bottom.
                foreach (var side in Sides)
                {
                    using (kit.At((side * 0.07, 0, 0), roll: side * -38))
                        kit.Egg((0, 0, 0), (0.14, 0.23, 0.09), Rose);
                }
                break;
            case Trinket.Star:
                for (var point = 0; point < 5; point++)
                {
                    using (kit.At((0, 0, 0), roll: point * 72))
                        kit.Cone((0, 0, 0), 0.11, 0, 0.3, Gold, top: Gold.Lighter(0.5));
                }
                break;
            default:
                // Tilt and colour are drawn while the mesh is built, so pieces differ only between
                // separately built meshes.
                using (kit.At((0, 0, 0), pitch: kit.Between(20, 70), roll: kit.Between(0, 90)))
                    kit.Box((0, 0, 0), (0.3, 0.04, 0.18), kit.OneOf(Rose, Gold, Teal, Blue));
                break;
        }
    }

    /// <summary>The ring on the ground where the player is heading.</summary>
    public static void Marker(this MeshBuilder kit)
    {
        using var unlit = kit.With(Finish.Unlit);
        // The white ring lies lower and is wider by 0.05 at either edge, which leaves a rim on
        // both sides of the turquoise one.
        kit.Ring((0, 0.08, 0), 0.52, 0.76, 0xFFFFFF);
        kit.Ring((0, 0.09, 0), 0.57, 0.71, Turquoise);
        kit.Disc((0, 0.09, 0), 0.2, Turquoise);
    }

    public static void TrailDot(this MeshBuilder kit)
    {
        using var unlit = kit.With(Finish.Unlit);
        kit.Disc((0, 0.08, 0), 0.17, 0xFFFFFF);
        kit.Disc((0, 0.09, 0), 0.11, Turquoise);
    }
}
