namespace Kinra.Engine.Ui;

/// <summary>Dims what lies beneath a modal view.</summary>
public sealed class Scrim : Widget
{
    float strength;

    /// <summary>False while it fades out.</summary>
    public bool IsShown { get; private set; }

    protected override bool Draws => true;

    internal void Follow(View view)
    {
        Visible = view.Visible;
        IsShown = view.IsShown;
        Restyle(ref strength, view.Presence * view.ScrimStrength);
    }

    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawPaint(painter.Fill(Theme.Scrim.WithAlpha((byte)(Theme.Scrim.Alpha * strength))));
}
