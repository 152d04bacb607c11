/*
 * Draws the name in layers from back to front: a dark rim set slightly lower, a white rim, the
 * letters' lower edge, their gradient face, and the coin picture. Every measure is a fraction of
 * the font size, so the logo scales as a whole.
 */
using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Game.Shell.Screens;

/// <summary>The game's name, with a coin for the dot of its i.</summary>
public sealed class Logo : Widget
{
    /// <summary>
    /// The second letter is the dotless ı, since the coin takes the place of its dot.
    /// </summary>
    const string Letters = "Kınra";

    readonly TextStyle style;

    public Logo(float fontSize)
    {
        style = new TextStyle(fontSize, Weight.ExtraBold);
        this.Size(Fonts.Width(Letters, style), fontSize);
    }

    protected override bool Draws => true;

    /// <summary>
    /// The rim and coin reach outside the measured box; the coin's disc alone rises about a tenth
    /// of the font size above it.
    /// </summary>
    protected override float Overhang => style.Size / 3;

    protected override void Draw(Painter painter)
    {
        var (size, y) = (style.Size, Box.MidY + style.Size / 16);
        var (rim, drop) = (size / 6.5f, size / 18);
        var coin = new SKPoint(Fonts.Width("K", style) + Fonts.Width("ı", style) / 2, y - size * 0.42f);
        foreach (var (color, below) in new[] { (Theme.Ink, drop), (Theme.White, 0) })
        {
            painter.Text(Letters, 0, y + below, style, painter.Stroke(color, rim));
            painter.Circle(coin.X, coin.Y + below, size * 0.24f, color);
        }

        var pink = Tone.Pink;
        painter.Text(Letters, 0, y + drop / 2, style, painter.Fill(pink.Lip));
        painter.Text(Letters, 0, y, style, painter.Gradient(y - size / 3, pink.Fill.MixedWith(Theme.White, 0.25f), y + size / 4, pink.Fill));
        if (painter.Pictures.Find("pictures/icons/coin") is { } picture)
            painter.Picture(picture, SKRect.Create(coin.X - size / 5, coin.Y - size / 5, size * 0.4f, size * 0.4f));
    }
}
