/*
 * Works out the ground that a prop blocks, which TownLayout collects among its obstacles. The kind
 * gives a base width and depth, Size scales them, and Turned swaps them; Outline then returns that
 * rectangle, or for four of the kinds an oval within it.
 */
using System.Numerics;

namespace Kinra.Game.Town.Layout;

public enum PropKind
{
    Tree,
    Pine,
    Bush,
    Flowers,
    Lamp,
    Bench,
    Planter,
    Hydrant,
    Mailbox,
    Bin,
    House,
    Pond,
    Fountain,
    Picnic,
    Swings,
    Hoop,
    ParkedCar,
    Stall,
}

/// <summary>Something that stands about in the town.</summary>
/// <param name="Variant">Chooses among its colours.</param>
/// <param name="Turned">Whether it faces east rather than south.</param>
public sealed record Prop(PropKind Kind, Spot At, float Size = 1, int Variant = 0, bool Turned = false)
{
    /// <summary>The rectangle round what cannot be walked through.</summary>
    public Area Footprint
    {
        get
        {
            // Only the pond reaches the last arm, so a new kind without an arm of its own would
            // block as much ground as a pond.
            var (width, depth) = Kind switch
            {
                PropKind.Lamp or PropKind.Hydrant or PropKind.Hoop => (0.3f, 0.3f),
                PropKind.Tree or PropKind.Mailbox or PropKind.Bin => (0.6f, 0.6f),
                PropKind.Planter => (0.8f, 0.8f),
                PropKind.Bush => (1.2f, 1.2f),
                PropKind.Pine => (1.6f, 1.6f),
                PropKind.Bench => (1.6f, 0.7f),
                PropKind.Flowers => (2.2f, 1f),
                PropKind.Picnic => (1.8f, 1.8f),
                PropKind.Stall => (2.4f, 1.4f),
                PropKind.Swings => (3f, 1.4f),
                PropKind.ParkedCar => (1.6f, 2.8f),
                PropKind.Fountain => (3.4f, 3.4f),
                PropKind.House => (4.2f, 4.9f),
                _ => (6.6f, 5.2f),
            };
            return Turned ? Area.Around(At, depth * Size, width * Size) : Area.Around(At, width * Size, depth * Size);
        }
    }

    public Vector2[] Outline => Kind is PropKind.Pond or PropKind.Fountain or PropKind.Pine or PropKind.Bush
        ? Oval(Footprint)
        : Footprint.Outline;

    /// <summary>
    /// The corners lie on the ellipse that touches the area's sides, starting in the east and going
    /// round by the south, the same way round as Area.Outline. At Size 1 a pine, 1.6 wide, gets 6
    /// corners and a fountain, 3.4 wide, gets 12.
    /// </summary>
    static Vector2[] Oval(Area area)
    {
        var corners = area.Width > 2 ? 12 : 6;
        return [.. Enumerable.Range(0, corners).Select(i => MathF.SinCos(i * MathF.Tau / corners))
            .Select(turn => area.Centre.OnMap + new Vector2(turn.Cos * area.Width, turn.Sin * area.Depth) / 2)];
    }
}
