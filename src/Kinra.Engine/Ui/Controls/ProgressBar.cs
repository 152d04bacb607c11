using SkiaSharp;

namespace Kinra.Engine.Ui;

public sealed class ProgressBar : Widget
{
    public ProgressBar() => Placement = new Placement { MinHeight = 14, MaxHeight = 14, MinWidth = 24 };

    /// <summary>From 0 to 1.</summary>
    public float Share { get; set => Restyle(ref field, value); }

    protected override bool Draws => true;

    protected override SKColor Foreground => Color ?? Tone.Mint.Fill;

    internal override void ApplyTone(Tone tone) => Color = tone.Fill;

    protected override void Draw(Painter painter) => painter.Bar(Box, Share, Foreground);
}
