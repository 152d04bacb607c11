using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Core;
using Kinra.Game.Town.Art;

namespace Kinra.Game.Town;

/// <summary>Anybody but the player. A pedestrian is hidden until it is spawned.</summary>
public sealed class Pedestrian(CastMember who, Figure figure, NavAgent agent)
    : CharacterController(who.CharacterID, figure, agent), ITappable
{
    public const string DefaultTriggerTag = "PDT";

    /// <summary>The IDs of the passers-by are this and a number from 1.</summary>
    public const string PasserByID = "PEDESTRIAN";

    const float SlowestStroll = 3;
    const float FastestStroll = 5;

    /// <summary>A chaser must be able to catch a player on a bike.</summary>
    const float ChaseLead = 1.5f;

    /// <summary>Engine seconds between a chaser's looks at where the player has got to.</summary>
    const float ChaseInterval = 0.2f;

    const float PopUpSeconds = 0.3f;

    double nextLook;

    public override CharacterProfile CharacterProfile { get; } =
        new() { CharacterID = who.CharacterID.ToID(), Name = who.Name, PortraitID = who.PortraitID };

    /// <summary>The tag that meeting this character adds, or null.</summary>
    public string? TriggerTag { get; } = who.TriggerTag is "" or "UGT_NA" or "NA" ? null : who.TriggerTag;

    /// <summary>Whether the character runs after the player, and speaks up on reaching him.</summary>
    public bool MissileMode => who.Chases;

    public bool IsPasserBy => CharacterID.StartsWith(PasserByID, StringComparison.Ordinal);

    public bool IsInTown => Object.Active;

    /// <summary>The waypoint at which the character came into town, and to which it never wanders.</summary>
    public SceneObject? Origin { get; private set; }

    PedestrianManager Population => Scene.Get<PedestrianManager>();

    PlayerController Player => Scene.Get<PlayerController>();

    public void Tapped() => Population.PdtTrigger(this);

    public void NpcDespawn() => Population.DespawnNpc(this);

    /// <summary>Comes into town at a waypoint, with whatever its identity lacked filled in.</summary>
    public void Appear(SceneObject origin)
    {
        CharacterProfile.UpdateName();
        Origin = origin;
        Destination = MissileMode ? Player.Object : null;
        TeleportCharacter(origin.Position);
        Run(() => Wait.RealTween(
            PopUpSeconds, size => Object.LocalScale = new Vector3(Math.Max(size, 0.01f)), Ease.OutBack));
    }

    protected override SceneObject? ChooseRandomDestination()
    {
        SetWalkingSpeed(float.Lerp(SlowestStroll, FastestStroll, App.Random.NextSingle()));
        return Scene.Get<LocationManager>().RandomizePedestrianWayPoint(exclude: Origin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Add(CharacterProfile);
        HideCharacter(true);
    }

    protected override void OnStart()
    {
        CollisionTarget.TargetController = MissileMode ? Player : null;
        CollisionTarget.Entered += MissileMode ? Tapped : () => Population.ReachedWaypoint(this);
    }

    protected override void OnUpdate()
    {
        if (MissileMode)
            Chase();
    }

    void Chase()
    {
        if (CollisionTarget.IsTouching)
        {
            Agent.Stop();
        }
        else if (Time.Elapsed >= nextLook)
        {
            nextLook = Time.Elapsed + ChaseInterval;
            SetWalkingSpeed(Player.WalkingSpeed + ChaseLead);
            Agent.SetDestination(Player.Position);
        }
    }
}
