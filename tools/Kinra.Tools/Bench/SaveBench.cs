using System.Diagnostics;
using System.Globalization;
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>
/// What saving a week-52 game to a real disk costs the main thread, in its worst frame: the first save after the
/// game has started on that year, and the saves that follow.
/// </summary>
static class SaveBench
{
    const int Weeks = 52;
    const int PurchasesPerWeek = 20;
    const int Saves = 5;

    /// <summary>Names the folder of a year's save, for a process of its own that starts on it and saves once.</summary>
    const string BootVariable = "SAVE_BENCH_BOOT";

    const string BootFigure = "save_after_boot_frame_ms";

    public static IEnumerable<Figure> Run()
    {
        if (Environment.GetEnvironmentVariable(BootVariable) is { Length: > 0 } given)
            return [new(BootFigure, SaveOnceAfterBoot(given), "ms")];

        var folder = Directory.CreateTempSubdirectory("kinra-");
        try
        {
            var later = SaveYear(folder.FullName);
            var first = SaveAfterBootInOwnProcess(folder.FullName);
            var size = folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
            return
            [
                new("save_worst_frame_ms", Math.Max(first, later.Max()), "ms"),
                new("save_first_worst_frame_ms", first, "ms"),
                new("save_later_worst_frame_ms", later.Max(), "ms"),
                new("save_size_kb", size / 1024.0, "kB"),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Lives through a year into a save, then saves it again several times, each one's worst frame.</summary>
    static double[] SaveYear(string folder)
    {
        using var session = Start(folder);
        LiveThroughYear(session);
        return [.. Enumerable.Range(0, Saves).Select(_ => WorstFrame(session))];
    }

    /// <summary>
    /// A new process, so that nothing of the year's saves is compiled or collected yet: as the player meets it.
    /// </summary>
    static double SaveAfterBootInOwnProcess(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(SaveBench).Assembly.Location);
        foreach (var argument in new[] { "bench", "save" })
            start.ArgumentList.Add(argument);
        start.Environment[BootVariable] = folder;

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(line => line.StartsWith(BootFigure + ' ', StringComparison.Ordinal));
        return child.ExitCode == 0 && line?.Split(' ') is [_, var value, ..]
            ? double.Parse(value, CultureInfo.InvariantCulture)
            : throw new IOException($"The save after a start failed:\n{output}");
    }

    static double SaveOnceAfterBoot(string folder)
    {
        using var session = Start(folder);
        if (session.Scene.Get<CampaignOverlord>().Clock.Week < Weeks)
            throw new IOException("The game did not start on the year's save.");
        return WorstFrame(session);
    }

    static Session Start(string folder)
    {
        var session = new Session(new() { Data = new DiskFileSystem(folder), RealTime = true });
        Script.Play(session, "scene ROD01_MainGame\ndo MAINPAUSEGAME:TRUE\nwait 1");
        return session;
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
        while (session.Scene.Get<SaveLoadManager>().Saving)
            session.App.Step(Session.FrameSeconds);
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
