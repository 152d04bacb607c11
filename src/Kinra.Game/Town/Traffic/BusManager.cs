using Kinra.Engine.World;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>Holds each bus at each stop for a moment, and hands the player's ride to the story.</summary>
public sealed class BusManager(IReadOnlyList<PathAnimation> buses) : Component
{
    /// <summary>Engine seconds that a bus stands at a stop.</summary>
    public const float BusWaitSecond = 5;

    public IReadOnlyList<PathAnimation> Buses => buses;

    public void BusInStation(PathAnimation bus) => Run(async () =>
    {
        bus.IsPlaying = false;
        await Wait.Scaled(BusWaitSecond);
        bus.IsPlaying = true;
    });

    /// <summary>It is for the answer to the ride's quest to show the player again.</summary>
    public void BusRide()
    {
        var player = Scene.Get<PlayerController>();
        player.HideCharacter(true);
        player.LockMovement = true;

        // Or a player who chooses to stay would be taken aboard again at once.
        player.Destination = null;
        Scene.Send("ATAG", "UGT_BUSRIDE");
    }
}
