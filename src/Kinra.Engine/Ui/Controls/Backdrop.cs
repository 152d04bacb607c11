namespace Kinra.Engine.Ui;

/// <summary>An unseen control that catches the taps which miss everything above it.</summary>
public sealed class Backdrop : Control
{
    public Backdrop(Action tapped) => Tapped = tapped;

    internal override Cursor Cursor => Cursor.Arrow;

    protected override bool Draws => false;

    protected override void DrawOver(Painter painter)
    {
    }
}
