/*
 * Gives each vehicle an object with a mesh and a motion along a route from the layout. The buses
 * share one closed loop and are started here, while each car has an open lane and waits for
 * AmbientTrafficSystem to send it. AddBusStops needs the bus and location managers, so both must
 * be made before it.
 */
using Kinra.Engine.World;
using Kinra.Game.Town.Art;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>Puts the buses and the passing cars on a scene's roads.</summary>
public static class TrafficSetup
{
    const int BusCount = 4;
    const float BusSpeed = 7;
    const float CarSpeed = 6;
    const float Bend = 2;

    public static BusManager AddBuses(Scene scene)
    {
        var loop = new Route([.. TownLayout.Of(scene.App).BusLoop.Select(spot => spot.OnMap)], isLoop: true, Bend);
        var buses = new PathAnimation[BusCount];
        for (var i = 0; i < BusCount; i++)
        {
            buses[i] = Vehicle(scene, "Bus", TownModels.Of(scene.App).Bus(), new PathAnimation(loop, BusSpeed));
            // Spreads the buses evenly: on a loop 400 long, the four start at 0, 100, 200 and 300.
            buses[i].Restart(from: loop.Length * i / BusCount);
        }
        return scene.Add(new BusManager(buses));
    }

    public static void AddBusStops(Scene scene, BusManager buses, LocationManager locations)
    {
        foreach (var halt in TownLayout.Of(scene.App).BusHalts)
        {
            // A halt whose stop matches no location is passed over.
            if (locations.ReturnDefaultLocation(halt.Stop) is { } location)
                location.Object.Add(new BusStopContainer(buses, location, scene.CreateObject("Halt", halt.At)));
        }
    }

    public static void AddCars(Scene scene)
    {
        var cars = TownLayout.Of(scene.App).TrafficLanes.Select((lane, i) => Vehicle(
            scene,
            "Car",
            TownModels.Of(scene.App).Car(TownModels.CarColors[i % TownModels.CarColors.Count]),
            new PathAnimation(new Route([.. lane.Select(spot => spot.OnMap)], isLoop: false, Bend), CarSpeed)));
        scene.Add(new AmbientTrafficSystem([.. cars]) { SpawnDelay = 4 });
    }

    static PathAnimation Vehicle(Scene scene, string name, MeshRenderer look, PathAnimation motion) =>
        scene.CreateObject(name).Add(look).Object.Add(motion);
}
