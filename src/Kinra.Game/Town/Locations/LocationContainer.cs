using System.Numerics;
using Kinra.Game.Core;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>A place that the player can walk to and enter. It starts locked.</summary>
public sealed class LocationContainer(Place place, LocationHours hours) : Component, ITappable
{
    readonly List<ShopRoutine> routines = DaySlots.Sorted(hours.Routines ?? [], routine => routine.TimeStamp);
    string consequences = hours.Consequences;

    public string LocationID { get; } = place.Id.ToID();

    /// <summary>Carries what is seen while the location is locked.</summary>
    public SceneObject LockedObject => field ??= Object.CreateChild("Locked");

    /// <summary>Carries what is seen once the location is open.</summary>
    public SceneObject UnlockedObject => field ??= Object.CreateChild("Unlocked");

    /// <summary>Where the player walks in order to enter.</summary>
    public SceneObject EntryWayPoint => field ??= Object.CreateChild("Entry");

    public Vector3 ExitPosition => place.Exit.Position;

    public bool IsUnlocked
    {
        get => UnlockedObject.Active;
        set => (UnlockedObject.Active, LockedObject.Active) = (value, !value);
    }

    /// <summary>Whether the player is inside.</summary>
    public bool ShopActive { get; set; }

    PlayerController Player => Scene.Get<PlayerController>();

    /// <summary>A building site cannot be entered, but it can be looked at from its gate.</summary>
    public void Tapped()
    {
        if (IsUnlocked)
            ShopClicked();
        else
            Player.PlayerSetNewDestination(EntryWayPoint.Position);
    }

    public void ShopClicked()
    {
        Log.Info($"ShopClicked: {LocationID}");
        if (Player is { TPMode: true, LockInput: false })
            Player.TeleportCharacter(ExitPosition);
        Player.PlayerSetNewDestination(EntryWayPoint);
    }

    /// <summary>The player is at the door: he goes in if that is what he came for.</summary>
    public void ShopCollided()
    {
        if (Player.Destination == EntryWayPoint && !ShopActive)
            ForceEntry();
    }

    /// <summary>Takes the player in, wherever he is, and runs the commands of the hour.</summary>
    public void ForceEntry()
    {
        // One location's commands may lead into another; the first must not stay occupied for good.
        Player.CurrentLocation?.ShopActive = false;

        var commands = GetConsequence().StringToEventMessageList();
        ShopActive = true;
        Player.Destination = EntryWayPoint;
        if (commands.Count == 0)
        {
            ShopExit();
            return;
        }

        ShopEnter();
        Scene.SendList(commands);
    }

    /// <summary>Takes the player off the street without running any commands.</summary>
    public void ShopEnter()
    {
        Player.SetAllCharacterInteraction(false);
        Player.CurrentLocation = this;
    }

    public void ShopExit()
    {
        Player.Destination = null;
        Player.SetAllCharacterInteraction(true);
        Player.TeleportCharacter(ExitPosition);
        Player.CurrentLocation = null;
        ShopActive = false;
    }

    /// <summary>The commands for the time of day. Outside every routine, the last ones chosen stay.</summary>
    public string GetConsequence()
    {
        var now = Scene.Get<CampaignOverlord>().Clock.TimeOfDay;
        var routine = DaySlots.Holding(routines, slot => slot.TimeStamp, now).FirstOrDefault();
        return consequences = routine?.Consequences ?? consequences;
    }

    protected override void OnCreate()
    {
        EntryWayPoint.Position = place.Door.Position;
        IsUnlocked = false;
    }
}
