namespace Kinra.Engine.Timing;

/// <summary>A point that a curve passes through, and the curve's slope there.</summary>
public readonly record struct CurveKey(float Time, float Value, float Slope = 0);

/// <summary>A smooth curve through keys in time order. It is level before the first and after the last.</summary>
public sealed record Curve(IReadOnlyList<CurveKey> Keys)
{
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new([new(startTime, startValue), new(endTime, endValue)]);

    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time)
                return Hermite(Keys[i - 1], Keys[i], time);
        }
        return Keys[^1].Value;
    }

    static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + bend;
    }
}
