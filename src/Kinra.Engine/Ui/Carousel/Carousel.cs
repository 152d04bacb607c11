using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>
/// A ring of elements of which a few show at a time, along a line. The one in the middle has the focus, lies on top
/// and alone takes input. Progress counts turns of the ring; raising it brings the previous element to the middle.
/// It wraps within 0 to <see cref="CarouselSettings.LoopValue"/>, and the ring turns the short way round the wrap.
/// </summary>
public sealed class Carousel : Widget, IDraggable
{
    /// <summary>Inertia is counted per frame of this rate, whatever the real one is.</summary>
    const float FramesPerSecond = 60;

    readonly List<Widget> elements = [];
    Widget[] ring = [];
    Vector2 dragStart;
    double progressAtDragStart;
    double lastProgress;
    float velocity;
    bool isCoasting;

    /// <summary>Raised when the focus moves, with the element and its index among the visible ones.</summary>
    public event Action<Widget, int>? ElementSelected;

    /// <summary>Raised when the focus moves from one element to another, which is when the ring's sound plays.</summary>
    public event Action? Scrolled;

    public CarouselSettings Settings { get; init; } = new();

    /// <summary>In double precision, so that a ring wound back past 0 moves as finely as one near it.</summary>
    public double Progress { get; private set; }

    public double TargetProgress { get; private set; }

    public int FocusedIndex { get; private set; }

    public Widget? FocusedElement => ring.ElementAtOrDefault(FocusedIndex);

    /// <summary>Whether the player holds the ring, by a drag or by a knob.</summary>
    public bool IsDragging { get; internal set; }

    protected override bool IsSolid => true;

    double StepLength => 1.0 / Math.Max(ring.Length, 1);

    public void SetElements(params IEnumerable<Widget> widgets)
    {
        elements.Clear();
        elements.AddRange(widgets);
        SetChildren(elements);
    }

    /// <summary>Puts the ring at a progress at once.</summary>
    public void SetProgress(double progress) => Progress = TargetProgress = Wrap(progress);

    /// <summary>Turns the ring so that the focus moves on by that many elements.</summary>
    public void Turn(int steps) => TargetProgress = Wrap((Math.Round(TargetProgress / StepLength) - steps) * StepLength);

    bool IDraggable.BeginDrag(Vector2 from, Vector2 way)
    {
        (dragStart, progressAtDragStart, lastProgress, velocity) = (from, Progress, Progress, 0);
        return IsDragging = Math.Abs(Vector2.Dot(way, Settings.Along)) >= way.Length() / 2;
    }

    void IDraggable.Drag(Vector2 to, Vector2 way)
    {
        var distance = Vector2.Dot(to - dragStart, Settings.Along);
        if (Math.Abs(distance) >= Settings.MinDragDistance)
            SetProgress(progressAtDragStart + distance * Settings.DragScale);
    }

    void IDraggable.EndDrag() => (IsDragging, isCoasting) = (false, true);

    bool IDraggable.Wheel(float notches)
    {
        Turn(-Math.Sign(notches));
        return true;
    }

    internal override Widget? HitTest(Vector2 parentPoint) => base.HitTest(parentPoint) is { } hit
        ? FocusedElement is { } focused && hit.Lineage().Contains(focused) ? hit : this
        : null;

    protected override void ArrangeContent(SKRect box)
    {
        foreach (var child in VisibleChildren)
            child.Arrange(box, Align.Center, Align.Center);
    }

    protected override void Animate(float seconds)
    {
        if (!ring.SequenceEqual(elements.Where(static element => element.Visible)))
            ring = [.. elements.Where(static element => element.Visible)];
        if (ring is [])
            return;

        if (seconds > 0)
            Move(seconds * (Settings.UsesTimeScale ? Canvas!.Scene.Time.Scale : 1));
        PlaceElements();
    }

    void Move(float seconds)
    {
        var frames = seconds * FramesPerSecond;
        if (IsDragging)
        {
            var speed = (float)Way(lastProgress, Progress) / frames * Settings.VelocityMultiplier;
            (velocity, lastProgress) = (Math.Clamp(speed, -Settings.MaxVelocity, Settings.MaxVelocity), Progress);
            return;
        }

        isCoasting &= Math.Abs(velocity) > Settings.VelocityStopRange;
        if (isCoasting)
        {
            SetProgress(Progress + velocity * frames);
            velocity *= MathF.Pow(Settings.VelocitySlowdown, frames);
            return;
        }

        if (Settings.SnapsToNearest)
            Turn(0);
        var (way, reach) = (Way(Progress, TargetProgress), Settings.ScrollSpeed * StepLength * seconds);
        Progress = Math.Abs(way) <= reach ? TargetProgress : Wrap(Progress + Math.CopySign(reach, way));
    }

    /// <summary>Whole turns leave the ring as it stands, so the wrap moves nothing on screen.</summary>
    double Wrap(double progress) => progress - Math.Floor(progress / Settings.LoopValue) * Settings.LoopValue;

    /// <summary>The short way from one progress to another, which may cross the wrap.</summary>
    double Way(double from, double to) => Math.IEEERemainder(to - from, Settings.LoopValue);

    void PlaceElements()
    {
        var window = Math.Min(Settings.VisibleElements, ring.Length) * StepLength;
        var (nearest, nearestDistance) = (FocusedIndex, float.MaxValue);
        foreach (var (index, element) in ring.Index())
        {
            var turn = window / 2 + Progress + index * StepLength;
            var place = (float)((turn - Math.Floor(turn)) / window);
            var isShown = place <= 1;
            element.Opacity = isShown ? Settings.Fade.Evaluate(place) : 0;
            element.Scale = isShown ? Settings.Scale.Evaluate(place) : 1;
            if (!isShown)
                continue;

            element.Shift = Settings.Along * (place - 0.5f) * Settings.Length
                + Settings.Radial * Settings.Lift.Evaluate(place) * Settings.Distance;
            if (Math.Abs(place - 0.5f) < nearestDistance)
                (nearest, nearestDistance) = (index, Math.Abs(place - 0.5f));
        }

        var (moved, hadFocus) = (nearest != FocusedIndex, FocusedIndex < ring.Length);
        FocusedIndex = nearest;
        if (FocusedElement is { } focused && Children[^1] != focused)
        {
            SetChildren(elements.Where(element => element != focused).Append(focused));
            Invalidate();
        }
        if (moved && hadFocus)
            Scrolled?.Invoke();
        if (moved)
            ElementSelected?.Invoke(ring[nearest], nearest);
    }
}
