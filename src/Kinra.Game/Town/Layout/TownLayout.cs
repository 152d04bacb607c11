using System.Numerics;

namespace Kinra.Game.Town.Layout;

/// <summary>Where everything in the town is. What is drawn and what can be walked on both come from here.</summary>
public sealed record TownLayout
{
    /// <summary>The countryside is deep enough for a camera of this size whose focus is within the bounds.</summary>
    public const float LargestCameraSize = 21;

    /// <summary>How far the player may walk.</summary>
    public required Area Bounds { get; init; }

    public required Streets Streets { get; init; }

    public required IReadOnlyList<Place> Places { get; init; }

    public required IReadOnlyList<Paving> Pavings { get; init; }

    public required IReadOnlyList<Fence> Fences { get; init; }

    public required IReadOnlyList<Prop> Props { get; init; }

    /// <summary>The buses' way round the town; the last point leads back to the first.</summary>
    public required IReadOnlyList<Spot> BusLoop { get; init; }

    public required IReadOnlyList<BusHalt> BusHalts { get; init; }

    /// <summary>The ways of passing cars. Each begins and ends out of sight.</summary>
    public required IReadOnlyList<Spot[]> TrafficLanes { get; init; }

    /// <summary>Where pedestrians appear, and walk to.</summary>
    public required IReadOnlyList<Spot> PedestrianWaypoints { get; init; }

    public required IReadOnlyList<Landmark> PointsOfInterest { get; init; }

    /// <summary>The outline of everything that cannot be walked through, as points (x, z).</summary>
    public IEnumerable<Vector2[]> Obstacles => Places.Select(place => place.Footprint.Outline)
        .Concat(Fences.Select(fence => fence.Footprint.Outline))
        .Concat(Props.Select(prop => prop.Outline));

    public static TownLayout Of(Application app) =>
        app.Shared(static app => app.Resources.ReadJson<TownLayout>("scenes/town"));
}

/// <summary>The grid of streets, each of which runs on into the countryside.</summary>
/// <param name="Across">The Z of each street that runs east and west.</param>
/// <param name="Down">The X of each street that runs north and south.</param>
public sealed record Streets(float[] Across, float[] Down)
{
    public const float RoadWidth = 4.2f;
    public const float PavementWidth = 1.5f;
}

public enum PavingKind
{
    Slabs,
    Terracotta,
    Stones,
    Tarmac,
    Court,
    Sand,
}

public sealed record Paving(PavingKind Kind, Area Area);

/// <summary>A picket fence or a hedge, eastwards or southwards.</summary>
public sealed record Fence(Spot From, Spot To, bool Hedge = false)
{
    public Area Footprint => new Area(From.X, From.Z, To.X, To.Z).Grown(Hedge ? 0.35f : 0.1f);
}

/// <summary>Where on its loop a bus stands to serve the stop of that ID.</summary>
public sealed record BusHalt(string Stop, Spot At);

/// <summary>A named spot that can be walked to.</summary>
public sealed record Landmark(string Id, Spot At);
