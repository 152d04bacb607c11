namespace Kinra.Engine.Timing;

/// <summary>Time as counted in frames: real seconds, and engine seconds that follow <see cref="Scale"/>.</summary>
public sealed class FrameTime
{
    /// <summary>Engine seconds between two physics steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall the world takes one bounded step, so nobody walks through a wall.</summary>
    const float LongestStep = 1f / 3;

    /// <summary>Engine seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Engine seconds since the last frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestStep) * Math.Max(Scale, 0);
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
