using Kinra.Engine.World;

namespace Kinra.Game.Town;

/// <summary>Makes a location a bus stop: at its entry the player waits for a bus, and does not go in.</summary>
/// <param name="halt">Where a bus stands to serve the stop.</param>
public sealed class BusStopContainer(BusManager manager, LocationContainer location, SceneObject halt) : Component
{
    /// <summary>Wide enough that a bus cannot pass through it within one slow frame.</summary>
    const float HaltRadius = 1.6f;

    int busesInStation;

    public bool PlayerInStation { get; private set; }

    public bool BusInStation => busesInStation > 0;

    bool IsPlayersDestination => Scene.Get<PlayerController>().Destination == location.EntryWayPoint;

    public void SetPlayerInStation(bool waiting) =>
        location.ShopActive = PlayerInStation = waiting && IsPlayersDestination;

    protected override void OnCreate()
    {
        foreach (var bus in manager.Buses)
        {
            var contact = halt.Add(new Contact(HaltRadius) { Target = bus.Object });
            contact.Ended += () => busesInStation--;
            contact.Began += () =>
            {
                busesInStation++;
                manager.BusInStation(bus);
            };
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!PlayerInStation)
            return;

        var player = Scene.Get<PlayerController>();
        if (!IsPlayersDestination || !player.CollisionTarget.IsTouching)
        {
            SetPlayerInStation(false);
        }
        else if (BusInStation && !player.LockTrigger)
        {
            SetPlayerInStation(false);
            manager.BusRide();
        }
    }
}
