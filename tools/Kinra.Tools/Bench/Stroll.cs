using System.Numerics;
using Kinra.Game.Core;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>Keeps the player walking from door to door through a busy midday town.</summary>
sealed class Stroll(Session session)
{
    const float Noon = 12 * GameCalendar.SecondInHour;

    readonly CampaignOverlord game = session.Scene.Get<CampaignOverlord>();
    readonly PlayerController player = session.Scene.Get<PlayerController>();
    readonly Vector3[] doors = [.. TownLayout.Of(session.App).Places.Select(place => place.Door.Position)];
    int trips;

    /// <summary>Puts the player back where the first trip starts, so that each level is measured on one walk.</summary>
    public void StartOver()
    {
        trips = 0;
        player.TeleportCharacter(doors[^1]);
    }

    /// <summary>Sets the next trip going when the last has ended. It stays midday, when the streets are full.</summary>
    public void KeepGoing()
    {
        if (game.Clock.TimeOfDay is < Noon or > Noon + GameCalendar.SecondInHour)
            game.Clock.GameTime = Noon;
        if (!player.Agent.IsMoving)
            player.PlayerSetNewDestination(doors[trips++ % doors.Length]);
    }

    /// <summary>A frame that something paused would be too cheap to count.</summary>
    public void CheckStillPlaying()
    {
        if (game.Clock.Paused)
            throw new InvalidOperationException("Something paused the game, so its frames would be too cheap.");
    }
}
