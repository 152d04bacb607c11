/*
 * Turns drags around the widget's centre into progress of the given carousel. Each step's change
 * of bearing moves both the dial's dot and, scaled, the ring; holding the knob sets the carousel's
 * IsDragging, which suspends its snapping and scrolling.
 */
using System.Numerics;

namespace Kinra.Engine.Ui;

/// <summary>A dial that turns a <see cref="Carousel"/>; anticlockwise raises its progress.</summary>
public sealed class CarouselKnob(Carousel carousel) : Widget, IDraggable
{
    float angle;

    public float ProgressPerRadian { get; init; } = 2;

    protected override bool IsSolid => true;

    protected override bool Draws => true;

    bool IDraggable.BeginDrag(Vector2 from, Vector2 way) => carousel.IsDragging = true;

    void IDraggable.Drag(Vector2 to, Vector2 way)
    {
        // The remainder takes the short way across Atan2's jump at the left: from 3.1 to -3.1
        // counts as about 0.08, not -6.2.
        var turn = MathF.IEEERemainder(Bearing(to) - Bearing(to - way), MathF.Tau);
        Restyle(ref angle, angle + turn);
        carousel.SetProgress(carousel.Progress + turn * ProgressPerRadian);
    }

    void IDraggable.EndDrag() => carousel.IsDragging = false;

    protected override void Draw(Painter painter)
    {
        var radius = Math.Min(Box.Width, Box.Height) / 2 - 3;
        var (sin, cos) = MathF.SinCos(angle);
        painter.Circle(Box.MidX, Box.MidY + 3, radius, Tone.Periwinkle.Lip);
        painter.Circle(Box.MidX, Box.MidY, radius, Tone.Periwinkle.Fill);
        painter.Circle(Box.MidX - sin * radius * 0.65f, Box.MidY - cos * radius * 0.65f, radius / 6, Theme.White);
    }

    /// <summary>
    /// Y is flipped since it grows downwards.
    /// </summary>
    float Bearing(Vector2 point) => MathF.Atan2(Bounds.MidY - point.Y, point.X - Bounds.MidX);
}
