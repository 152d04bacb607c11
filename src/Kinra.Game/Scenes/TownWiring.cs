/*
 * Puts places, the player, pedestrians, traffic, cameras and coins into a game scene. The setup
 * classes return the objects that later lines need: the player goes to the sights, the particles
 * and the cameras, while the buses and locations go to the bus stops. Cars, locations, pedestrians
 * and the player's speed are then finished in boot steps. A custom game stops there, and other
 * games also get bus stops and transport.
 */
using Kinra.Engine.World;
using Kinra.Game.Core;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;
using Kinra.Game.Town.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts the town and its people into a game scene.</summary>
static class TownWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        var content = scene.App.Resources;
        var locations = PlaceSetup.AddPlaces(scene);
        var player = PeopleSetup.AddPlayer(scene);
        var pedestrians = PeopleSetup.AddPedestrians(scene);
        var buses = TrafficSetup.AddBuses(scene);
        var cars = scene.Add(new CarManager(content.ReadJson<CarDB>(CarDB.Path)));
        var offers = content.ReadJson<LocationUnlockDetail[]>(LocationUnlockDetail.Path);
        var unlocks = scene.Add(new LocationUnlockSystem(offers));
        scene.Add(new UnlockMenu(unlocks));
        TrafficSetup.AddCars(scene);
        scene.Add(new GiveWay());
        PlaceSetup.AddSights(scene, player);
        PeopleSetup.AddParticles(scene, player);
        AddCameras(scene, player);
        AddCoins(scene, game);

        boot.On(BootStep.Car, cars.Initiation);
        boot.On(BootStep.Locations, locations.Initiation);
        boot.On(BootStep.Pedestrians, pedestrians.Initiation);
        boot.On(BootStep.PlayerSpeed, player.CheckPlayerSpeed);
        // Whatever is added below this return is missing from a custom game, so parts that it
        // needs belong above.
        if (game.CustomMode)
            return;

        // Only the story has the quests that carry a passenger somewhere.
        TrafficSetup.AddBusStops(scene, buses, locations);
        var transport = scene.Add(new TransportManager());
        scene.Add(new TransportButtons(transport));
        boot.On(BootStep.Transport, transport.InitiateTransportManager);
    }

    static void AddCameras(Scene scene, PlayerController player)
    {
        var camera = scene.Add(new Camera());
        // The lock holds both the camera and the player, and zooming, dragging, the bounds and the
        // follow button all go through it rather than to the camera directly.
        var cameras = scene.Add(new CameraFollowLock(camera, player));
        var pointer = scene.Add(new NavigationPointer(camera, player));
        scene.Add(new CameraBound(cameras, TownLayout.Of(scene.App).Bounds));
        scene.Add(new FollowButton(cameras));
        scene.Add(new TownTargets(camera, pointer));

        var gestures = scene.Add(new WorldGestures());
        gestures.Tapped += pointer.UpdateTargetFromScreen;
        gestures.Pinched += scene.Add(new PinchZoomCamera(cameras)).MultiplyZoom;
        gestures.Dragged += cameras.Drag;
    }

    static void AddCoins(Scene scene, CampaignOverlord game)
    {
        // OnlineWiring later looks this layer up to add the star coins of a competition, so the
        // town has to be wired before it.
        var layer = scene.Add(new CoinLayer());
        // The place is passed as a function, so it is read when the spawner asks for it and not
        // fixed during wiring. Money coins use the last touch, the other two the middle.
        layer.AddSpawner("MoneyCoin", "coin", () => layer.LastTouch, game.Stats.UpdateMoney);
        layer.AddSpawner("PMoodCoin", "mood", () => layer.Middle, game.Stats.UpdatePMood);
        layer.AddSpawner("KinraCoin", "house", () => layer.Middle, game.Stats.UpdateKinra);
        scene.Add(new SpawnerManager());
    }
}
