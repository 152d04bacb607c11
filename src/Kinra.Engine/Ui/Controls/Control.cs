using System.Numerics;
using Kinra.Engine.Platform;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Something that can be tapped. On its own it only tints what it holds under the pointer.</summary>
public class Control : Widget
{
    public Action? Tapped { get; set; }

    /// <summary>The rounding of the tint and of the focus ring.</summary>
    public float Radius { get; set => Restyle(ref field, value); } = Theme.SmallRadius;

    public bool IsHovered { get; internal set => ChangeState(ref field, value); }

    public bool IsPressed { get; internal set => ChangeState(ref field, value); }

    public bool IsFocused { get; internal set => ChangeState(ref field, value); }

    /// <summary>The visible texts on the control.</summary>
    public virtual IEnumerable<string> Texts =>
        VisibleTree().OfType<Label>().Select(label => label.PlainText).Where(text => text != "");

    internal virtual Cursor Cursor => Cursor.Hand;

    protected override bool IsSolid => true;

    protected override bool Draws => true;

    protected override float Overhang => Math.Max(base.Overhang, 6);

    protected override SKColor Foreground => IsEnabled ? base.Foreground : Theme.Secondary;

    /// <summary>Does what a tap does.</summary>
    public void Activate()
    {
        Canvas?.Announce(this);
        OnTap();
    }

    public void Focus() => Canvas?.Focus = this;

    /// <summary>Called as the pointer goes down, with the point in the control's own coordinates.</summary>
    internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>Answers whether the focused control has a use for the key.</summary>
    internal virtual bool OnKey(KeyEvent key)
    {
        if (key.Key is not (Key.Enter or Key.Space))
            return false;
        Activate();
        return true;
    }

    protected virtual void OnTap() => Tapped?.Invoke();

    protected virtual void OnStateChanged()
    {
    }

    protected override void OnVisibilityChanged(bool visible) => IsHovered = false;

    protected override void DrawOver(Painter painter)
    {
        if (IsEnabled && (IsHovered || IsPressed))
            painter.Box(Box, Radius, Tone.Periwinkle.Lip.Faded(IsPressed ? 0.22f : 0.1f));
        DrawFocusRing(painter);
    }

    protected void DrawFocusRing(Painter painter)
    {
        if (IsFocused)
            painter.Box(SKRect.Inflate(Box, 3, 3), Radius + 3, painter.Stroke(Tone.Periwinkle.Text, 3));
    }

    void ChangeState(ref bool state, bool value)
    {
        if (Restyle(ref state, value))
            OnStateChanged();
    }
}
