using Kinra.Engine.World;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town.Art;

/// <summary>
/// Makes the components that show the town and what moves in it. Each mesh is built once in a game, when it is
/// first drawn.
/// </summary>
public sealed class TownModels(TownLayout layout)
{
    static readonly Rgb CarPaint = Rgb.OfSlot(1);

    readonly Dictionary<object, MeshSource> meshes = [];

    /// <summary>The colours that cars come in.</summary>
    public static IReadOnlyList<Rgb> CarColors { get; } =
        [Palette.Coral, Palette.Teal, Palette.Blue, Palette.Gold, Palette.Plum, Palette.Green];

    public static TownModels Of(Application app) => app.Shared(static app => new TownModels(TownLayout.Of(app)));

    /// <summary>Everything that stands, but for the places.</summary>
    public IEnumerable<MeshRenderer> Scenery() =>
        Quarter.All(layout).Select(quarter => Standing(quarter, quarter.Build));

    /// <summary>A place as it looks when it is open, or its building site.</summary>
    public MeshRenderer Place(Place place, bool locked) =>
        Standing((place, locked), kit => kit.Place(place, locked));

    public Figure Figure(Looks looks) => new(this, looks);

    public MeshRenderer Car(Rgb color)
    {
        var car = new MeshRenderer(Once(nameof(Car), kit => kit.Car(CarPaint)));
        car.Colors[CarPaint.Slot] = color;
        return car;
    }

    public MeshRenderer Bus() => new(Once(nameof(Bus), Vehicles.Bus));

    /// <summary>The ring on the ground where the player is heading.</summary>
    public MeshRenderer Marker() => new(Once(nameof(Marker), Trinkets.Marker));

    public Trail Trail(NavAgent walker)
    {
        meshes.TryAdd(nameof(Trail), ParticleEffect.Of(Trinkets.TrailDot));
        return new Trail(meshes[nameof(Trail)], walker);
    }

    public ParticleEffect Particles(Trinket trinket)
    {
        meshes.TryAdd(trinket, ParticleEffect.Of(kit => kit.Particle(trinket)));
        return trinket == Trinket.Heart
            ? new ParticleEffect(meshes[trinket]) { Lifetime = 1.6f, Spread = 0.7f, Lift = 1.4f, Gravity = 0 }
            : new ParticleEffect(meshes[trinket]);
    }

    internal MeshSource Person(Looks looks, Ride ride) => Once((looks.HairShape, looks.HasBackpack, ride), kit =>
    {
        kit.Person(looks.HairShape, looks.HasBackpack);
        if (ride == Ride.Bike)
            kit.Bike(Palette.Teal);
        else if (ride == Ride.Board)
            kit.Board(Palette.Plum);
        else if (ride == Ride.Scooter)
            kit.Scooter(Palette.Rose);
    });

    MeshRenderer Standing(object key, Action<MeshBuilder> build) => new(Once(key, build)) { IsStanding = true };

    MeshSource Once(object key, Action<MeshBuilder> build)
    {
        if (!meshes.TryGetValue(key, out var mesh))
            meshes[key] = mesh = MeshBuilder.Later(build, seed: meshes.Count);
        return mesh;
    }
}
