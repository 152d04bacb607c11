using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Game.Core.Screens;

/// <summary>
/// The colour of each budget category, by its place in the budget, wherever its spending is drawn. Categories are
/// only ever added at the end, so a category keeps its colour from one chart to the next.
/// </summary>
public static class CategoryColors
{
    static readonly SKColor[] Palette =
    [
        Tone.Mint.Fill, Tone.Pink.Fill, Tone.Periwinkle.Fill, Tone.Gold.Fill, Theme.Orange, Tone.Mint.Lip,
        Tone.Periwinkle.Lip, Tone.Pink.Lip, Tone.Gold.Lip, Tone.Periwinkle.Text, Tone.Mint.Text, Tone.Pink.Text,
    ];

    public static SKColor Of(int place) => Palette[Math.Max(place, 0) % Palette.Length];
}
