namespace Kinra.Engine.Timing;

/// <summary>Maps the share of time that has passed to the share of the way that is done.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles: things that pop up.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.70158f;
        var rest = t - 1;
        return 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot);
    }
}
