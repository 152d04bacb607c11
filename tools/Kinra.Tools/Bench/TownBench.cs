using System.Numerics;
using Kinra.Game.Core;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>The whole game's frame without drawing, with every passer-by out and the player on the move.</summary>
static class TownBench
{
    const int FramesPerRound = 600;
    const int Rounds = 10;
    const float Noon = 12 * GameCalendar.SecondInHour;

    public static IEnumerable<Figure> Run()
    {
        using var session = new Session(new PlaytestOptions());
        SceneSteps.Load(session, "ROD01_MainGame");
        var (game, player) = (session.Scene.Get<CampaignOverlord>(), session.Scene.Get<PlayerController>());
        var people = session.Scene.Get<PedestrianManager>();
        var doors = TownLayout.Of(session.App).Places.Select(place => place.Door).ToArray();
        var trips = 0;

        foreach (var pedestrian in people.Everybody.Where(someone => someone.IsPasserBy))
            people.SpawnPedestrian(pedestrian.CharacterID);
        yield return new("logic_frame_ms", Measure.Milliseconds(Frame, FramesPerRound), "ms");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FramesPerRound * Rounds; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("logic_frame_bytes", allocated / (FramesPerRound * Rounds), "bytes");
        yield return new("logic_frame_walkers", people.PassersByInTown, "people");

        var paths = Walkways.Of(session.App).Anywhere;
        List<Vector2> corners = [];
        var everyTrip = Measure.Milliseconds(() =>
        {
            foreach (var from in doors)
                Array.ForEach(doors, to => paths.Find(from.OnMap, to.OnMap, corners));
        });
        yield return new("path_ms", everyTrip / (doors.Length * doors.Length), "ms");
        yield return new("navmesh_ms", Measure.Milliseconds(() => _ = new Walkways(TownLayout.Of(session.App))), "ms");

        void Frame()
        {
            // It stays midday, when the streets are full.
            if (game.Clock.TimeOfDay is < Noon or > Noon + GameCalendar.SecondInHour)
                game.Clock.GameTime = Noon;
            if (!player.Agent.IsMoving)
                player.PlayerSetNewDestination(doors[trips++ % doors.Length].Position);
            session.Frame();
            if (game.Clock.Paused)
                throw new InvalidOperationException("Something paused the game, so its frames would be too cheap.");
        }
    }
}
