using System.Diagnostics;
using System.Text;
using Kinra.Tools.Playtest;
using SkiaSharp;

namespace Kinra.Tests.Desktop;

/// <summary>The game as a player starts it: its own program, window and input.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly string Game = Path.Join(AppContext.BaseDirectory, "Kinra.Desktop.dll");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kinra-window-");

    string Data => Path.Join(folder.FullName, "data");

    [NeedsProgram("xvfb-run", "xdotool", "ffmpeg")]
    [Trait("Speed", "Slow")]
    public void TheWindowShowsTheMenuAndTakesAClick()
    {
        var (x, y) = WhereTheMenuTakes("ConfirmPolicy");
        using var screen = new XServer(folder.FullName, "Kinra", "dotnet", Game, "--data", Data);

        var before = XServer.Eventually(() => screen.Shot() is var shot && Colours(shot) > 100 ? shot : null);
        screen.Click(x, y);
        XServer.Eventually(() => Preferences().Contains("ZKPOLICYCONFIRMED095") ? "" : null);
        var after = XServer.Eventually(() => screen.Shot() is var shot && Differs(before, shot) ? shot : null);

        Assert.True(Colours(after) > 100, screen.Errors);
    }

    /// <remarks>Elsewhere than on X, unsetting the display would not keep the window from opening.</remarks>
    [NeedsProgram("xvfb-run")]
    public void WithoutADisplayTheGameSaysSoAndStops()
    {
        var start = new ProcessStartInfo("dotnet", [Game, "--data", Data]);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        Assert.Equal((1, "Kinra needs a display to open its window on, and found none.\n"), Stopped(start));
    }

    /// <remarks>
    /// A player who starts the game from an icon sees no console, so the sentence shows in a message box too, which
    /// stands without a window manager. Its picture is kept beside the other shots of the window.
    /// </remarks>
    [NeedsProgramTheory("Xvfb", "xdotool", "xwininfo", "import")]
    [InlineData("opengl", "Kinra needs OpenGL 3.3, which this computer's graphics driver does not offer.")]
    [InlineData("data", "Kinra cannot keep its saves in \"{data}\"; choose another folder with --data.")]
    public void WhatStopsTheGameIsSaidOnTheConsoleAndInAMessageBox(string cause, string sentence)
    {
        using var display = new VirtualDisplay(800, 600);
        if (cause == "data")
            File.WriteAllText(Data, "a file, not a folder");
        sentence = sentence.Replace("{data}", Data);
        var start = new ProcessStartInfo("dotnet", [Game, "--data", Data]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        if (cause == "opengl")
            start.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();

        // The box names itself in UTF-8 alone, which xdotool does not search.
        var box = XServer.Eventually(() => display.Run("xwininfo", "-root", "-children").Split('\n')
            .FirstOrDefault(line => line.Contains("\"Kinra\"", StringComparison.Ordinal))?.Trim().Split(' ')[0]);
        var shots = Repository.PathOf("artifacts/stop-boxes");
        Directory.CreateDirectory(shots);
        display.Run("import", "-window", "root", Path.Join(shots, $"{cause}.png"));
        Assert.False(game.HasExited);
        display.Run("xdotool", "windowfocus", "--sync", box, "key", "Return");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The box held the game after its button.");
        Assert.Equal((1, sentence + "\n"), (game.ExitCode, said.Result[^(sentence.Length + 1)..]));
    }

    /// <remarks>An audio driver that does not exist stands in for a machine without a sound card.</remarks>
    [NeedsProgram("xvfb-run")]
    [Trait("Speed", "Slow")]
    public void WithoutASoundCardTheGameIsSilentAndPlays()
    {
        var map = Path.Join(Data, "screen-map.json");
        var start = new ProcessStartInfo("xvfb-run", ["-a", "dotnet", Game, "--data", Data, "--set", $"ScreenMapFile={map}"])
        {
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "none-such";
        using var game = Process.Start(start)!;
        var said = new StringBuilder();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.AppendLine(line.Data);
        };
        game.BeginErrorReadLine();

        XServer.Eventually(() => File.Exists(map) && File.ReadAllText(map).Contains("\"Scene\":\"MainMenu\"", StringComparison.Ordinal) ? map : null);
        string before;
        lock (said)
            before = said.ToString();

        // Once the menu shows, whatever the end of the virtual screen makes the game say is no matter.
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        Assert.Equal("", before);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A control's middle as shares of the screen, found the way a playtest taps it.</summary>
    static (float X, float Y) WhereTheMenuTakes(string label)
    {
        using var menu = TestGame.Start("MainMenu").Play("wait 2");
        var pixel = Aim.At(menu, label).Pixel ?? throw new InvalidOperationException($"{label} is out of reach.");
        var size = menu.App.Host.Screen.Size;
        return (pixel.X / size.Width, pixel.Y / size.Height);
    }

    /// <summary>How the game ended, and what it said on its standard error.</summary>
    static (int Code, string Said) Stopped(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, said);
    }

    string Preferences() => File.Exists(Path.Join(Data, "preferences.json"))
        ? File.ReadAllText(Path.Join(Data, "preferences.json"))
        : "";

    /// <summary>How many colours a grid of points over the picture shows: one for a blank window.</summary>
    static int Colours(SKBitmap picture) =>
        Grid(picture).Select(point => picture.GetPixel(point.X, point.Y)).Distinct().Count();

    static bool Differs(SKBitmap before, SKBitmap after) =>
        Grid(before).Count(point => before.GetPixel(point.X, point.Y) != after.GetPixel(point.X, point.Y)) > 100;

    static IEnumerable<SKPointI> Grid(SKBitmap picture) =>
        from row in Enumerable.Range(0, 40)
        from column in Enumerable.Range(0, 30)
        select new SKPointI(column * picture.Width / 30, row * picture.Height / 40);
}
