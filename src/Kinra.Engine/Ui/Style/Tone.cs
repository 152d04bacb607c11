using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>One family of colours: a bright fill, its darker lip, a shade that reads as text, and a pale tint.</summary>
public sealed record Tone(SKColor Fill, SKColor Lip, SKColor Text, SKColor Pale)
{
    public static readonly Tone Pink =
        new(0xFFEE3577, 0xFF921243, 0xFFC81C5C, 0xFFFFE3EC) { Face = 0xFFC81C5C, OnFace = Theme.White };

    public static readonly Tone Mint = new(0xFF2EC59B, 0xFF1A9672, 0xFF0A7558, 0xFFD9F6EB);
    public static readonly Tone Periwinkle = new(0xFF89A1EF, 0xFF6077D0, 0xFF4756BC, 0xFFE4EAFF);
    public static readonly Tone Gold = new(0xFFFFC53D, 0xFFD18A0E, 0xFF865400, 0xFFFFEEBF);
    public static readonly Tone Cream = new(Theme.Cream, Theme.CreamLip, Theme.Ink, Theme.Sand);
    public static readonly Tone White = new(Theme.White, Theme.CreamLip, Theme.Ink, Theme.White);

    /// <summary>For choices of which none may look like the right one.</summary>
    public static readonly Tone Option = Periwinkle with { Fill = 0xFFC5D2FB, Face = 0xFFC5D2FB, Lip = 0xFF748BE0 };

    internal static readonly Tone Disabled =
        new(0xFFE9E1D6, 0xFFD3C8B8, Theme.Secondary, Theme.Sand) { OnFace = Theme.Secondary };

    /// <summary>The fill of anything that carries text.</summary>
    public SKColor Face { get; init; } = Fill;

    /// <summary>The colour of text on <see cref="Face"/>.</summary>
    public SKColor OnFace { get; init; } = Theme.Ink;
}
