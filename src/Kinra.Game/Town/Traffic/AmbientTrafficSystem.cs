/*
 * A car's Active flag is the only record of whether it is on the road. OnStart hides the cars and
 * sends the first; each later spawn shows a random hidden car and restarts its motion, and
 * Finished hides it again.
 */
using Kinra.Engine.World;

namespace Kinra.Game.Town;

/// <summary>Sends cars through the town, one at a time, each along its own lane.</summary>
public sealed class AmbientTrafficSystem(IReadOnlyList<PathAnimation> cars) : Component
{
    float currentDelay;

    public int MaxTraffic { get; init; } = 20;

    /// <summary>Engine seconds between two cars.</summary>
    public float SpawnDelay { get; init; } = 30;

    protected override void OnStart()
    {
        foreach (var car in cars)
        {
            car.Object.Active = false;
            car.Finished += () => car.Object.Active = false;
        }
        RandomSpawnVehicle();
    }

    protected override void OnFixedUpdate()
    {
        if (currentDelay >= SpawnDelay)
        {
            // The count restarts even if no car can be sent, so a full road waits out another
            // whole delay.
            currentDelay = 0;
            RandomSpawnVehicle();
        }
        currentDelay += FrameTime.FixedDelta;
    }

    void RandomSpawnVehicle()
    {
        var hidden = cars.Where(car => !car.Object.Active).ToList();
        if (hidden.Count == 0 || cars.Count - hidden.Count >= MaxTraffic)
            return;

        var chosen = hidden[App.Random.Next(hidden.Count)];
        chosen.Object.Active = true;
        chosen.Restart();
    }
}
