using System.Numerics;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>Throws bursts of one kind of coin.</summary>
/// <param name="place">Where a burst appears, asked as it does.</param>
/// <param name="isHeld">Whether a burst must wait to appear, because the player would not see it.</param>
public sealed class Spawner(string spawnerID, ObjectPool<Coin> pool, Func<Vector2> place, Func<bool> isHeld)
    : Component
{
    /// <summary>The coins of one burst.</summary>
    public const int SpawnAmount = 3;

    /// <summary>The longest wait before a burst, in real seconds.</summary>
    const float LongestDelay = 0.3f;

    public string SpawnerID => spawnerID;

    public IReadOnlyList<Coin> Coins => pool.Members;

    public void Spawn(int bursts)
    {
        for (var i = 0; i < bursts && IsActive; i++)
            Run(Burst);
    }

    async Task Burst()
    {
        await Wait.Real(App.Random.NextSingle() * LongestDelay);
        await Wait.Until(() => !isHeld());
        foreach (var coin in pool.Take(SpawnAmount))
            coin.Spawn(place());
        Scene.Send("PLAYSFX", "cashier");
    }
}
