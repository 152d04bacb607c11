namespace Kinra.Engine.Ui;

/// <summary>Views on top of each other, by layer and then in the order in which they were shown.</summary>
public class ViewStack : Widget
{
    readonly List<View> views = [];
    readonly Dictionary<View, Scrim> scrims = [];
    bool needsSorting;

    /// <summary>The view on top of those that are shown, if any.</summary>
    public View? Top
    {
        get
        {
            View? top = null;
            for (var i = 0; i < views.Count; i++)
            {
                // The stack may be hidden, and then nothing else would ask.
                views[i].FollowCondition();
                if (views[i].IsShown && !(top?.Layer > views[i].Layer))
                    top = views[i];
            }
            return top;
        }
    }

    public IReadOnlyList<View> Views => views;

    public T Push<T>(T view) where T : View
    {
        views.Add(Add(view));
        needsSorting = true;
        return view;
    }

    public void Drop(View view)
    {
        views.Remove(view);
        Remove(view);
        if (scrims.Remove(view, out var scrim))
            Remove(scrim);
    }

    internal void Raise(View view)
    {
        views.Remove(view);
        views.Add(view);
        needsSorting = true;
    }

    internal override void Refresh(float seconds)
    {
        base.Refresh(seconds);
        if (needsSorting)
            Sort();

        // Only now is it known how far each view has come in this frame.
        foreach (var (view, scrim) in scrims)
            scrim.Follow(view);
    }

    void Sort()
    {
        needsSorting = false;
        List<(Widget Widget, float Level)> order = [];
        foreach (var view in views)
        {
            if (view.HasScrim && view.Visible)
                scrims.TryAdd(view, new Scrim());
            if (scrims.TryGetValue(view, out var scrim))
                order.Add((scrim, view.ScrimUnder is { } lit ? (int)lit - 0.5f : (int)view.Layer));
            order.Add((view, (int)view.Layer));
        }
        SetChildren(order.OrderBy(entry => entry.Level).Select(entry => entry.Widget));
    }
}
