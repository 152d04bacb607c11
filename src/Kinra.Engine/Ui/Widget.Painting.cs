using SkiaSharp;

namespace Kinra.Engine.Ui;

// Each widget remembers where it was last painted, so that only what moved or changed is painted again.
public partial class Widget
{
    /// <summary>Something in this widget's tree moved or changed since the canvas was painted.</summary>
    bool hasChanged = true;
    bool needsPaint = true;
    Pose paintedPose;
    SKSize paintedSize;
    SKRect paintedSelf;
    SKRect paintedTree;

    /// <summary>Whether the widget draws anything itself.</summary>
    protected virtual bool Draws => Surface is not null;

    /// <summary>How far outside its frame the widget draws.</summary>
    protected virtual float Overhang => Surface?.Overhang ?? 0;

    /// <summary>What is left visible of the children, if <see cref="ClipRadius"/> is set.</summary>
    protected virtual SKRect ClipBox => Box;

    /// <summary>Has the widget painted again.</summary>
    public void Invalidate()
    {
        needsPaint = true;
        NoteChange();
    }

    /// <summary>Notes in <paramref name="damage"/> the pixels that no longer show what they should.</summary>
    internal void Track(Pose outer, SKRect clip, Damage damage, bool clipMoved = false)
    {
        var pose = Pose.Within(outer);
        if (!Visible || (!hasChanged && !clipMoved && pose == paintedPose && paintedSize == Frame.Size))
            return;

        var self = Draws ? pose.Map(SKRect.Inflate(Box, Overhang + 1, Overhang + 1)) : SKRect.Empty;
        var tree = SKRect.Intersect(self, clip);
        if (self != paintedSelf)
            damage.Add(SKRect.Intersect(paintedSelf, paintedTree), tree);

        if (ClipRadius is not null)
        {
            clip = SKRect.Intersect(clip, pose.Map(ClipBox));
            needsPaint |= paintedSize != Frame.Size;
            clipMoved |= needsPaint;
        }
        foreach (var child in children)
        {
            child.Track(pose, clip, damage, clipMoved);
            tree = Damage.Union(tree, child.Visible ? child.paintedTree : SKRect.Empty);
        }

        if (needsPaint)
            damage.Add(paintedTree, tree);
        (paintedPose, paintedSelf, paintedTree, paintedSize) = (pose, self, tree, Frame.Size);
        hasChanged = needsPaint = false;
    }

    internal void Paint(Painter painter, SKRect pixels)
    {
        if (!Visible || Opacity <= 0 || !paintedTree.IntersectsWith(pixels))
            return;

        var canvas = painter.Canvas;
        var depth = Opacity < 1 ? painter.BeginFade(paintedTree, Opacity) : canvas.Save();
        canvas.SetMatrix(paintedPose.Matrix);
        Surface?.Paint(painter, Box);
        if (ClipRadius is { } radius)
            painter.Clip(ClipBox, radius);

        Draw(painter);
        for (var i = FirstUncovered(); i < children.Count; i++)
            children[i].Paint(painter, pixels);
        DrawOver(painter);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws the widget, beneath its children, in its own coordinates.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    protected virtual void DrawOver(Painter painter)
    {
    }

    /// <summary>Sets a property on which only the widget's look depends, and answers whether it changed.</summary>
    protected bool Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    void Move<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteChange();
    }

    void NoteChange()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            widget.hasChanged = true;
    }

    /// <summary>Gives up the pixels that the widget had: it is leaving, or coming back somewhere else.</summary>
    void Erase()
    {
        Canvas?.Damage.Add(paintedTree);
        paintedTree = SKRect.Empty;
        Invalidate();
    }
}
