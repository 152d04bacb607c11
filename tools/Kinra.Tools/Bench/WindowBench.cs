using System.Diagnostics;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Bench;

/// <summary>
/// The figures that only the real window shows: how soon the published game shows its menu, and how much memory a
/// week of play in the window takes. Both need a display and a build made by scripts/publish.
/// </summary>
static class WindowBench
{
    const string PublishedFolder = "artifacts/publish/kinra-linux-x64";
    const string PublishedTools = "artifacts/publish/bench-tools";
    const int Starts = 5;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    static string Repository => Path.GetDirectoryName(ContentFolder.Locate().Root)!;

    static string PublishedProgram => Path.Join(Repository, PublishedFolder, "Kinra.Desktop");

    public static IEnumerable<Figure> Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("The window's figures need a display, so they were left out: run the bench under xvfb-run.");
            return [];
        }
        if (!File.Exists(PublishedProgram))
        {
            Console.Error.WriteLine("The window's figures need the published game, so they were left out: run scripts/publish first.");
            return [];
        }
        return
        [
            new("start_to_menu_ms", Enumerable.Range(0, Starts).Select(_ => StartToMenu()).Order().ElementAt(Starts / 2), "ms"),
            new("peak_memory_mb", PeakMemoryOfAWeek(PublishTools()), "MB"),
        ];
    }

    /// <summary>
    /// The playtest tool built as the game is published, compiled ahead of time with its own runtime and the
    /// published tables' snapshots, so that its week holds what a player's process does: the tool's own code is
    /// about 1 MB of it. Answers the program.
    /// </summary>
    static string PublishTools()
    {
        var folder = Path.Join(Repository, PublishedTools);
        string[] arguments =
        [
            "publish", Path.Join(Repository, "tools", "Kinra.Tools"), "-c", "Release", "-r", "linux-x64",
            "--self-contained", "-p:PublishReadyToRun=true", "-p:DebugType=none", "-o", folder,
        ];
        using (var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!)
        {
            publish.StandardOutput.ReadToEnd();
            publish.WaitForExit();
            if (publish.ExitCode != 0)
                throw new InvalidOperationException("The playtest tool could not be published for the week in the window.");
        }

        var (from, to) = (Path.Join(Repository, PublishedFolder, "content", "json"), Path.Join(folder, "content", "json"));
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return Path.Join(folder, "Kinra.Tools");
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
    static double PeakMemoryOfAWeek(string tools)
    {
        var script = Path.GetTempFileName();
        File.WriteAllText(script, "scene ROD01_Tutorial\nplay 1 careful\n");
        try
        {
            using var player = Launch(new ProcessStartInfo(tools, ["playtest", "--window", script]));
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
