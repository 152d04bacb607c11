/*
 * Checks the timing of particle effects and flying coins in a TestTown, stepping its frames and
 * reading the state between waits. xUnit creates the class anew for each case, so every case has a
 * fresh town and disposes of it.
 */
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

public sealed class EffectTests : IDisposable
{
    readonly TestTown town = new();

    [Theory]
    [InlineData("ENABLEPARTICLE:SPARKS,2", "", true, false)]
    [InlineData("ENABLEPARTICLE:SPARKS", "ENABLEPARTICLE:SPARKS,2", true, true)]
    [InlineData("ENABLEPARTICLE:SPARKS,2", "DISABLEPARTICLE:SPARKS", false, false)]
    public void AnEffectRunsForItsSecondsOrForGood(string first, string second, bool isOnSoon, bool isOnLater)
    {
        var effects = town.Scene.Get<ParticleEffectSystem>();
        town.Do(first);
        town.Do(second);

        // The two looks, at about 1.8 and 2.2 seconds, lie on either side of the 2 seconds that
        // SPARKS,2 asks for.
        town.Wait(1.8);
        Assert.Equal(isOnSoon, effects.IsOn("Sparks"));
        town.Wait(0.4);
        Assert.Equal(isOnLater, effects.IsOn("Sparks"));
    }

    [Fact]
    public void CoinsLandInRealTimeThoughTheGameIsPausedAndThePoolRunsOver()
    {
        var coins = town.Scene.Get<SpawnerManager>().GetSpawner("MoneyCoin")!.Coins;
        town.Do("MENUPAUSEGAME:TRUE; AMONEY:2.5");
        town.Wait(0.4);
        Assert.Equal(2 * Spawner.SpawnAmount, coins.Count(coin => coin.IsShown));

        // These two gains want more coins than the pool holds, so every coin must be in use and
        // nothing may fail.
        town.Do("AMONEY:12; AMONEY:12");
        town.Wait(0.4);
        Assert.All(coins, coin => Assert.True(coin.IsShown));
        town.Wait(1.3);
        Assert.DoesNotContain(coins, coin => coin.IsShown);
    }

    [Fact]
    public void ATouchSendsACoinOffEarlyAndItLandsOnce()
    {
        var landings = 0;
        var coin = new Coin(town.Scene, () => new(0, 0), () => landings++);
        coin.Spawn(new(300, 300));

        // The coin waits at x 300. A touch 51 away misses it, one 50 away sends it off.
        coin.Touch(new(351, 300));
        Assert.False(coin.IsMoving);
        coin.Touch(new(350, 300));
        town.Wait(Coin.FlightSeconds + 0.1);
        Assert.Equal(1, landings);

        // Long enough for a second landing to show, had the touch not replaced the coin's own
        // departure.
        town.Wait(2);
        Assert.Equal(1, landings);
    }

    public void Dispose() => town.Dispose();
}
