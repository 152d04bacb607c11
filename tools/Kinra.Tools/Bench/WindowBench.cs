using System.Diagnostics;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Bench;

/// <summary>
/// The figures that only the real window shows: how soon the published game shows its menu, and how much memory a
/// week of play in the window takes. Both need a display, and the first a build made by scripts/publish.
/// </summary>
static class WindowBench
{
    const string Published = "artifacts/publish/kinra-linux-x64/Kinra.Desktop";
    const int Starts = 5;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    static string PublishedProgram => Path.Join(Path.GetDirectoryName(ContentFolder.Locate().Root), Published);

    public static IEnumerable<Figure> Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("The window's figures need a display, so they were left out: run the bench under xvfb-run.");
            return [];
        }
        if (!File.Exists(PublishedProgram))
        {
            Console.Error.WriteLine("start_to_menu_ms needs the published game, so it was left out: run scripts/publish first.");
            return [new("peak_memory_mb", PeakMemoryOfAWeek(), "MB")];
        }
        return
        [
            new("start_to_menu_ms", Enumerable.Range(0, Starts).Select(_ => StartToMenu()).Order().ElementAt(Starts / 2), "ms"),
            new("peak_memory_mb", PeakMemoryOfAWeek(), "MB"),
        ];
    }

    /// <summary>From starting the process to the first frame of the main menu, which the screen map reports.</summary>
    static double StartToMenu()
    {
        var folder = Directory.CreateTempSubdirectory("kinra-bench-");
        try
        {
            var map = Path.Join(folder.FullName, "data", "screen-map.json");
            var watch = Stopwatch.StartNew();
            using var game = Launch(new ProcessStartInfo(PublishedProgram,
                ["--data", Path.Join(folder.FullName, "data"), "--set", $"ScreenMapFile={map}"]));
            try
            {
                while (!ShowsMenu(map))
                {
                    if (game.HasExited || watch.Elapsed > Patience)
                        throw new InvalidOperationException("The published game never showed its menu.");
                    Thread.Sleep(2);
                }
                return watch.Elapsed.TotalMilliseconds;
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static bool ShowsMenu(string map)
    {
        try
        {
            return File.ReadAllText(map).Contains("\"Scene\":\"MainMenu\"", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The most memory that a playtest in the window holds while it plays the tutorial and a week.</summary>
    static double PeakMemoryOfAWeek()
    {
        var script = Path.GetTempFileName();
        File.WriteAllText(script, "scene ROD01_Tutorial\nplay 1 careful\n");
        try
        {
            var tools = Environment.ProcessPath!;
            string[] playtest = ["playtest", "--window", script];
            var start = Path.GetFileNameWithoutExtension(tools) == "dotnet"
                ? new ProcessStartInfo(tools, [typeof(WindowBench).Assembly.Location, .. playtest])
                : new ProcessStartInfo(tools, playtest);
            using var player = Launch(start);
            var peak = 0L;
            while (!player.WaitForExit(200))
            {
                player.Refresh();
                peak = Math.Max(peak, player.PeakWorkingSet64);
            }
            if (player.ExitCode != 0)
                throw new InvalidOperationException("The week in the window did not play to its end.");
            return peak / (1024.0 * 1024);
        }
        finally
        {
            File.Delete(script);
        }
    }

    /// <summary>Starts a program whose output is read and dropped, so that a full pipe never stops it.</summary>
    static Process Launch(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
