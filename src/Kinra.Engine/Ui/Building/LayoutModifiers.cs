/*
 * Chained setters, most of which rewrite one part of a widget's Placement: they copy the current
 * value, change some of its fields and hand the copy to Place, which stores it. Calls that touch
 * different fields therefore add up, and where they touch the same field the last one wins. Short
 * overloads pass on to the longer ones.
 */
using System.Numerics;

namespace Kinra.Engine.Ui;

/// <summary>Says where a widget goes. Each call gives the widget back.</summary>
public static class LayoutModifiers
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Adds children; nulls are skipped.</summary>
        public T With(params IEnumerable<Widget?> children)
        {
            // OfType drops the nulls, so optional children can be written inline. Children are
            // appended: a second call adds to those of the first.
            foreach (var child in children.OfType<Widget>())
                widget.Add(child);
            return widget;
        }

        public T Pad(float all) => widget.Pad(all, all);

        // Pad(14, 6) gives 14 at the left and right and 6 at the top and bottom.
        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        // Replaces all four edges rather than adding to them: Pad(24) and then Pad(24, 60, 24, 24)
        // leaves 60 at the top, not 84.
        public T Pad(float left, float top, float right, float bottom) =>
            widget.Place(widget.Placement with { Padding = new Edges(left, top, right, bottom) });

        public T Margin(float all) => widget.Margin(all, all);

        public T Margin(float x, float y) => widget.Margin(x, y, x, y);

        public T Margin(float left, float top, float right, float bottom) =>
            widget.Place(widget.Placement with { Margin = new Edges(left, top, right, bottom) });

        public T Grow(float share = 1) => widget.Place(widget.Placement with { Grow = share });

        // Fixes the width by setting both bounds. A later MaxWidth moves only its own bound, so
        // Width(100).MaxWidth(200) allows 100 to 200.
        public T Width(float width) => widget.Place(widget.Placement with { MinWidth = width, MaxWidth = width });

        public T Height(float height) => widget.Place(widget.Placement with { MinHeight = height, MaxHeight = height });

        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T MinWidth(float width) => widget.Place(widget.Placement with { MinWidth = width });

        public T MaxWidth(float width) => widget.Place(widget.Placement with { MaxWidth = width });

        public T MinHeight(float height) => widget.Place(widget.Placement with { MinHeight = height });

        public T MaxHeight(float height) => widget.Place(widget.Placement with { MaxHeight = height });

        public T Align(Align x, Align y) => widget.AlignX(x).AlignY(y);

        public T AlignX(Align align) => widget.Place(widget.Placement with { AlignX = align });

        public T AlignY(Align align) => widget.Place(widget.Placement with { AlignY = align });

        // The type is written as Ui.Align because the bare name would find the Align method of
        // this class.
        public T Center() => widget.Align(Ui.Align.Center, Ui.Align.Center);

        public T Shift(float x, float y) => widget.Set(w => w.Shift = new Vector2(x, y));

        /// <summary>Centres the widget, at its own size, on a point of its parent.</summary>
        public T At(Func<Vector2> point) => widget.Center().Watch(point, static (w, value) => w.Anchor = value);

        // Returns T rather than Widget, so a chain keeps its concrete type and a Row can still
        // take Gap after Pad.
        T Place(Placement placement)
        {
            widget.Placement = placement;
            return widget;
        }
    }

    /// <summary>
    /// These need a Container, so they cannot follow a call that returns a plain Widget, such as
    /// Stack.
    /// </summary>
    extension<T>(T container) where T : Container
    {
        public T Gap(float gap) => container.Set(c => c.Gap = gap);

        public T Justify(Align align) => container.Set(c => c.Justify = align);
    }
}
