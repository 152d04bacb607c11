using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A node of the interface. On its own it stacks its children on top of each other.</summary>
public partial class Widget
{
    readonly List<Widget> children = [];
    List<Action>? bindings;

    /// <summary>What a control without a text is called, and how a view is found.</summary>
    public string Name { get; set; } = "";

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    public virtual Canvas? Canvas => Parent?.Canvas;

    /// <summary>An invisible widget takes no room, and its bindings rest.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Erase();
            Parent?.InvalidateLayout();
            AnnounceVisibility(value);
        }
    } = true;

    /// <summary>This widget's own switch; see <see cref="IsEnabled"/> for the effect of its parents'.</summary>
    public bool Enabled { get; set => Restyle(ref field, value); } = true;

    public bool IsEnabled => Enabled && Parent?.IsEnabled != false;

    /// <summary>Whether this widget is on a canvas, and it and all that hold it are visible.</summary>
    public virtual bool IsOnScreen => Visible && Parent?.IsOnScreen == true;

    public float Opacity { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Enlarges the widget about its centre without moving its neighbours.</summary>
    public float Scale { get; set => Move(ref field, value); } = 1;

    /// <summary>Moves the widget from its place without moving its neighbours.</summary>
    public Vector2 Shift { get; set => Move(ref field, value); }

    /// <summary>If set, the point of its parent on which the widget is centred.</summary>
    public Vector2? Anchor { get; set => Move(ref field, value); }

    public Surface? Surface { get; set => Restyle(ref field, value); }

    /// <summary>The colour of the texts and glyphs in this widget that have none of their own.</summary>
    public SKColor? Color { get; set => Restyle(ref field, value); }

    /// <summary>If set, nothing is drawn outside the frame, whose corners are rounded by this much.</summary>
    public float? ClipRadius { get; set => Restyle(ref field, value); }

    internal Func<bool>? VisibleCondition { get; set; }

    /// <summary>Whether the siblings beneath this widget are wholly hidden by it.</summary>
    internal virtual bool Covers => false;

    /// <summary>Whether the pointer stops at this widget.</summary>
    protected virtual bool IsSolid => Surface is not null;

    protected virtual SKColor Foreground => Color ?? Parent?.Foreground ?? Theme.Ink;

    public T Add<T>(T child) where T : Widget
    {
        child.Parent?.Remove(child);
        child.Parent = this;
        children.Add(child);
        InvalidateLayout();
        return child;
    }

    public void Remove(Widget child)
    {
        if (!children.Remove(child))
            return;
        child.Erase();
        child.Parent = null;
        InvalidateLayout();
    }

    /// <summary>Replaces the children; nulls are skipped, and those that stay keep their state.</summary>
    public void SetChildren(params IEnumerable<Widget?> widgets)
    {
        var wanted = widgets.OfType<Widget>().ToArray();
        foreach (var leaving in children.Except(wanted).ToArray())
            Remove(leaving);
        foreach (var arriving in wanted.Where(widget => widget.Parent != this))
            Add(arriving);

        children.Clear();
        children.AddRange(wanted);
        InvalidateLayout();
    }

    /// <summary>Calls <paramref name="follow"/> in every frame in which this widget is on screen.</summary>
    public void EachFrame(Action follow) => (bindings ??= []).Add(follow);

    /// <summary>This widget and all that is visible in it, from the bottom up.</summary>
    public IEnumerable<Widget> VisibleTree() =>
        Visible ? children.Skip(FirstUncovered()).SelectMany(child => child.VisibleTree()).Prepend(this) : [];

    public IEnumerable<Widget> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This widget and those that hold it, from the inside out.</summary>
    public IEnumerable<Widget> Lineage()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    public override string ToString() => Name is "" ? GetType().Name : Name;

    /// <summary>Follows the bindings and lets <paramref name="seconds"/> of real time pass.</summary>
    internal virtual void Refresh(float seconds)
    {
        if (VisibleCondition is not null)
            Visible = VisibleCondition();
        if (!Visible)
            return;

        for (var i = 0; i < bindings?.Count; i++)
            bindings[i]();
        Animate(seconds);
        for (var i = 0; i < children.Count; i++)
            children[i].Refresh(seconds);
    }

    /// <summary>The topmost solid widget at a point of the parent.</summary>
    internal virtual Widget? HitTest(Vector2 parentPoint)
    {
        if (!Visible || Opacity <= 0)
            return null;

        var point = Pose.Unmap(parentPoint);
        var isInside = Box.Contains(point.X, point.Y);
        if (!isInside && ClipRadius is not null)
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }
        return isInside && IsSolid ? this : null;
    }

    internal virtual void ApplyTone(Tone tone) => Surface = (Surface ?? new Surface(default, Theme.SmallRadius)) with
    {
        Fill = tone.Pale,
        Lip = tone.Pale.MixedWith(tone.Lip, 0.25f),
    };

    protected virtual void Animate(float seconds)
    {
    }

    /// <summary>Called when this widget, or one that holds it, becomes visible or invisible.</summary>
    protected virtual void OnVisibilityChanged(bool visible)
    {
    }

    void AnnounceVisibility(bool visible)
    {
        OnVisibilityChanged(visible);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Visible)
                children[i].AnnounceVisibility(visible);
        }
    }

    int FirstUncovered() => Math.Max(children.FindLastIndex(static child => child.Covers), 0);
}
