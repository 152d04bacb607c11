/*
 * Passes a request for coins to the first spawner in the scene whose ID matches exactly, and
 * answers false without spawning when that spawner is missing or inactive.
 */
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>Finds the spawner for each kind of coin.</summary>
public sealed class SpawnerManager : Component, ICoinSpawners
{
    public Spawner? GetSpawner(string spawnerID) =>
        Scene.FindAll<Spawner>().FirstOrDefault(spawner => spawner.SpawnerID == spawnerID);

    public bool Spawn(string spawnerID, int count)
    {
        if (GetSpawner(spawnerID) is not { IsActive: true } spawner)
            return false;

        spawner.Spawn(count);
        return true;
    }
}
