using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.Ui;

// Layout runs in two passes: a widget is asked its size at a given width, then told its place.
public partial class Widget
{
    const int MeasuresKept = 6;

    readonly List<(float Room, SKSize Size)> measures = [];
    bool needsArranging = true;

    public Placement Placement { get; set => Relayout(ref field, value); } = Placement.Default;

    /// <summary>Where the layout put this widget, in its parent's coordinates.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>Where the widget is drawn, in canvas units.</summary>
    public SKRect Bounds => ToCanvas(Box);

    /// <summary>Whether the widget makes do with less than its full height, as anything that scrolls does.</summary>
    internal virtual bool CanShrink =>
        Placement.MinHeight < Placement.MaxHeight && children.Exists(static child => child.Visible && child.CanShrink);

    /// <summary>The frame in the widget's own coordinates.</summary>
    protected SKRect Box => SKRect.Create(Frame.Size);

    protected SKRect ContentBox => Inset(Box, Placement.Padding);

    protected IEnumerable<Widget> VisibleChildren => children.Where(static child => child.Visible);

    Pose Pose
    {
        get
        {
            var half = new Vector2(Frame.Width, Frame.Height) / 2;
            return new Pose(Scale, (Anchor ?? new Vector2(Frame.MidX, Frame.MidY)) + Shift - half * Scale);
        }
    }

    Pose PoseOnCanvas => Parent is null ? Pose : Pose.Within(Parent.PoseOnCanvas);

    /// <summary>Turns a point of the canvas into this widget's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) => PoseOnCanvas.Unmap(canvasPoint);

    public SKRect ToCanvas(SKRect local) => PoseOnCanvas.Map(local);

    /// <summary>The size that the widget wants, margin included, when it may be at most this wide.</summary>
    internal SKSize Measure(float room)
    {
        foreach (var known in measures)
        {
            if (known.Room == room)
                return known.Size;
        }

        var (margin, padding) = (Placement.Margin, Placement.Padding);
        var content = MeasureContent(Math.Max(Placement.FitWidth(room - margin.Across) - padding.Across, 0));
        var size = new SKSize(
            Placement.FitWidth(content.Width + padding.Across) + margin.Across,
            Placement.FitHeight(content.Height + padding.Down) + margin.Down);

        if (measures.Count == MeasuresKept)
            measures.Clear();
        measures.Add((room, size));
        return size;
    }

    /// <summary>Puts the widget into a slot of its parent, aligned as given unless it has a wish of its own.</summary>
    internal void Arrange(SKRect slot, Align alignX, Align alignY)
    {
        (alignX, alignY) = (Placement.AlignX ?? alignX, Placement.AlignY ?? alignY);
        var room = Inset(slot, Placement.Margin);
        var wanted = Measure(slot.Width);
        var width = Placement.FitWidth(alignX == Align.Stretch ? room.Width : wanted.Width - Placement.Margin.Across);
        var height = wanted.Height - Placement.Margin.Down;
        if (alignY == Align.Stretch || (height > room.Height && CanShrink))
            height = Placement.FitHeight(room.Height);

        var frame = SKRect.Create(
            room.Left + Lead(alignX, room.Width - width), room.Top + Lead(alignY, room.Height - height), width, height);
        if (frame == Frame && !needsArranging)
            return;

        Frame = frame;
        needsArranging = false;
        ArrangeContent(ContentBox);
    }

    /// <summary>How much of the spare room goes before something that is aligned so.</summary>
    protected static float Lead(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    protected virtual SKSize MeasureContent(float room)
    {
        var size = SKSize.Empty;
        foreach (var wanted in VisibleChildren.Select(child => child.Measure(room)))
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        return size;
    }

    protected virtual void ArrangeContent(SKRect box)
    {
        foreach (var child in VisibleChildren)
            child.Arrange(box, Align.Stretch, Align.Stretch);
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget.measures.Clear();
            widget.needsArranging = widget.hasChanged = true;
        }
    }

    /// <summary>Sets a property on which the widget's size depends.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (Restyle(ref field, value))
            InvalidateLayout();
    }

    static SKRect Inset(SKRect box, Edges by) => SKRect.Create(
        box.Left + by.Left, box.Top + by.Top, Math.Max(box.Width - by.Across, 0), Math.Max(box.Height - by.Down, 0));
}
