using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Says how a widget looks. Each call gives the widget back.</summary>
public static class StyleModifiers
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Sets whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Set(w => w.Name = name);

        public T Color(SKColor color) => widget.Set(w => w.Color = color);

        public T Color(Func<SKColor> color) => widget.Watch(color, static (w, value) => w.Color = value);

        /// <summary>Colours a button, slider, bar or chart; anything else gets the tone's pale surface.</summary>
        public T Tone(Tone tone) => widget.Set(w => w.ApplyTone(tone));

        /// <inheritdoc cref="Tone{T}(T, Ui.Tone)"/>
        public T Tone(Func<Tone> tone) => widget.Watch(tone, static (w, value) => w.ApplyTone(value));

        public T Fill(SKColor color, float radius = 0) => widget.Set(w => w.Surface = new Surface(color, radius));

        public T Fill(Func<SKColor> color, float radius = 0) => widget.Watch(color, (w, value) => w.Fill(value, radius));

        public T Clip(float radius = 0) => widget.Set(w => w.ClipRadius = radius);

        public T Opacity(Func<float> opacity) => widget.Watch(opacity, static (w, value) => w.Opacity = value);

        public T Scale(Func<float> scale) => widget.Watch(scale, static (w, value) => w.Scale = value);
    }

    extension(Label label)
    {
        public Label FontSize(float size) => label.Set(l => l.Style = l.Style with { Size = size });

        public Label Weight(Weight weight) => label.Set(l => l.Style = l.Style with { Weight = weight });

        public Label Centered() => label.Set(static l => l.TextAlign = Align.Center);

        public Label RightAligned() => label.Set(static l => l.TextAlign = Align.End);

        /// <summary>Sets the text smaller, and at last cuts it short, rather than wrap it.</summary>
        public Label OneLine() => label.Set(static l => l.IsOneLine = true);

        public Label Plain() => label.Set(static l => l.IsPlain = true);

        public Label Outlined(SKColor color) => label.Set(l => l.Outline = color);
    }

    public static T Radius<T>(this T control, float radius) where T : Control => control.Set(c => c.Radius = radius);

    /// <summary>Fills the frame, and crops the picture, rather than fit it in.</summary>
    public static Image Cover(this Image image) => image.Set(static i => i.IsCover = true);
}
