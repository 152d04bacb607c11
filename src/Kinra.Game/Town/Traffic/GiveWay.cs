using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Game.Town;

/// <summary>Keeps cars and buses from driving through people, and through each other.</summary>
public sealed class GiveWay : Component
{
    /// <summary>Engine seconds between two looks at the road.</summary>
    const float Interval = 0.1f;

    /// <summary>How far ahead of its middle a vehicle looks: half a bus, and room to brake.</summary>
    const float LookAhead = 5;

    const float HalfLane = 1.2f;
    const float HalfVehicle = 1.6f;

    double nextLook;

    protected override void OnUpdate()
    {
        if (Time.Elapsed < nextLook)
            return;

        nextLook = Time.Elapsed + Interval;
        var vehicles = Scene.FindAll<PathAnimation>();
        for (var i = 0; i < vehicles.Count; i++)
            vehicles[i].IsHeld = vehicles[i].IsActive && (MeetsPerson(vehicles[i]) || MeetsVehicle(vehicles, i));
    }

    static bool MeetsVehicle(IReadOnlyList<PathAnimation> vehicles, int index)
    {
        var own = vehicles[index];
        for (var i = 0; i < vehicles.Count; i++)
        {
            // Of two that both stand at a junction the earlier goes, or four could wait for each other for ever.
            var other = vehicles[i];
            var isStandingAcross = other.CurrentSpeed == 0 && Vector2.Dot(own.Heading, other.Heading) < 0.5f;
            if (i == index || !other.IsActive || (isStandingAcross && i > index))
                continue;

            var (middle, half) = (other.Object.LocalPosition.OnGround(), other.Heading * HalfVehicle);
            if (IsAhead(own, middle + half) || IsAhead(own, middle - half) || IsAhead(own, middle))
                return true;
        }
        return false;
    }

    static bool IsAhead(PathAnimation vehicle, Vector2 point)
    {
        var offset = point - vehicle.Object.LocalPosition.OnGround();
        var ahead = Vector2.Dot(offset, vehicle.Heading);
        return ahead is > HalfVehicle and < LookAhead && (offset - vehicle.Heading * ahead).Length() < HalfLane;
    }

    bool MeetsPerson(PathAnimation vehicle)
    {
        var people = Scene.FindAll<CharacterController>();
        for (var i = 0; i < people.Count; i++)
        {
            if (people[i].IsActive && IsAhead(vehicle, people[i].Position.OnGround()))
                return true;
        }
        return false;
    }
}
