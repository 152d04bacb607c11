using SkiaSharp;

namespace Kinra.Engine.Ui;

public enum Weight
{
    SemiBold,
    Bold,
    ExtraBold,
}

public readonly record struct TextStyle(float Size, Weight Weight = Weight.Bold, bool Italic = false)
{
    /// <summary>Prose is set more openly than labels and titles.</summary>
    public float LineHeight => MathF.Round(Size * (Weight == Weight.SemiBold ? 1.4f : 1.28f));
}

/// <summary>The one font family. Its metrics are linear, so a text breaks alike at every pixel density.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapitalHeight = 0.714f;

    const float RulerSize = 100;

    static readonly SKTypeface[] Typefaces =
        [.. Enum.GetNames<Weight>().SelectMany(weight => new[] { Load(weight), Load(weight + "Italic") })];

    static readonly SKFont[] Rulers = [.. Typefaces.Select(typeface => Create(typeface, RulerSize))];

    public static SKTypeface Typeface(Weight weight, bool italic = false) => Typefaces[IndexOf(weight, italic)];

    /// <summary>A font that the caller disposes.</summary>
    public static SKFont Create(Weight weight, float size) => Create(Typeface(weight), size);

    public static float Width(ReadOnlySpan<char> text, TextStyle style) =>
        Rulers[IndexOf(style.Weight, style.Italic)].MeasureText(text) * style.Size / RulerSize;

    public static bool CanShow(string text) => Rulers[0].ContainsGlyphs(text.ReplaceLineEndings(" "));

    static int IndexOf(Weight weight, bool italic) => 2 * (int)weight + (italic ? 1 : 0);

    static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
