using System.Numerics;
using Kinra.Engine.Timing;

namespace Kinra.Engine.Ui;

/// <summary>How a <see cref="Carousel"/> looks and moves. Curves run over the place in the shown window, 0 to 1.</summary>
public sealed record CarouselSettings
{
    /// <summary>Steps a second.</summary>
    public float ScrollSpeed { get; init; } = 2;

    /// <summary>The length of the line across the shown window.</summary>
    public float Length { get; init; } = 200;

    /// <summary>How far an element is lifted off the line, times <see cref="Lift"/>.</summary>
    public float Distance { get; init; } = 100;

    /// <summary>The direction of the lift in degrees, anticlockwise from the right. The line runs across it.</summary>
    public float Angle { get; init; } = 270;

    public Curve Lift { get; init; } = new([new(0, 1)]);

    public Curve Fade { get; init; } = Curve.EaseInOut(0, 1, 1, 0);

    public Curve Scale { get; init; } = Curve.EaseInOut(0, 1, 1, 0.5f);

    public int VisibleElements { get; init; } = 3;

    /// <summary>The turns within which progress wraps. Whole ones, so that a wrap never moves the ring.</summary>
    public int LoopValue { get; init; } = 10000;

    public bool SnapsToNearest { get; init; }

    public bool UsesTimeScale { get; init; }

    /// <summary>Progress for each unit of a drag.</summary>
    public float DragScale { get; init; } = 0.001f;

    public float MinDragDistance { get; init; } = 10;

    /// <summary>The share of a drag's speed that the ring keeps when it is let go.</summary>
    public float VelocityMultiplier { get; init; }

    /// <summary>The share of its speed that a coasting ring keeps from frame to frame.</summary>
    public float VelocitySlowdown { get; init; }

    public float MaxVelocity { get; init; } = 50;

    /// <summary>The progress a frame at which a coasting ring stops.</summary>
    public float VelocityStopRange { get; init; } = 0.05f;

    internal Vector2 Radial => new(float.CosPi(Angle / 180), -float.SinPi(Angle / 180));

    internal Vector2 Along => new(Radial.Y, -Radial.X);

    /// <summary>Cards of a given width that snap to the middle, with their neighbours smaller and fainter beside them.</summary>
    public static CarouselSettings Cards(float width, int count) => new()
    {
        ScrollSpeed = 5,
        Length = width * 0.8f * Math.Clamp(count, 1, 3),
        Distance = 0,
        Fade = new([new(0, 0), new(0.5f, 1), new(1, 0)]),
        Scale = new([new(0, 0.6f), new(0.5f, 1), new(1, 0.6f)]),
        SnapsToNearest = true,
        DragScale = 1 / (width * 0.8f * Math.Max(count, 1)),
        VelocityMultiplier = 1,
        VelocitySlowdown = 0.88f,
        VelocityStopRange = 0.002f,
    };
}
