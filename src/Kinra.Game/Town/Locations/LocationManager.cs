/*
 * Records which locations are open in three ways: the flag on each container, the list of open
 * containers, and the list of their IDs, which is the one that is saved. Initiation opens the
 * defaults, loads the save and then opens what it names, so the containers must be in the scene by
 * then. Later commands pass through Change to Unlock or Lock, which do nothing for a location that
 * is missing or already in the wanted state.
 */
using System.Numerics;
using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Town;

/// <summary>The town's locations, which of them are open, and the waypoints that pedestrians walk between.</summary>
/// <param name="defaultAllowed">The IDs of the locations that are open at the start of every game.</param>
public sealed class LocationManager(IReadOnlyList<string> defaultAllowed, IReadOnlyList<SceneObject> waypoints)
    : Component, ISavable
{
    public const string FileName = "location.dat";

    readonly List<LocationContainer> active = [];
    /// <summary>
    /// An ID loaded from a save stays here even if no container has it, until UnlockAllLocation
    /// rebuilds the list.
    /// </summary>
    List<string> activeIDs = [];
    List<string> obsoletedIDs = [];

    public IReadOnlyList<LocationContainer> AllLocations => Scene.FindAll<LocationContainer>();

    /// <summary>The unlocked locations, in the order in which they were unlocked.</summary>
    public IReadOnlyList<LocationContainer> ActiveLocations => active;

    public IEnumerable<LocationContainer> LockedLocations => AllLocations.Except(active);

    public IReadOnlyList<string> ObsoletedLocationIDs => obsoletedIDs;

    public void Initiation()
    {
        foreach (var id in defaultAllowed)
            Unlock(ReturnDefaultLocation(id));

        Scene.Find<SaveLoadManager>()?.Load(FileName, this);
        // Unlock may add to activeIDs, and changing a list during its own foreach throws, so the
        // loop runs over a copy.
        foreach (var id in activeIDs.ToArray())
            Unlock(ReturnDefaultLocation(id));
    }

    /// <summary>The location of that ID, locked or not.</summary>
    public LocationContainer? ReturnDefaultLocation(string id) => Among(AllLocations, id.ToID());

    public LocationContainer? ReturnActiveLocation(string id) => Among(active, id.ToID());

    public bool CheckLocationExist(string id) => ReturnDefaultLocation(id) is not null;

    public bool CheckLocationActive(string id) => ReturnActiveLocation(id) is not null;

    /// <summary>Reads "ID" or "ID,FOCUS". Unless told not to, the camera shows what has opened.</summary>
    public void UnlockNewLocation(string command) => Change(command, Unlock, focusByDefault: true);

    /// <summary>Reads "ID" or "ID,FOCUS".</summary>
    public void LockNewLocation(string command) => Change(command, Lock, focusByDefault: false);

    /// <summary>
    /// Lock's answer is ignored, so a location that was locked already is still recorded as
    /// obsolete, though only once.
    /// </summary>
    public void ObsoleteLocation(string id)
    {
        if (ReturnDefaultLocation(id) is not { } location)
            return;

        Lock(location);
        AddOnce(obsoletedIDs, location.LocationID);
    }

    public void UnlockAllLocation()
    {
        foreach (var location in AllLocations)
            Unlock(location);
        activeIDs = [.. active.Select(location => location.LocationID)];
    }

    public SceneObject? RandomizePedestrianWayPoint() => Pick(waypoints);

    /// <summary>
    /// Two waypoints are needed so that one is left after the exclusion; with a single one the
    /// answer is null even if nothing is excluded.
    /// </summary>
    public SceneObject? RandomizePedestrianWayPoint(SceneObject? exclude) =>
        waypoints.Count < 2 ? null : Pick([.. waypoints.Where(waypoint => waypoint != exclude)]);

    /// <summary>
    /// Squared distances sort the same way as real ones and need no root. With no waypoints the
    /// result is null.
    /// </summary>
    public SceneObject? ClosestWayPoint(Vector3 position) =>
        waypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, position));

    public LocationContainer? RandomizeShopWayPoint() => Pick(active);

    public void OnWrite(SaveWriter writer)
    {
        writer.WriteProperty("ActiveLocationIDList", activeIDs);
        writer.WriteProperty("ObsoletedLocationIDList", obsoletedIDs);
    }

    /// <summary>
    /// Replaces only the ID lists. The containers stay as they were until Initiation goes through
    /// the loaded IDs.
    /// </summary>
    public void OnRead(SaveReader reader)
    {
        activeIDs = reader.ReadProperty("ActiveLocationIDList", activeIDs) ?? [];
        obsoletedIDs = reader.ReadProperty("ObsoletedLocationIDList", obsoletedIDs) ?? [];
    }

    static LocationContainer? Among(IEnumerable<LocationContainer> locations, string id) =>
        locations.FirstOrDefault(location => location.LocationID == id);

    static void AddOnce(List<string> ids, string id)
    {
        if (!ids.Contains(id))
            ids.Add(id);
    }

    /// <summary>
    /// The camera moves only if the change took place, so repeating an unlock does not focus again.
    /// For "BANK" the rest is empty and focusByDefault decides; one further field decides instead
    /// of it, while two or more fall back to the default.
    /// </summary>
    void Change(string command, Func<LocationContainer?, bool> change, bool focusByDefault)
    {
        if (command.SplitStringComma() is not [var id, .. var rest] || !change(ReturnDefaultLocation(id)))
            return;

        if (rest is [var focus] ? focus.StringToBool() : focusByDefault)
            Scene.Find<CameraFollowLock>()?.FocusOnPosition(id);
    }

    bool Unlock(LocationContainer? location)
    {
        // This pattern also catches null, so a failed lookup can be passed straight in. Turning
        // away an open location keeps it from entering the active list twice.
        if (location is not { IsUnlocked: false })
            return false;

        location.IsUnlocked = true;
        active.Add(location);
        // While a save is being applied the ID is usually in the list already, hence the check for
        // duplicates.
        AddOnce(activeIDs, location.LocationID);
        return true;
    }

    bool Lock(LocationContainer? location)
    {
        if (location is not { IsUnlocked: true })
            return false;

        location.IsUnlocked = false;
        active.Remove(location);
        activeIDs.Remove(location.LocationID);
        return true;
    }

    /// <summary>
    /// An empty list has no element to index, so it gives null, which callers must expect, for
    /// instance while no location is open.
    /// </summary>
    T? Pick<T>(IReadOnlyList<T> choices) where T : class =>
        choices.Count > 0 ? choices[App.Random.Next(choices.Count)] : null;
}
