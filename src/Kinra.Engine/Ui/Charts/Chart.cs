using Kinra.Engine.Timing;

namespace Kinra.Engine.Ui;

/// <summary>A picture of a list of values, which draws itself in whenever it appears or the values change.</summary>
public abstract class Chart<T> : Widget
{
    const float RevealSeconds = 0.6f;

    float progress;

    public IReadOnlyList<T> Values
    {
        get;
        set
        {
            field = value;
            progress = 0;
            Invalidate();
        }
    } = [];

    /// <summary>How much of the chart is drawn, from 0 to 1.</summary>
    protected float Revealed => Ease.Out(progress);

    protected override bool Draws => true;

    protected override void OnVisibilityChanged(bool visible) => progress = 0;

    protected override void Animate(float seconds) =>
        Restyle(ref progress, Math.Min(progress + seconds / RevealSeconds, 1));
}
