using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Kinra.Tests.Desktop;

/// <summary>
/// The game's own program in its own window, played with the mouse and keyboard of an X server. What is where on
/// screen comes from the map that the program writes when asked; every click and key goes through X.
/// </summary>
sealed class RealGame : IDisposable
{
    const string ScreenMapSetting = "ScreenMapFile";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>Long enough for a view to ease in or out, and for the map to follow.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.6);

    readonly VirtualDisplay display;
    readonly string mapFile;
    readonly string shotFolder;
    readonly Process program;
    readonly List<string> errors = [];
    string window = "";

    public RealGame(VirtualDisplay display, string dataFolder, string shotFolder)
    {
        (this.display, this.shotFolder) = (display, shotFolder);
        mapFile = Path.Join(dataFolder, "screen-map.json");
        File.Delete(mapFile);

        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in (string[])[ProgramPath, "--data", dataFolder, "--set", $"{ScreenMapSetting}={mapFile}"])
            start.ArgumentList.Add(word);
        start.Environment["DISPLAY"] = display.Name;
        program = Process.Start(start)!;
        program.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.Add(line.Data ?? "");
        };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();

        Until(() => display.TryRun("xdotool", "search", "--name", "^Kinra$").Split('\n')[0] is { Length: > 0 } found
            ? window = found
            : null, "the window");

        // Without a window manager, the keyboard goes where it is sent.
        display.Run("xdotool", "windowfocus", window);
    }

    /// <summary>The desktop program, built beside these tests.</summary>
    static string ProgramPath => Path.Join(AppContext.BaseDirectory, "Kinra.Desktop.dll");

    public Map Screen => ReadMap() ?? new Map("", false, [], [], []);

    /// <summary>The window's size in pixels, as X reports it.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var geometry = Geometry();
            return (int.Parse(geometry["WIDTH"], CultureInfo.InvariantCulture), int.Parse(geometry["HEIGHT"], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Waits until the scene of that name shows the text.</summary>
    public void Await(string scene, string text) =>
        Until(() => Screen is { } map && map.Scene == scene && map.Shows(text) ? map : null, $"\"{text}\" in {scene}");

    /// <summary>Waits until one of the things can be clicked, and answers the first of them that can.</summary>
    public string FirstOf(params string[] labels) =>
        Until(() => Screen is var map ? labels.FirstOrDefault(label => map.Find(label) is not null) : null, string.Join(" or ", labels));

    public void See(string text) => Until(() => Screen.Shows(text) ? text : null, $"\"{text}\"");

    /// <summary>Clicks the thing of that label, as soon as a click can reach it.</summary>
    public void Click(string label)
    {
        var spot = Until(() => Screen.Find(label) ?? LookTowards(label), $"something to click called \"{label}\"");
        Xdotool("mousemove", "--window", window, Pixel(spot.X), Pixel(spot.Y), "click", "1");

        // The pointer rests in a corner, so that no picture shows a hover.
        Xdotool("mousemove", "--window", window, "1", "1");
        Thread.Sleep(Settling);
    }

    public void Type(string text)
    {
        Until(() => Screen.Typing ? text : null, "a text field with the focus");
        Xdotool("type", "--delay", "40", text);
        Thread.Sleep(Settling);
    }

    public void Press(string key)
    {
        Xdotool("key", key);
        Thread.Sleep(Settling);
    }

    public void Resize(int width, int height)
    {
        Xdotool("windowmove", window, "0", "0");
        Xdotool("windowsize", window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(Settling);
    }

    /// <summary>Keeps what the window shows as a PNG.</summary>
    public void Shot(string name)
    {
        Thread.Sleep(Settling);
        var geometry = Geometry();
        Directory.CreateDirectory(shotFolder);
        display.Run("ffmpeg", "-loglevel", "error", "-y", "-f", "x11grab", "-draw_mouse", "0",
            "-video_size", $"{geometry["WIDTH"]}x{geometry["HEIGHT"]}", "-grab_x", geometry["X"], "-grab_y", geometry["Y"],
            "-i", display.Name, "-frames:v", "1", Path.Join(shotFolder, name + ".png"));
    }

    /// <summary>Quits as the system asks a program to, and answers whether the game ended without a failure.</summary>
    public bool Quit()
    {
        Process.Start("kill", ["-TERM", program.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();
        return program.WaitForExit(TimeSpan.FromSeconds(20)) && !Log.Contains("The game had to stop", StringComparison.Ordinal);
    }

    public string Log
    {
        get
        {
            lock (errors)
                return string.Join('\n', errors);
        }
    }

    public void Dispose()
    {
        if (!program.HasExited)
            program.Kill();
        program.Dispose();
    }

    static string Pixel(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    void Xdotool(params string[] arguments) => display.Run("xdotool", arguments);

    /// <summary>Drags the town by one stroke towards a place that is out of sight, as a player looks round.</summary>
    Spot? LookTowards(string id)
    {
        if (Screen.Beyond.FirstOrDefault(spot => spot.Labels.Contains(id)) is not { } far)
            return null;

        var (width, height) = Size;
        var middle = new System.Numerics.Vector2(width / 2f, height / 2f);
        var away = middle - new System.Numerics.Vector2(far.X, far.Y);
        var stroke = away * MathF.Min(1, width * 0.45f / away.Length());
        Xdotool("mousemove", "--window", window, Pixel(middle.X), Pixel(middle.Y), "mousedown", "1");
        for (var step = 1; step <= 8; step++)
        {
            var point = middle + stroke * step / 8;
            Xdotool("mousemove", "--window", window, Pixel(point.X), Pixel(point.Y));
            Thread.Sleep(30);
        }
        Xdotool("mouseup", "1", "mousemove", "--window", window, "1", "1");
        Thread.Sleep(Settling);
        return null;
    }

    /// <summary>Where the window is, and how big: X, Y, WIDTH and HEIGHT.</summary>
    Dictionary<string, string> Geometry() => display.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
        .Where(line => line.Contains('=', StringComparison.Ordinal))
        .ToDictionary(line => line.Split('=')[0], line => line.Split('=')[1]);

    Map? ReadMap()
    {
        try
        {
            return JsonSerializer.Deserialize<Map>(File.ReadAllText(mapFile));
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return null;
        }
    }

    T Until<T>(Func<T?> found, string awaited)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience)
        {
            if (program.HasExited)
                throw new InvalidOperationException($"The game ended while waiting for {awaited}.\n{Log}");
            if (found() is { } result)
                return result;
            Thread.Sleep(100);
        }
        throw new TimeoutException(
            $"No {awaited} after {Patience.TotalSeconds} s. On screen in {Screen.Scene}:\n  "
            + string.Join("\n  ", [.. Screen.Texts, .. Screen.Spots.Select(spot => "[" + string.Join(" | ", spot.Labels) + "]")]));
    }

    public sealed record Map(string Scene, bool Typing, string[] Texts, Spot[] Spots, Spot[] Beyond)
    {
        public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

        /// <summary>As the playtests find a control: by exact label first, then by a label that holds it.</summary>
        public Spot? Find(string label) =>
            Spots.FirstOrDefault(spot => spot.Labels.Contains(label))
            ?? Spots.FirstOrDefault(spot => spot.Labels.Any(text => text.Equals(label, StringComparison.OrdinalIgnoreCase)))
            ?? Spots.FirstOrDefault(spot => spot.Labels.Any(text => text.Contains(label, StringComparison.OrdinalIgnoreCase)));
    }

    public sealed record Spot(string[] Labels, float X, float Y);
}
