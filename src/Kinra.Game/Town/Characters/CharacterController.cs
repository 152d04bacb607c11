using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Avatar;
using Kinra.Game.Core;
using Kinra.Game.Town.Art;

namespace Kinra.Game.Town;

/// <summary>Somebody who walks through the town: the player, or one of its other people.</summary>
public abstract class CharacterController(string characterID, Figure figure, NavAgent agent) : Component, ICharacter
{
    public const float DefaultWalkingSpeed = 5;

    /// <summary>How near a character comes to its destination before it counts as there.</summary>
    const float Reach = 0.7f;

    string worn = "";

    public string CharacterID { get; } = characterID.ToID();

    public abstract CharacterProfile CharacterProfile { get; }

    /// <summary>Watches for the character's arrival at its <see cref="Destination"/>.</summary>
    public PoiCollision CollisionTarget { get; } = new(Reach);

    /// <summary>The door or waypoint that the character is bound for, if it is not a mere spot on the ground.</summary>
    public SceneObject? Destination
    {
        get;
        set => CollisionTarget.Target = field = value;
    }

    /// <summary>Set by every explicit destination. While it is set, the character does not wander.</summary>
    public bool ManualControl { get; set; }

    public Vector3 Position => Object.LocalPosition;

    public Figure Figure => figure;

    public NavAgent Agent => agent;

    public float WalkingSpeed => agent.Speed;

    public virtual void SetWalkingSpeed(float speed) => agent.Speed = Math.Max(speed, 0);

    /// <summary>A hidden character stands still, and touches nothing.</summary>
    public void HideCharacter(bool hidden) => Object.Active = !hidden;

    /// <summary>Stands the character somewhere at once, in sight.</summary>
    public virtual void TeleportCharacter(Vector3 position)
    {
        agent.Warp(position);
        agent.Face(Camera.Back.OnGround());
        ManualControl = true;
        HideCharacter(false);
    }

    /// <summary>Sets out without a marker or a sound.</summary>
    public void ForceNewDestination(SceneObject target)
    {
        Destination = target;
        agent.SetDestination(target.Position);
        ManualControl = true;
    }

    /// <summary>Unless it is under orders, sends the character on to its destination or else to a random one.</summary>
    public void CheckRandomDestination()
    {
        if (!ManualControl && (Destination ?? ChooseRandomDestination()) is { } target)
            ForceNewDestination(target);
    }

    public void ForceRandomDestination()
    {
        (ManualControl, Destination) = (false, null);
        CheckRandomDestination();
    }

    protected abstract SceneObject? ChooseRandomDestination();

    protected override void OnCreate()
    {
        agent.Speed = DefaultWalkingSpeed;
        Object.Add(figure);
        Object.Add(agent);
        Object.Add(CollisionTarget);
    }

    /// <summary>Many things change a portrait, so the figure watches it.</summary>
    protected override void OnLateUpdate()
    {
        if (worn != CharacterProfile.PortraitID)
            Wear(CharacterProfile.PortraitID);
    }

    void Wear(string portraitID)
    {
        worn = portraitID;
        if (Scene.Find<WorldCharacterColor>()?.LookOf(portraitID) is not { } look)
            return;

        var looks = figure.Looks;
        figure.Looks = looks with
        {
            Skin = look.Skin ?? looks.Skin,
            Hair = look.Hair ?? looks.Hair,
            Top = look.Clothes ?? looks.Top,
            HairShape = Enum.TryParse<HairShape>(look.HairShape, out var shape) ? shape : looks.HairShape,
        };
    }
}
