/*
 * Turns the props and fences of a layout into geometry. Prop sets the position, turn and scale
 * first, then runs the builder that ModelOf picks for the kind, so the models are made round their
 * own origin. Fence does the same with a hedge or pickets as long as the fence.
 */
using Kinra.Engine.World;
using Kinra.Game.Town.Layout;
using static System.Math;
using static Kinra.Game.Town.Art.Palette;

namespace Kinra.Game.Town.Art;

static class PropModels
{
    public static void Prop(this MeshBuilder kit, Prop prop)
    {
        using var placed = kit.At(prop.At.Position, yaw: prop.Turned ? 90 : 0, scale: prop.Size);
        ModelOf(prop.Kind)(kit, prop.Variant);
    }

    public static void Fence(this MeshBuilder kit, Fence fence)
    {
        // The differences are signed, so From has to be the western or northern end: a fence from
        // x = 5 to x = 0 would get the length 0.
        var (width, depth) = (fence.To.X - fence.From.X, fence.To.Z - fence.From.Z);
        using var placed = kit.At(fence.Footprint.Centre.Position, yaw: width > depth ? 0 : 90);
        if (fence.Hedge)
            kit.Hedge((0, 0, 0), Max(width, depth));
        else
            kit.Pickets((0, 0, 0), Max(width, depth), Cream);
    }

    /// <summary>
    /// Kinds without an arm of their own, House among them, fall through to the centred house, so a
    /// new kind shows up as a house until it gets an arm.
    /// </summary>
    static Action<MeshBuilder, int> ModelOf(PropKind kind) => kind switch
    {
        PropKind.Tree => (kit, variant) => kit.Tree(variant),
        PropKind.Pine => (kit, _) => kit.Pine(),
        PropKind.Bush => (kit, variant) => kit.Bush((0, 0, 0), 1, variant),
        PropKind.Flowers => Plants.FlowerBed,
        PropKind.Lamp => (kit, _) => kit.Lamp(),
        PropKind.Bench => (kit, _) => kit.Bench(),
        PropKind.Planter => (kit, variant) => kit.Planter(0, 0, variant),
        PropKind.Hydrant => (kit, _) => kit.Hydrant(),
        PropKind.Mailbox => (kit, _) => kit.Mailbox(),
        PropKind.Bin => (kit, _) => kit.Bin(),
        PropKind.Pond => (kit, _) => kit.Pond(),
        PropKind.Fountain => (kit, _) => kit.Fountain(),
        PropKind.Picnic => (kit, _) => kit.Picnic(),
        PropKind.Swings => (kit, _) => kit.Swings(),
        PropKind.Hoop => (kit, _) => kit.BasketballHoop(),
        PropKind.ParkedCar => (kit, variant) => kit.Car(TownModels.CarColors[variant % TownModels.CarColors.Count]),
        PropKind.Stall => Pastimes.Stall,
        _ => CentredHouse,
    };

    static void CentredHouse(MeshBuilder kit, int variant)
    {
        using (kit.At((0, 0, 2.45)))
            kit.House(variant);
    }
}
