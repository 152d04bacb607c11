using System.Diagnostics;
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>What saving to a real disk costs the main thread.</summary>
static class SaveBench
{
    const int Weeks = 52;
    const int PurchasesPerWeek = 20;
    const int Saves = 5;

    public static IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("kinra-");
        try
        {
            using var session = new Session(new() { Data = new DiskFileSystem(folder.FullName), RealTime = true });
            Script.Play(session, "scene ROD01_MainGame\ndo MAINPAUSEGAME:TRUE\nwait 1");

            // The first save has the whole year's events ahead of it, and runs code that is not yet optimised.
            var first = WorstFrame(session);
            LiveThroughYear(session);
            var late = Enumerable.Range(0, Saves).Select(_ => WorstFrame(session)).Order().ElementAt(Saves / 2);
            var size = folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
            return
            [
                new("save_worst_frame_ms", late, "ms"),
                new("save_first_worst_frame_ms", first, "ms"),
                new("save_size_kb", size / 1024.0, "kB"),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void LiveThroughYear(Session session)
    {
        var scene = session.Scene;
        for (var week = 0; week < Weeks; week++)
        {
            scene.SendList($"UMONEY:100,Salary,Pay; ATAG:SEEN_A{week},SEEN_B{week},SEEN_C{week}; SKIPTOWEEKTIME:0900");
            for (var purchase = 0; purchase < PurchasesPerWeek; purchase++)
                scene.Send("UMONEY", "-4.5,Food,Hot_chocolate");
            scene.Get<LoggingSystem>().OnSaving();
        }

        // The coins of all that pay must have landed, or their flight would be counted as saving.
        for (var frame = 0; frame < 600; frame++)
            session.App.Step(0.25f);
    }

    /// <summary>The longest frame of one save, the rest of the game's update included, in milliseconds.</summary>
    static double WorstFrame(Session session)
    {
        var saves = session.Scene.Get<SaveLoadManager>();
        var worst = Timed(saves.SaveGame);
        while (saves.Saving)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Session.FrameSeconds));
            worst = Math.Max(worst, Timed(() => session.App.Step(Session.FrameSeconds)));
        }
        return saves.Tree.HasUntoldFailure ? throw new IOException("The save failed.") : worst;
    }

    static double Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
