/*
 * Checks the widgets lit on a canvas and returns one sentence per fault, or an empty list. Faults
 * drops whatever hangs from an anchor, then gathers faults of text, overlapping texts, missing
 * pictures and faults of controls. Texts and controls share Fits, which walks a widget's lineage
 * to decide whether its area may lie where it does.
 */
using System.Text.RegularExpressions;
using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Tools.Playtest;

/// <summary>Finds what a careful eye would object to on the screen.</summary>
static partial class ScreenAudit
{
    /// <summary>In units: less than this is rounding.</summary>
    const float Slack = 1;

    /// <summary>
    /// It matches {player name}, {0}, [KEY], [KEY: 5], &lt;/color&gt; and &lt;b&gt;, but neither
    /// [12], which starts with a digit, nor &lt;body&gt;, which the word boundary rules out.
    /// </summary>
    [GeneratedRegex(@"\{[\w ]+\}|\[\s*[A-Za-z]\w*\s*(:[^\]]*)?\]|\(Command Not Found\)|</?(color|b|i|em)\b")]
    private static partial Regex Unresolved { get; }

    public static List<string> Faults(Canvas canvas)
    {
        // What follows the world may leave the screen, and cross other things, as the world does.
        var lit = canvas.Lit().Where(widget => widget.Lineage().All(holder => holder.Anchor is null)).ToArray();
        var labels = lit.OfType<Label>().Where(label => !string.IsNullOrWhiteSpace(label.PlainText)).ToArray();
        var screen = SKRect.Create(canvas.Size);
        return
        [
            .. labels.SelectMany(label => TextFaults(label, screen).Select(fault => $"The text \"{label.PlainText}\" {fault}.")),
            .. Overlaps(labels),
            .. lit.OfType<Image>().Where(image => image.IsMissing).Select(image => $"The picture \"{image.Path}\" is missing."),
            .. lit.OfType<Control>().SelectMany(control => ControlFaults(control, screen)
                .Select(fault => $"The control \"{control.Texts.FirstOrDefault() ?? control.Name}\" {fault}.")),
        ];
    }

    /// <summary>
    /// One label can yield several faults. The last two checks pass over labels marked IsPlain.
    /// </summary>
    static IEnumerable<string> TextFaults(Label label, SKRect screen)
    {
        if (label.IsCut || !Fits(label, label.TextBounds, screen))
            yield return "is cut off";
        if (label.ShownSize < Theme.SmallestText - 0.01f)
            yield return "is too small";
        if (!label.IsPlain && Unresolved.IsMatch(label.PlainText))
            yield return "holds an unresolved key, command or tag";
        if (!label.IsPlain && !Fonts.CanShow(label.PlainText))
            yield return "holds a character that the font lacks";
    }

    static IEnumerable<string> ControlFaults(Control control, SKRect screen)
    {
        if (!Fits(control, control.Bounds, screen))
            yield return "is off screen or sticks out of what holds it";
        // The shorter side decides, so a wide but flat control fails by its height.
        if (Math.Min(control.Frame.Width, control.Frame.Height) < Theme.SmallestControl - 0.01f)
            yield return "is too small";
    }

    /// <summary>Whether an area lies on the screen, and within each surface and clip that holds the widget.</summary>
    static bool Fits(Widget widget, SKRect area, SKRect screen)
    {
        // Set by a shift or a negative margin, such as -8 on the left. From the next holder on,
        // surfaces and buttons no longer confine the area, but a clip still does, and so does the
        // screen at the end.
        var isPushedOut = false;
        foreach (var holder in widget.Lineage())
        {
            // Anything in a carousel passes here, even when it lies off the screen.
            if (holder is Carousel)
                return true;

            // Scrolling brings anything above or below into view.
            if (holder is Scroll && holder != widget)
                (area, isPushedOut) = (area with { Top = holder.Bounds.Top, Bottom = holder.Bounds.Bottom }, false);

            var confines = holder.ClipRadius is not null || (!isPushedOut && (holder.Surface is not null || holder is Button));
            if (confines && holder is not Scroll && !Within(area, holder.Bounds))
                return false;

            var margin = holder.Placement.Margin;
            isPushedOut |= holder.Shift != default || Math.Min(Math.Min(margin.Left, margin.Right), Math.Min(margin.Top, margin.Bottom)) < 0;
        }
        return Within(area, screen);
    }

    /// <summary>
    /// With a slack of 1, an edge 0.8 outside passes and one 1.5 outside fails.
    /// </summary>
    static bool Within(SKRect inner, SKRect outer) => SKRect.Inflate(outer, Slack, Slack).Contains(inner);

    /// <summary>Only texts of one view are compared: a view may lie over another on purpose.</summary>
    static IEnumerable<string> Overlaps(Label[] labels) =>
        from view in labels
            .Where(label => !label.Lineage().Any(holder => holder is Carousel))
            .GroupBy(label => label.Lineage().OfType<View>().FirstOrDefault(), label => (Label: label, Area: ShownArea(label)))
        from first in view.Index()
        from second in view.Skip(first.Index + 1)
        let shared = SKRect.Intersect(first.Item.Area, second.Area)
        where shared.Width > Slack && shared.Height > Slack
        select $"The text \"{first.Item.Label.PlainText}\" overlaps \"{second.Label.PlainText}\".";

    /// <summary>
    /// Text is trimmed to each scroll around it, so a line scrolled out of sight has an empty area
    /// and overlaps nothing.
    /// </summary>
    static SKRect ShownArea(Label label) =>
        label.Lineage().OfType<Scroll>().Aggregate(label.TextBounds, (area, scroll) => SKRect.Intersect(area, scroll.Bounds));
}
