namespace Kinra.Engine.Ui;

/// <summary>Ties a widget to values that are asked for in every frame in which it is on screen.</summary>
public static class Bindings
{
    /// <summary>Calls <paramref name="apply"/> with the first value, and then whenever the value changes.</summary>
    public static T Watch<T, TValue>(this T widget, Func<TValue> read, Action<T, TValue> apply) where T : Widget
    {
        var (isKnown, known) = (false, default(TValue));
        widget.EachFrame(() =>
        {
            var value = read();
            if (isKnown && EqualityComparer<TValue>.Default.Equals(known, value))
                return;
            (isKnown, known) = (true, value);
            apply(widget, value);
        });
        return widget;
    }

    /// <summary>As <see cref="Watch"/>, for a list whose items are compared one by one.</summary>
    public static T WatchAll<T, TItem>(this T widget, Func<IEnumerable<TItem>> read, Action<T, TItem[]> apply)
        where T : Widget
    {
        TItem[]? known = null;
        widget.EachFrame(() =>
        {
            var items = read();
            if (known is null || !items.SequenceEqual(known))
                apply(widget, known = [.. items]);
        });
        return widget;
    }

    /// <summary>Keeps one child for each item of a list. An item that stays in the list keeps its widget.</summary>
    public static T Each<T, TItem>(this T container, Func<IEnumerable<TItem>> items, Func<TItem, Widget> build, string? empty = null)
        where T : Widget
    {
        (TItem Item, Widget Widget)[] rows = [];
        return container.WatchAll(items, (_, now) =>
        {
            var before = rows.ToLookup(row => row.Item, row => row.Widget);
            HashSet<Widget> taken = [];
            rows = [.. now.Select(item => (item, before[item].FirstOrDefault(taken.Add) ?? build(item)))];

            var holder = container is Scroll scroll ? scroll.Content : (Widget)container;
            holder.SetChildren(now is [] && empty is not null ? [Widgets.EmptyNote(empty)] : rows.Select(row => row.Widget));
        });
    }

    public static T VisibleWhen<T>(this T widget, Func<bool> condition) where T : Widget =>
        widget.Set(w => w.VisibleCondition = condition);

    public static T EnabledWhen<T>(this T widget, Func<bool> condition) where T : Widget =>
        widget.Watch(condition, static (w, enabled) => w.Enabled = enabled);

    /// <summary>Has the widget painted again whenever a value changes.</summary>
    public static T RepaintOn<T, TValue>(this T widget, Func<TValue> read) where T : Widget =>
        widget.Watch(read, static (w, _) => w.Invalidate());

    public static Label Showing(this Label label, Func<string> text) => label.Watch(text, static (l, value) => l.Text = value);

    public static Label Showing<TValue>(this Label label, Func<TValue> read, Func<TValue, string> format) =>
        label.Watch(read, (l, value) => l.Text = format(value));
}
