/*
 * Measures one live session: first the time and allocation of a frame, then the number of people
 * out, path searches between doors and the building of the walkways. Each figure is computed only
 * when the caller asks for the next, so the session stays open until the enumeration ends or is
 * disposed.
 */
using System.Numerics;
using Kinra.Game.Town;
using Kinra.Game.Town.Layout;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>The whole game's frame without drawing, with every passer-by out and the player on the move.</summary>
static class TownBench
{
    const int FramesPerRound = 600;
    const int Rounds = 10;

    public static IEnumerable<Figure> Run()
    {
        using var session = new Session(new PlaytestOptions());
        SceneSteps.Load(session, "ROD01_MainGame");
        var people = session.Scene.Get<PedestrianManager>();
        var stroll = new Stroll(session);

        foreach (var pedestrian in people.Everybody.Where(someone => someone.IsPasserBy))
            people.SpawnPedestrian(pedestrian.CharacterID);
        yield return new("logic_frame_ms", Measure.Milliseconds(Frame, FramesPerRound), "ms");

        // The counter covers this thread alone, and the timed rounds above have already run the
        // same frames, so first-call costs stay out of the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FramesPerRound * Rounds; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Whole-number division drops the remainder: 9,000 bytes over the 6,000 frames give 1.
        yield return new("logic_frame_bytes", allocated / (FramesPerRound * Rounds), "bytes");
        yield return new("logic_frame_walkers", people.PassersByInTown, "people");

        var doors = TownLayout.Of(session.App).Places.Select(place => place.Door.OnMap).ToArray();
        var paths = Walkways.Of(session.App).Anywhere;
        List<Vector2> corners = [];
        var everyTrip = Measure.Milliseconds(() =>
        {
            foreach (var from in doors)
                Array.ForEach(doors, to => paths.Find(from, to, corners));
        });
        // One call searches every ordered pair, a door to itself included, so 10 doors share its
        // time among 100 searches.
        yield return new("path_ms", everyTrip / (doors.Length * doors.Length), "ms");
        yield return new("navmesh_ms", Measure.Milliseconds(() => _ = new Walkways(TownLayout.Of(session.App))), "ms");

        void Frame()
        {
            stroll.KeepGoing();
            session.Frame();
            stroll.CheckStillPlaying();
        }
    }
}
