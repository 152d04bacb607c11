/*
 * Turns the town's layout and settings into scene objects with meshes and colliders. AddPlaces
 * makes the scenery, a locked and an unlocked look for each place, and the waypoints, then hands
 * the waypoints and the list of unlocked places to the LocationManager. AddSights needs the
 * player's controller, so it can run only once the player exists.
 */
using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Core;
using Kinra.Game.Town.Art;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>Stands the town's scenery, locations and sights in a scene.</summary>
public static class PlaceSetup
{
    const float BuildingSiteHeight = 1.5f;
    const float HouseHeight = 3.5f;
    const float SightRadius = 2;

    public static LocationManager AddPlaces(Scene scene)
    {
        var (layout, models) = (TownLayout.Of(scene.App), TownModels.Of(scene.App));
        var settings = scene.App.Resources.ReadJson<LocationSettings>(LocationSettings.Path);

        var scenery = scene.CreateObject("Scenery");
        foreach (var mesh in models.Scenery())
            scenery.Add(mesh);
        foreach (var house in layout.Props.Where(prop => prop.Kind == PropKind.House))
            scenery.Add(Over(house.Footprint, HouseHeight));

        foreach (var place in layout.Places)
        {
            // The first settings entry with a matching ID counts. A place without one still gets
            // its location, from an entry that holds just the ID.
            var hours = settings.Locations.FirstOrDefault(entry => entry.ID.SoftEqual(place.Id)) ?? new(place.Id);
            var location = scene.CreateObject(place.Id).Add(new LocationContainer(place, hours));
            // Each look has a collider of its own under its own object, so the box goes with the
            // look: the place's full height when unlocked, 1.5 when locked.
            location.UnlockedObject.Add(models.Place(place, locked: false));
            location.UnlockedObject.Add(Over(place.Footprint, place.Height));
            location.LockedObject.Add(models.Place(place, locked: true));
            location.LockedObject.Add(Over(place.Footprint, BuildingSiteHeight));
        }

        SceneObject[] waypoints = [.. layout.PedestrianWaypoints.Select(spot => scene.CreateObject("Waypoint", spot))];
        return scene.Add(new LocationManager(settings.Unlocked, waypoints));
    }

    public static void AddSights(Scene scene, PlayerController player)
    {
        foreach (var sight in scene.App.Resources.ReadJson<Sight[]>(Sight.Path))
        {
            var landmark = TownLayout.Of(scene.App).PointsOfInterest
                .FirstOrDefault(spot => spot.Id.SoftEqual(sight.ID));
            if (landmark is null)
            {
                // A sight that the layout does not know is logged and skipped, so that the
                // remaining sights are still set up.
                scene.App.Log.Warn($"{Sight.Path}: the town has no point of interest \"{sight.ID}\".");
                continue;
            }

            var spot = scene.CreateObject(landmark.Id, landmark.At);
            spot.Add(new PoiCollision(SightRadius)
            {
                Target = player.Object,
                TargetController = player,
                EnterConsequence = sight.Enter.StringToEventMessageList(),
                ExitConsequence = sight.Exit.StringToEventMessageList(),
            });
            spot.Add(new WorldSpaceObjectTrigger(() => scene.SendList(sight.DoubleTap)));
            // Twice the radius makes the box 4 wide, as wide as the circle in which the player
            // sets off the sight.
            spot.Add(Collider.Standing(SightRadius * 2, height: 0));
        }
    }

    internal static SceneObject CreateObject(this Scene scene, string name, Spot at)
    {
        var created = scene.CreateObject(name);
        created.LocalPosition = at.Position;
        return created;
    }

    /// <summary>
    /// The box stands on the ground, at height 0. West and north give one corner, east and south
    /// the opposite one, so z grows towards the south.
    /// </summary>
    static Collider Over(Area area, float height) =>
        new(new Vector3(area.West, 0, area.North), new Vector3(area.East, height, area.South));
}
