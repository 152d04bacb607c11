/*
 * Finds the pixel where a tap would land on a label or control right now, or a sentence saying
 * what prevents it. The label overload gathers matching controls and world targets, and passes
 * each control to the other overload, which probes it with the canvas's own hit test. Tap in
 * InterfaceSteps takes a fresh aim in its wait condition and reports the last obstacle if the wait
 * fails.
 */
using System.Numerics;
using Kinra.Engine.Ui;

namespace Kinra.Tools.Playtest;

/// <summary>The pixel at which a tap reaches something now, or else what stands in the way.</summary>
/// <param name="Whereabouts">Where a thing of the world is that a look round might bring into sight.</param>
readonly record struct Aim(Vector2? Pixel, string Obstacle = "", Vector2? Whereabouts = null)
{
    /// <summary>The middle first, then towards the corners, for a control that is partly covered.</summary>
    static readonly Vector2[] Spots = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    public static Aim At(Session session, string label)
    {
        var canvas = session.Scene.Canvas;
        // Reachable runs from the bottom up, so the reversal tries the topmost control first.
        var reachable = canvas.Reachable().OfType<Control>().Reverse().ToArray();
        Aim? Find(Func<string, bool> matches) => Best(reachable.Where(control => Labels(control).Any(matches)));
        bool Is(string text) => text == label;

        // Find gives null only when no control matches. A match that is blocked ends the search
        // with its obstacle, so a looser match is not tapped in its place.
        return Find(Is)
            ?? InWorld(session, label)
            ?? Find(text => text.Equals(label, StringComparison.OrdinalIgnoreCase))
            ?? Find(text => text.Contains(label, StringComparison.Ordinal))
            ?? Find(text => text.Contains(label, StringComparison.OrdinalIgnoreCase))
            ?? new Aim(null, canvas.Root.VisibleTree().OfType<Control>().SelectMany(Labels).Any(Is)
                ? "It is covered by a modal view."
                : "Nothing on screen goes by that label.");
    }

    public static Aim At(Control control)
    {
        if (!control.IsOnScreen || control.Canvas is not { } canvas)
            return new Aim(null, "It is not on screen.");

        canvas.Settle();
        if (!control.IsEnabled)
            return new Aim(null, "It is disabled.");
        if (control.Lineage().Any(widget => widget is View { IsInTransition: true }))
            return new Aim(null, "It is still moving.");

        // Scrolling may move the control, so its bounds are read only afterwards.
        control.ScrollIntoView();
        var bounds = control.Bounds;
        Widget? hit = null;
        foreach (var spot in Spots)
        {
            var point = new Vector2(bounds.Left, bounds.Top) + spot * new Vector2(bounds.Width, bounds.Height);
            hit = point.X >= 0 && point.Y >= 0 && point.X < canvas.Size.Width && point.Y < canvas.Size.Height
                ? canvas.WidgetAt(point)
                : null;
            // The nearest control above the hit widget must be this one: a label inside a button
            // counts, a control nested in it does not.
            if (hit?.Lineage().OfType<Control>().FirstOrDefault() == control)
                return new Aim(canvas.ToPixels(point));
        }
        return hit is null ? new Aim(null, "It is off screen.") : CoveredBy(hit);
    }

    /// <summary>
    /// The first aim with a pixel wins, else the first obstacle; null for no controls lets the
    /// caller's search go on.
    /// </summary>
    static Aim? Best(IEnumerable<Control> controls)
    {
        Aim? first = null;
        foreach (var aim in controls.Select(At))
        {
            if (aim.Pixel is not null)
                return aim;
            first ??= aim;
        }
        return first;
    }

    static Aim? InWorld(Session session, string id)
    {
        if (session.Scene.FindAll<IWorldTargets>().FirstOrDefault(targets => targets.Ids.Contains(id)) is not { } world)
            return null;
        if (world.Locate(id) is { } pixel)
            return new Aim(pixel);

        var canvas = session.Scene.Canvas;
        // A look round drags from the middle, so whereabouts are given only when no widget covers
        // that point.
        return canvas.WidgetAt(canvas.ToUnits(session.Middle())) is { } hit
            ? CoveredBy(hit)
            : new Aim(null, "It is out of sight.", world.Whereabouts(id));
    }

    static Aim CoveredBy(Widget hit) => new(null, $"It is covered by {hit.Lineage().OfType<View>().FirstOrDefault()}.");

    static IEnumerable<string> Labels(Control control) =>
        control.Texts.Select(text => text.ReplaceLineEndings(" ")).Prepend(control.Name);
}
