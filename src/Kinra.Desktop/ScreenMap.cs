using System.Numerics;
using System.Text.Json;
using Kinra.Engine.Ui;

namespace Kinra.Desktop;

/// <summary>
/// What the window shows and where it can be clicked, written to a file for tests that drive the real program from
/// outside with a real mouse. Only the setting "ScreenMapFile" switches it on.
/// </summary>
sealed class ScreenMap(string path)
{
    public const string Setting = "ScreenMapFile";

    const float SecondsBetween = 0.2f;

    /// <summary>The middle first, then towards the edges, for a control that is partly covered.</summary>
    static readonly Vector2[] Spots = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    float sinceWritten = SecondsBetween;
    string written = "";

    public static ScreenMap? For(Application app) =>
        app.Settings[Setting] is { Length: > 0 } path ? new ScreenMap(Path.GetFullPath(path)) : null;

    public void Update(Application app, float seconds)
    {
        sinceWritten += seconds;
        if (sinceWritten < SecondsBetween || app.IsChangingScene || app.Scene.Find<Canvas>() is not { } canvas)
            return;

        sinceWritten = 0;
        var text = JsonSerializer.Serialize(Read(app.Scene, canvas));
        if (text == written)
            return;

        // Written beside and moved, so that a reader never sees half of it.
        var fresh = path + ".new";
        File.WriteAllText(fresh, text);
        File.Move(fresh, path, overwrite: true);
        written = text;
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
