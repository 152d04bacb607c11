/*
 * Runs a whole town in a TestTown and checks how its traffic treats the player and itself. The two
 * bus stop tests steer the player with command strings and read the result from the stop's flags
 * and the UGT_BUSRIDE tag. The other two sample the vehicles round after round. xUnit builds a new
 * instance for each test, so each has its own town, which Dispose ends.
 */
using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;

namespace Kinra.Tests.Town;

public sealed class TrafficTests : IDisposable
{
    readonly TestTown town = new();

    BusStopContainer Stop => town.Place("BUSSTOP1").Object.Find<BusStopContainer>()!;

    [Fact]
    public void TheRideBeginsWhenTheBusComesAndOnlyOnceForWhoeverStays()
    {
        // Waits for one bus to come and then leave, so that the player arrives at an empty stop.
        // With a bus still standing there, the ride could begin before the check that it has not.
        town.Await(() => Stop.BusInStation);
        town.Await(() => !Stop.BusInStation);
        town.Do("SETNEWDESTINATION:BUSSTOP1");
        town.Await(() => Stop.PlayerInStation);
        Assert.False(town.Has("UGT_BUSRIDE"));

        town.Await(() => town.Has("UGT_BUSRIDE"));
        Assert.True(Stop.BusInStation);
        Assert.Equal((false, false), (town.Player.IsActive, town.Place("BUSSTOP1").ShopActive));

        town.Do("RTAG:UGT_BUSRIDE; HIDECHARACTER:FALSE");
        town.Wait(20);
        Assert.False(town.Has("UGT_BUSRIDE"));
    }

    [Fact]
    public void NoBusTakesAPlayerWhoHasWalkedOff()
    {
        town.Await(() => Stop.BusInStation);
        town.Await(() => !Stop.BusInStation);
        town.Do("SETNEWDESTINATION:BUSSTOP1");
        town.Await(() => Stop.PlayerInStation);

        town.Do("TP:CAFE");
        town.Wait(20);

        Assert.Equal((false, false), (town.Has("UGT_BUSRIDE"), town.Place("BUSSTOP1").ShopActive));
    }

    [Fact]
    public void ABusWaitsForSomebodyInItsWay()
    {
        var halt = TownLayout.Of(town.Scene.App).BusHalts[0].At.Position;
        var buses = town.Scene.Get<BusManager>().Buses;
        // Every bus must be more than 10 away first, or one could already be within the limit of 2
        // when the player lands on the halt.
        town.Await(() => buses.All(bus => Vector3.Distance(bus.Object.Position, halt) > 10));
        town.Player.TeleportCharacter(halt);

        for (var frame = 0; frame < 1800; frame++)
        {
            town.Post();
            Assert.All(buses, bus => Assert.True(Vector3.Distance(bus.Object.Position, halt) > 2));
        }
    }

    [Fact]
    public void TrafficNeverJams()
    {
        town.Game.Clock.GameTime = 14 * 3600;
        var vehicles = town.Scene.FindAll<PathAnimation>();
        var lastMoved = new int[vehicles.Count];
        for (var second = 0; second < 900; second++)
        {
            town.Wait(1);
            // Only an active vehicle at speed 0 keeps its old second. One that stops in round 100
            // keeps 99 and fails the test in round 120, as 120 - 99 is 21.
            foreach (var (i, vehicle) in vehicles.Index())
                lastMoved[i] = vehicle is { IsActive: true, CurrentSpeed: 0 } ? lastMoved[i] : second;
            Assert.InRange(second - lastMoved.Min(), 0, 20);
        }
    }

    public void Dispose() => town.Dispose();
}
