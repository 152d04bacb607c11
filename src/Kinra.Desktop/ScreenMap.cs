using System.Numerics;
using System.Text.Json;
using Kinra.Engine.Storage;
using Kinra.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace Kinra.Desktop;

/// <summary>
/// What the window shows and where it can be clicked, written to a file for tests that drive the real program from
/// outside with a real mouse. Only the setting "ScreenMapFile" on the command line switches it on, and the file
/// must lie in the data folder. It is no part of play: a map that cannot be written is given up.
/// </summary>
sealed class ScreenMap(IFileSystem files, string path, ILogger log)
{
    public const string Setting = "ScreenMapFile";

    const float SecondsBetween = 0.2f;

    /// <summary>The middle first, then towards the edges, for a control that is partly covered.</summary>
    static readonly Vector2[] Spots = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    float sinceWritten = SecondsBetween;
    string written = "";

    bool givenUp;

    /// <summary>The map that the last "ScreenMapFile=PATH" of the command line asks for, if it lies in the data folder.</summary>
    /// <remarks>A relative path is taken from the data folder.</remarks>
    public static ScreenMap? For(IReadOnlyList<string> commandLine, IFileSystem files, ILogger log)
    {
        var given = commandLine.Select(setting => setting.Split('=', 2))
            .LastOrDefault(parts => parts.Length == 2 && parts[0].Trim().Equals(Setting, StringComparison.OrdinalIgnoreCase))?[1];
        if (string.IsNullOrWhiteSpace(given))
            return null;
        if (Inside(files.Root, given) is { } path)
            return new ScreenMap(files, path, log);
        log.Warn($"{Setting} must name a file in the data folder; \"{given}\" is not one, so no screen map is written.");
        return null;
    }

    /// <summary>The path within the folder, or null for one that leaves it.</summary>
    static string? Inside(string root, string path)
    {
        var within = Path.GetRelativePath(root, Path.GetFullPath(path, root));
        return within == "." || within == ".." || within.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            || Path.IsPathRooted(within)
            ? null
            : within.Replace(Path.DirectorySeparatorChar, '/');
    }

    public void Update(Application app, float seconds)
    {
        sinceWritten += seconds;
        if (givenUp || sinceWritten < SecondsBetween || app.IsChangingScene || app.Scene.Find<Canvas>() is not { } canvas)
            return;

        sinceWritten = 0;
        var text = JsonSerializer.Serialize(Read(app.Scene, canvas));
        if (text == written)
            return;

        try
        {
            // Written beside and moved, so that a reader never sees half of it.
            files.Replace(path, text);
            written = text;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            log.Warn($"The screen map cannot be written, and is given up: {failure.Message}");
            givenUp = true;
        }
    }

    static Map Read(Scene scene, Canvas canvas)
    {
        var texts = canvas.Lit()
            .SelectMany(widget => widget switch
            {
                Label label => [label.PlainText],
                TextField field => field.Texts,
                _ => [],
            })
            .Where(text => !string.IsNullOrWhiteSpace(text))
            .Select(text => text.ReplaceLineEndings(" "));
        var controls = canvas.Reachable().OfType<Control>()
            .Where(control => control is { IsEnabled: true, IsOnScreen: true }
                && !control.Lineage().Any(widget => widget is View { IsInTransition: true }))
            .Select(control => (control, pixel: PixelOf(canvas, control)))
            .Where(found => found.pixel is not null)
            .Select(found => new Spot([found.control.Name, .. found.control.Texts], found.pixel!.Value.X, found.pixel.Value.Y));
        var places = (
            from targets in scene.FindAll<IWorldTargets>()
            from id in targets.Ids
            select (id, near: targets.Locate(id), far: targets.Whereabouts(id))).ToArray();
        return new Map(
            scene.Name,
            canvas.IsTyping,
            [.. texts],
            [.. controls.Reverse(), .. places.Where(place => place.near is not null).Select(place => Spot.At(place.id, place.near!.Value))],
            [.. places.Where(place => place is { near: null, far: not null }).Select(place => Spot.At(place.id, place.far!.Value))]);
    }

    static Vector2? PixelOf(Canvas canvas, Control control)
    {
        var bounds = control.Bounds;
        foreach (var spot in Spots)
        {
            var point = new Vector2(bounds.Left, bounds.Top) + spot * new Vector2(bounds.Width, bounds.Height);
            if (point.X >= 0 && point.Y >= 0 && point.X < canvas.Size.Width && point.Y < canvas.Size.Height
                && canvas.WidgetAt(point)?.Lineage().OfType<Control>().FirstOrDefault() == control)
            {
                return canvas.ToPixels(point);
            }
        }
        return null;
    }

    /// <param name="Spots">What can be clicked, topmost first: controls by name and texts, places and people by ID.</param>
    /// <param name="Beyond">Places and people that are covered or out of sight, and where they are.</param>
    sealed record Map(string Scene, bool Typing, string[] Texts, Spot[] Spots, Spot[] Beyond);

    /// <summary>A pixel of the window at which a click reaches the thing of those labels.</summary>
    sealed record Spot(string[] Labels, float X, float Y)
    {
        public static Spot At(string id, Vector2 pixel) => new([id], pixel.X, pixel.Y);
    }
}
