using SkiaSharp;

namespace Kinra.Engine.Ui;

public sealed class ProgressBar : Widget
{
    /// <summary>The share of the bar that a glide covers in a second.</summary>
    const float GlideSpeed = 1.5f;

    float shown;

    public ProgressBar() => Placement = new Placement { MinHeight = 14, MaxHeight = 14, MinWidth = 24 };

    /// <summary>From 0 to 1.</summary>
    public float Share { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    /// <summary>Whether the bar takes a moment to follow its share.</summary>
    public bool Glides { get; set; }

    protected override bool Draws => true;

    protected override SKColor Foreground => Color ?? Tone.Mint.Fill;

    /// <summary>Shows a share at once; a gliding bar goes on from there.</summary>
    public void JumpTo(float share) => Restyle(ref shown, share);

    internal override void ApplyTone(Tone tone) => Color = tone.Fill;

    protected override void Animate(float seconds) =>
        JumpTo(Glides ? Math.Clamp(Share, shown - seconds * GlideSpeed, shown + seconds * GlideSpeed) : Share);

    protected override void Draw(Painter painter) => painter.Bar(Box, shown, Foreground);
}
