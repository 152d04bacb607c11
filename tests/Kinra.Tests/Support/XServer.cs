using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Kinra.Tests.Support;

/// <summary>A program running on a virtual screen of its own, which a test can look at and click.</summary>
sealed class XServer : IDisposable
{
    const string ScreenSize = "1024x1024x24";

    readonly Process server;
    readonly string folder;
    readonly Dictionary<string, string> display = [];

    /// <summary>Starts the program on a new screen and waits for its window, which goes by that title.</summary>
    public XServer(string folder, string title, string program, params string[] arguments)
    {
        this.folder = folder;
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", $"-screen 0 {ScreenSize}", "bash", "-c",
            """printf '%s\n%s\n' "$DISPLAY" "$XAUTHORITY" > "$0/display" && exec "$@" 2> "$0/errors" """,
            folder, program, .. arguments]);
        server = Process.Start(start)!;

        var written = Path.Join(folder, "display");
        var found = Eventually(() => File.Exists(written) ? File.ReadAllLines(written) : null);
        (display["DISPLAY"], display["XAUTHORITY"]) = (found[0], found[1]);
        Window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", title).Trim().Split('\n')[0];
        var geometry = Run("xdotool", "getwindowgeometry", "--shell", Window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Area = SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public string Window { get; }

    /// <summary>Where the window lies on the screen, in pixels.</summary>
    public SKRectI Area { get; }

    /// <summary>What the program wrote to its standard error so far.</summary>
    public string Errors => Path.Join(folder, "errors") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>The window's pixels as they are on the screen now.</summary>
    public SKBitmap Shot()
    {
        var file = Path.Join(folder, "shot.png");
        Run("ffmpeg", "-loglevel", "error", "-y", "-f", "x11grab", "-video_size", $"{Area.Width}x{Area.Height}",
            "-i", $"{display["DISPLAY"]}+{Area.Left},{Area.Top}", "-frames:v", "1", file);
        return SKBitmap.Decode(file);
    }

    /// <summary>Presses and releases the left button at a point of the window, given as shares of its size.</summary>
    public void Click(float x, float y) => Run("xdotool", "mousemove", "--window", Window,
        Pixel(x, Area.Width), Pixel(y, Area.Height), "click", "1");

    /// <summary>Waits up to half a minute for a value.</summary>
    public static T Eventually<T>(Func<T?> find) where T : class
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(200))
        {
            if (find() is { } found)
                return found;
        }
        throw new TimeoutException("It did not happen within half a minute.");
    }

    static string Pixel(float share, int size) => ((int)(share * size)).ToString(CultureInfo.InvariantCulture);

    public void Dispose()
    {
        server.Kill(entireProcessTree: true);
        server.WaitForExit();
        server.Dispose();
    }

    string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in display)
            start.Environment[name] = value;
        using var running = Process.Start(start)!;
        var output = running.StandardOutput.ReadToEndAsync();
        var errors = running.StandardError.ReadToEnd();
        running.WaitForExit();
        return running.ExitCode == 0
            ? output.Result
            : throw new InvalidOperationException($"{program} failed: {errors}");
    }
}
