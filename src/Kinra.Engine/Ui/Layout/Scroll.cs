using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A column that moves by wheel and by drag when it is too long. It returns to its top when it reappears.</summary>
public sealed class Scroll : Container, IDraggable
{
    const float NotchLength = 90;

    /// <summary>The share of the remaining way that a glide covers in a second, as a rate.</summary>
    const float GlideRate = 12;

    /// <summary>Shadows, lips and focus rings hang out of a child's frame by about this much.</summary>
    const float Bleed = 12;

    readonly Column content = new() { Placement = new Placement { Padding = new Edges(0, 0, 0, 4) } };
    float target;
    float speed;
    float dragged;
    bool isDragging;

    public Scroll()
    {
        Add(content);
        ClipRadius = 0;
    }

    /// <summary>The column that moves.</summary>
    public Column Content => content;

    /// <summary>How far down the view has moved.</summary>
    public float Offset
    {
        get => -content.Shift.Y;
        set => MoveTo(target = Math.Clamp(value, 0, Range));
    }

    public float Range => Math.Max(content.Frame.Height - ContentBox.Height, 0) is var range and > 0.5f ? range : 0;

    /// <summary>Whether the view stays at its end while its content grows, as a log does.</summary>
    public bool FollowsEnd { get; set; }

    internal override bool CanShrink => Placement.MinHeight < Placement.MaxHeight;

    protected override bool IsSolid => Range > 0 || base.IsSolid;

    protected override bool Draws => true;

    protected override float Overhang => Math.Max(base.Overhang, Bleed);

    protected override SKRect ClipBox => SKRect.Inflate(Box, Bleed, Range > 0 ? 0 : Bleed);

    /// <summary>Moves just far enough to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var bounds = widget.Bounds;
        var (top, bottom) = (ToLocal(new(0, bounds.Top)).Y, ToLocal(new(0, bounds.Bottom)).Y);
        if (top < 0)
            Offset += top - Bleed;
        else if (bottom > Frame.Height)
            Offset += Math.Min(bottom - Frame.Height + Bleed, top);
    }

    bool IDraggable.BeginDrag(Vector2 from, Vector2 way)
    {
        (speed, dragged) = (0, 0);
        return isDragging = Range > 0 && Math.Abs(way.Y) >= Math.Abs(way.X);
    }

    void IDraggable.Drag(Vector2 to, Vector2 way)
    {
        Offset -= way.Y;
        dragged -= way.Y;
    }

    void IDraggable.EndDrag()
    {
        isDragging = false;
        target = Math.Clamp(Offset + speed * 3 / GlideRate, 0, Range);
    }

    bool IDraggable.Wheel(float notches)
    {
        target = Math.Clamp(target - notches * NotchLength, 0, Range);
        return Range > 0;
    }

    protected override void Animate(float seconds)
    {
        if (isDragging && seconds > 0)
            (speed, dragged) = (float.Lerp(speed, dragged / seconds, 0.4f), 0);
        else if (Offset != target)
            MoveTo(Math.Abs(target - Offset) < 0.5f ? target : float.Lerp(target, Offset, MathF.Exp(-GlideRate * seconds)));
    }

    protected override SKSize MeasureContent(float room)
    {
        content.Gap = Gap;
        return content.Measure(room);
    }

    protected override void ArrangeContent(SKRect box)
    {
        var wasAtEnd = Offset >= Range - 1;
        content.Justify = Justify;
        var height = Math.Max(content.Measure(box.Width).Height, box.Height);
        if (height != content.Frame.Height)
            Invalidate();

        content.Arrange(box with { Bottom = box.Top + height }, Align.Stretch, Align.Stretch);
        if (Offset > Range || target > Range || (FollowsEnd && wasAtEnd))
            Offset = Range;
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        if (visible)
            Offset = FollowsEnd ? Range : 0;
    }

    protected override void DrawOver(Painter painter)
    {
        if (Range == 0)
            return;

        var length = Math.Max(Frame.Height * Frame.Height / (Frame.Height + Range), 40);
        var left = Frame.Width + (Placement.Padding.Right >= Bleed ? -Bleed : 0) + 5;
        var thumb = SKRect.Create(left, (Frame.Height - length) * Offset / Range, 5, length);
        painter.Box(thumb, 3, Foreground.Faded(0.28f));
    }

    void MoveTo(float offset)
    {
        if (offset == Offset)
            return;
        content.Shift = new Vector2(0, -offset);
        Invalidate();
    }
}
