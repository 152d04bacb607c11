/*
 * A horizontal slider whose presses, drags and arrow keys all end in Choose, which snaps and
 * clamps the value and raises Changed only if it differs. Setting Value from code goes past
 * Choose, so it is neither snapped, clamped nor reported; only the drawn Share is limited.
 */
using System.Numerics;
using Kinra.Engine.Platform;
using SkiaSharp;

namespace Kinra.Engine.Ui;

public sealed class Slider : Control, IDraggable
{
    const float KnobRadius = 17;
    const int KeySteps = 20;

    bool isDragged;

    public Slider() => Placement = new Placement { MinHeight = 48, MinWidth = 120 };

    public Action<float>? Changed { get; set; }

    /// <summary>Called when the player lets go, after a tap or a drag.</summary>
    public Action? Released { get; set; }

    /// <summary>Whether the player holds the knob.</summary>
    public bool IsHeld => IsPressed || isDragged;

    public float Min { get; set => Restyle(ref field, value); }

    public float Max { get; set => Restyle(ref field, value); } = 1;

    public float Value { get; set => Restyle(ref field, value); }

    /// <summary>The values lie this far apart, counted from <see cref="Min"/>; 0 allows any.</summary>
    public float Step { get; set; }

    public Tone Tone { get; set => Restyle(ref field, value); } = Tone.Mint;

    /// <summary>
    /// Gives 0 for an empty or reversed range, which also avoids dividing by zero.
    /// </summary>
    float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    bool IDraggable.BeginDrag(Vector2 from, Vector2 way) => isDragged = true;

    void IDraggable.Drag(Vector2 to, Vector2 way) => OnPress(ToLocal(to));

    void IDraggable.EndDrag()
    {
        isDragged = false;
        Released?.Invoke();
    }

    protected override void OnTap() => Released?.Invoke();

    internal override void ApplyTone(Tone tone) => Tone = tone;

    /// <summary>
    /// Reverses the mapping in Draw, where the knob's centre keeps KnobRadius from both ends. On a
    /// width of 234, x = 67 gives 50 / 200, a quarter of the range; points beyond the ends are left
    /// for Choose to clamp.
    /// </summary>
    internal override void OnPress(Vector2 point) =>
        Choose(float.Lerp(Min, Max, (point.X - KnobRadius) / (Frame.Width - 2 * KnobRadius)));

    internal override bool OnKey(KeyEvent key)
    {
        var direction = key.Key switch { Key.Left => -1, Key.Right => 1, _ => 0 };
        if (direction != 0)
            Choose(Value + direction * (Step > 0 ? Step : (Max - Min) / KeySteps));
        return direction != 0;
    }

    protected override void Draw(Painter painter)
    {
        var tone = IsEnabled ? Tone : Tone.Disabled;
        var (x, y) = (float.Lerp(KnobRadius, Frame.Width - KnobRadius, Share), Box.MidY);
        painter.Bar(new SKRect(0, y - 7, Frame.Width, y + 7), x / Frame.Width, tone.Fill);

        var radius = KnobRadius + (IsEnabled && (IsHovered || IsPressed) ? 2 : 0);
        painter.Circle(x, y + 3, radius, tone.Lip);
        painter.Circle(x, y, radius, tone.Fill);
        painter.Circle(x, y, radius - 5, Theme.White);
    }

    protected override void DrawOver(Painter painter) => DrawFocusRing(painter);

    void Choose(float value)
    {
        // Max stays within reach though no step lands on it: from 0 to 10 in steps of 4, 9 becomes
        // 8 but 10 stays 10.
        if (Step > 0 && value < Max)
            value = Min + MathF.Round((value - Min) / Step) * Step;
        // Rounding can overshoot Max. The inner Math.Max keeps Math.Clamp from throwing when Max
        // is below Min.
        value = Math.Clamp(value, Min, Math.Max(Min, Max));
        if (value == Value)
            return;

        Value = value;
        Changed?.Invoke(value);
    }
}
