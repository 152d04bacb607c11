/*
 * Turns an ID into a point on screen: it goes over the scene's active colliders, asks which
 * tappable thing each belongs to, and projects points of its box through the camera. Locate
 * returns only a point where a tap would reach that thing, while Whereabouts does not check for
 * cover. Both try the box nearest the camera's focus first.
 */
using System.Numerics;
using Kinra.Engine.Ui;
using Kinra.Engine.World;
using Kinra.Game.Core;

namespace Kinra.Game.Town.Screens;

/// <summary>Tells where on screen the town's locations and people are. "PEDESTRIAN" is any passer-by.</summary>
public sealed class TownTargets(Camera camera, NavigationPointer pointer) : Component, IWorldTargets
{
    /// <summary>Points of a box, as shares of its sides: its middle first, then round its top and front.</summary>
    static readonly Vector3[] Aims =
    [
        new(0.5f, 0.6f, 0.5f), new(0.5f, 1, 0.5f), new(0.2f, 1, 0.2f), new(0.8f, 1, 0.2f), new(0.2f, 0.3f, 1),
        new(0.8f, 0.3f, 1),
    ];

    public IEnumerable<string> Ids => Targets.Select(target => target.Id).Distinct();

    IEnumerable<(string Id, Collider Box)> Targets =>
        from box in Scene.FindAll<Collider>()
        where box.IsActive
        from id in IdsOf(box.Object.FindUpwards<ITappable>())
        select (id, box);

    public Vector2? Locate(string id)
    {
        Scene.Canvas.Settle();
        foreach (var box in Named(id))
        {
            foreach (var screen in Aims.Select(aim => OnScreen(box, aim)))
            {
                // Whatever the pointer would hit must be the very thing that owns the box. If
                // something else is in the way, the next aim is tried, then the next box with this
                // ID.
                if (IsUncovered(screen) && pointer.TappableAt(screen) == box.Object.FindUpwards<ITappable>())
                    return screen;
            }
        }
        return null;
    }

    /// <summary>
    /// Null means that no active collider carries the ID. A point that is returned may still lie
    /// off screen or under a widget.
    /// </summary>
    public Vector2? Whereabouts(string id) => Named(id).FirstOrDefault() is { } box ? OnScreen(box, Aims[0]) : null;

    static string[] IdsOf(ITappable? thing) => thing switch
    {
        LocationContainer location => [location.LocationID],
        Pedestrian { IsPasserBy: true } passerBy => [Pedestrian.PasserByID, passerBy.CharacterID],
        Pedestrian member => [member.CharacterID],
        _ => [],
    };

    /// <summary>Nearest to the middle of the picture first.</summary>
    IEnumerable<Collider> Named(string id) => Targets
        .Where(target => target.Id.SoftEqual(id))
        .Select(target => target.Box)
        .OrderBy(box => Vector3.DistanceSquared(box.Min, camera.Focus));

    /// <summary>
    /// The aim works on each axis by itself: (0.5, 0.6, 0.5) in a box from (0, 0, 0) to (2, 5, 4)
    /// is (1, 3, 2).
    /// </summary>
    Vector2 OnScreen(Collider box, Vector3 aim) => camera.WorldToScreen(Vector3.Lerp(box.Min, box.Max, aim));

    bool IsUncovered(Vector2 screen) => App.Host.Screen.GameArea().Contains((int)screen.X, (int)screen.Y)
        && Scene.Canvas.WidgetAt(Scene.Canvas.ToUnits(screen)) is null;
}
