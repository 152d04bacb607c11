/*
 * Furnishes a quarter outside the town with houses, a field and woods, placed on free ground.
 * Build skips a quarter whose centre lies in the town, and otherwise runs the three steps in order
 * of precedence. They share the list of taken areas: houses and the field add their ground to it,
 * and later steps test against it through IsFree. The list belongs to the caller, who sees the
 * additions too.
 */
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

/// <summary>Fills the part of a quarter where nobody walks: houses along its street, then fields and woods.</summary>
/// <param name="taken">The ground that is built on; this adds to it.</param>
sealed class Countryside(MeshBuilder kit, Quarter quarter, List<Area> taken)
{
    const float TreeSpacing = 3.7f;
    const float PlotWidth = 7.4f;

    readonly Area town = quarter.Layout.Bounds;
    readonly Area lawn = quarter.Lawn;

    public void Build()
    {
        if (town.Contains(quarter.Area.Centre))
            return;

        Houses();
        Field();
        Woods();
    }

    /// <summary>How far a spot is beyond the town's bounds, east or west and north or south.</summary>
    (float X, float Z) Beyond(Spot spot) =>
        (spot.X - Clamp(spot.X, town.West, town.East), spot.Z - Clamp(spot.Z, town.North, town.South));

    float Distance(Spot spot) => float.Hypot(Beyond(spot).X, Beyond(spot).Z);

    /// <summary>The camera looks along one diagonal, and sees much further that way than along the other.</summary>
    bool CanBeSeen(Spot spot) => Beyond(spot) is var (x, z) && Abs(x + z) < 58 && Abs(x - z) < 38;

    bool IsFree(Area area) => lawn.Contains(new Spot(area.West, area.North)) && lawn.Contains(new Spot(area.East, area.South))
        && !taken.Any(area.Overlaps) && !town.Overlaps(area);

    void Houses()
    {
        // South of the town they stand well back, or their roofs would hide the last street.
        var z = lawn.North >= town.South - 1 ? lawn.North + 8.5f : lawn.South - 4.6f;
        // Half of the width left over by whole plots goes to either end. A lawn 20 wide leaves
        // 5.2, so houses can stand 6.3 and 13.7 from its west edge.
        for (var x = lawn.West + lawn.Width % PlotWidth / 2 + PlotWidth / 2; x < lawn.East; x += PlotWidth)
        {
            var house = new Prop(PropKind.House, new Spot(x, z), Variant: (int)kit.Between(1, 6));
            var plot = house.Footprint.Grown(0.8f) with { South = z + 4.5f };
            if (Distance(house.At) > 16 || !IsFree(plot))
                continue;

            taken.Add(plot);
            kit.Prop(house);
            kit.Pave(new Paving(PavingKind.Stones, new Area(x - 1.2f, z + 2.5f, x - 0.4f, z + 4.5f)));
            kit.Fence(new Fence(new Spot(x + 0.2f, z + 4.1f), new Spot(x + 3.2f, z + 4.1f), Hedge: house.Variant % 2 == 0));
        }
    }

    void Field()
    {
        var centre = lawn.Centre;
        // Moves the field 5 further from the town, east or west. Sign gives 0 when the lawn's
        // centre is level with the town, and the field then stays in the middle.
        var field = Area.Around(centre with { X = centre.X + Sign(Beyond(centre).X) * 5 }, 15, 9);
        if (!IsFree(field) || !CanBeSeen(centre))
            return;

        taken.Add(field.Grown(0.4f));
        using (kit.With(Finish.Worn))
            kit.Patch((field.West, 0.02, field.North), (field.East, 0, field.South), 0xB98B5E);
        var crop = kit.OneOf<Rgb>(0xEBC65C, 0x7DB75A, 0xA98AD0);
        for (var z = field.North + 0.7; z < field.South - 0.3; z += 0.95)
        {
            for (var x = field.West + 1.5; x < field.East - 1; x += 2.4)
                kit.Box((x, -0.1, z), (2.45, kit.Between(0.5, 0.6), 0.6), crop.Darker(), bevel: 0.17, top: kit.Vary(crop));
        }
        kit.Fence(new Fence(new Spot(field.West, field.South), new Spot(field.East, field.South)));
    }

    void Woods()
    {
        for (var x = lawn.West + 1.8; x < lawn.East; x += TreeSpacing)
        {
            for (var z = lawn.North + 1.8; z < lawn.South; z += TreeSpacing)
            {
                // The shift of up to 1.1 either way leaves neighbours in the grid at least 3.7 -
                // 2.2 = 1.5 apart along its lines.
                var spot = new Spot((float)(x + kit.Between(-1.1, 1.1)), (float)(z + kit.Between(-1.1, 1.1)));
                // Depends on position alone, so a clearing carries on across the border of two
                // quarters.
                var isClearing = Sin(spot.X * 0.31) * Sin(spot.Z * 0.27 + 1) > 0.6;
                // Trees aren't added to the taken areas, so wildflowers may still grow beneath
                // them. Low plants also fill the strip within 3 of the town's east and south
                // sides; a spot to its west or north has a negative offset and fails the pattern.
                if (CanBeSeen(spot) && IsFree(Area.Around(spot, 1.6f, 1.6f)))
                    Plant(spot, staysLow: isClearing || Beyond(spot) is ( >= 0, >= 0) && Distance(spot) < 3);
            }
        }
    }

    void Plant(Spot spot, bool staysLow)
    {
        using var placed = kit.At(spot.Position, scale: kit.Between(0.9, 1.3));
        if (staysLow)
            kit.Bush((0, 0, 0), 1, (int)kit.Between(0, 4));
        else if (kit.Between(0, 1) < 0.35)
            kit.Pine();
        else
            kit.Tree(kit.OneOf(0, 0, 0, 0, 0, 0, 1, 1, 2, 3), distant: Distance(spot) > 11);
    }
}
