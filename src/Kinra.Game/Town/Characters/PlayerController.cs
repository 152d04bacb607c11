using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Core;
using Kinra.Game.Town.Art;

namespace Kinra.Game.Town;

/// <summary>The player's character: where it goes, what it rides, and whether it may be steered.</summary>
/// <param name="marker">Shown on the ground where the player is heading.</param>
public sealed class PlayerController(Figure figure, NavAgent agent, SceneObject marker)
    : CharacterController(ID, figure, agent)
{
    public const string ID = "PLAYER";

    const string SpeedTag = "playerwalkingspeed";
    const string PressLocationSound = "location_select";

    (Vector3 Position, Pedestrian? Met)? remembered;

    /// <summary>Raised when the player sets out for somewhere.</summary>
    public event Action? SetOut;

    public event Action? Teleported;

    public override CharacterProfile CharacterProfile => Game.MainCharacterProfile;

    /// <summary>The location that the player is inside.</summary>
    public LocationContainer? CurrentLocation { get; set; }

    /// <summary>The character whom the player met last.</summary>
    public Pedestrian? CurrentNpc { get; set; }

    /// <summary>While it is set, the player cannot be sent anywhere.</summary>
    public bool LockInput { get; set; }

    /// <summary>While it is set, doors, points of interest and chasing characters pay the player no heed.</summary>
    public bool LockTrigger { get; set; }

    /// <summary>Recorded for content; a walk under way goes on.</summary>
    public bool LockMovement { get; set; }

    /// <summary>Recorded for content; a drive takes no time in town.</summary>
    public float CarSpeed { get; set; }

    /// <summary>A debug aid: tapping a location puts the player before its door at once.</summary>
    public bool TPMode { get; set; }

    CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    LocationManager Locations => Scene.Get<LocationManager>();

    public override void SetWalkingSpeed(float speed)
    {
        if (!Game.TutorialMode)
            Scene.Send("SETTAGVALUE", $"{SpeedTag},{speed.ToText()}");
        base.SetWalkingSpeed(speed);
    }

    /// <summary>Takes up the speed that the campaign remembers.</summary>
    public void CheckPlayerSpeed() =>
        SetWalkingSpeed(Scene.Send("GETTAGVALUE", SpeedTag) is [_, ..] tag ? tag.StringToFloat() : WalkingSpeed);

    public void SwitchTo(Ride ride) => Figure.Ride = ride;

    /// <summary>Where a drive leads is for the story to ask.</summary>
    public void SwitchToCar() => Scene.Send("ATAG", "UGT_DRIVECARQUEST");

    public override void TeleportCharacter(Vector3 position)
    {
        base.TeleportCharacter(position);
        marker.Active = false;
        Teleported?.Invoke();
    }

    /// <summary>Puts the player at the exit of a location, locked or not.</summary>
    public void TeleportCharacter(string locationID)
    {
        if (Locations.ReturnDefaultLocation(locationID) is { } location)
            TeleportCharacter(location.ExitPosition);
    }

    /// <summary>Walks to a spot on the ground, and gives up any door that was the aim before.</summary>
    public void PlayerSetNewDestination(Vector3 position) => SetOutFor(position, target: null);

    /// <summary>Walks to an unlocked location and enters it.</summary>
    public void PlayerSetNewDestination(string locationID) => Locations.ReturnActiveLocation(locationID)?.ShopClicked();

    /// <summary>Walks to a door or a bus stop.</summary>
    public void PlayerSetNewDestination(SceneObject target) => SetOutFor(target.Position, target);

    /// <summary>Walks to an unlocked location, with taps locked until the player comes out again.</summary>
    public void ForcePlayerDestination(string locationID)
    {
        if (Locations.ReturnActiveLocation(locationID) is not { } location)
            return;

        LockInput = false;
        location.ShopClicked();
        LockInput = true;
    }

    public void ExitCurrentBuilding()
    {
        if (CurrentLocation is { ShopActive: true } location)
            location.ShopExit();
    }

    public void DespawnCurrentTarget() => CurrentNpc?.NpcDespawn();

    /// <summary>Remembers where the player stands and whom he has met, for as long as the scene lasts.</summary>
    public void SavePlayer() => remembered = (Position, CurrentNpc);

    public void LoadPlayer()
    {
        if (remembered is not var (position, met))
            return;

        TeleportCharacter(position);
        met?.Tapped();
    }

    /// <summary>Takes the player off the street, or puts him back.</summary>
    public void SetAllCharacterInteraction(bool allowed)
    {
        Scene.Find<TransportManager>()?.LockTransportButton(!allowed);
        HideCharacter(!allowed);
        LockMovement = LockInput = LockTrigger = !allowed;
    }

    protected override SceneObject? ChooseRandomDestination() => Locations.RandomizeShopWayPoint()?.EntryWayPoint;

    protected override void OnCreate()
    {
        base.OnCreate();
        marker.Active = false;
        Agent.Arrived += () => marker.Active = false;
        CollisionTarget.TargetController = this;
        CollisionTarget.Entered += ReachDestination;
    }

    protected override void OnActiveChanged(bool active) => marker.Active = false;

    void SetOutFor(Vector3 position, SceneObject? target)
    {
        if (LockInput || !Object.Active)
            return;

        Destination = target;
        ManualControl = true;
        Agent.SetDestination(position);
        marker.LocalPosition = (Agent.Mesh.Nearest(position.OnGround()) ?? default).InWorld();
        marker.Active = Agent.IsMoving;
        Scene.Send("AUDIOPLAYONCE", PressLocationSound);
        SetOut?.Invoke();
    }

    /// <summary>A stop comes first: it keeps its location from being entered like a building.</summary>
    void ReachDestination()
    {
        Destination?.FindUpwards<BusStopContainer>()?.SetPlayerInStation(true);
        Destination?.FindUpwards<LocationContainer>()?.ShopCollided();
    }
}
