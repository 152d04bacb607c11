/*
 * Draws one picture of the film from nothing but the time it is given, so a frame does not depend
 * on the one before. FilmRecipe calls Draw for 228 frames, from 0 to just under 19 seconds, and
 * feeds the pixels to ffmpeg. Draw picks the title card, the growing chart or the end card by the
 * time. FilmRecipe also places its notes by FirstBar and BarEvery, so that sound and bars start
 * together.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using SkiaSharp;

namespace Kinra.Tools.Bake.Video;

/// <summary>
/// The video that ships with the game: $100 left at 10% a year for ten years, in bars that show how much of it is
/// interest on interest.
/// </summary>
static class CompoundInterestFilm
{
    /// <summary>
    /// FilmRecipe gives ffmpeg this size for the raw frames, while most positions below are fixed
    /// pixels that suit only 480 by 270.
    /// </summary>
    public const int Width = 480;
    public const int Height = 270;
    public const int FramesPerSecond = 12;
    public const double Seconds = 19;

    /// <summary>When the bar of each year appears.</summary>
    public const double FirstBar = 4;
    public const double BarEvery = 1;

    /// <summary>
    /// Climb in FilmRecipe has one note for each of these years. An eleventh bar would end at 46 +
    /// 10 * 41 + 30 = 486, past the right edge.
    /// </summary>
    public const int Years = 10;
    const double Rate = 0.1;
    const double Start = 100;

    static readonly SKColor Principal = Tone.Mint.Fill;
    static readonly SKColor Simple = Tone.Periwinkle.Fill;
    static readonly SKColor OnInterest = Tone.Gold.Fill;

    public static double Balance(int year) => Math.Round(Start * Math.Pow(1 + Rate, year), 2);

    public static void Draw(SKCanvas canvas, double time)
    {
        // The caller draws every frame on one bitmap, so without this the previous frame would
        // show through.
        canvas.Clear(Theme.Cream);
        // The closing notes in FilmRecipe also start at 15.5, written there as a number of its
        // own.
        if (time < 3.2)
            TitleCard(canvas, time);
        else if (time < 15.5)
            Chart(canvas, time);
        else
            EndCard(canvas, time - 15.5);
    }

    static void TitleCard(SKCanvas canvas, double time)
    {
        // The lower of two ramps wins, one rising for 0.5 s and one falling for 0.4 s: at 3.0 s it
        // is 0.2 / 0.4 = 0.5.
        var fade = (float)Math.Clamp(Math.Min(time / 0.5, (3.2 - time) / 0.4), 0, 1);
        var bounce = (float)Math.Abs(Math.Sin(time * 3.2)) * 18;
        Coin(canvas, Width / 2f, 92 - bounce, 34, fade);
        Text(canvas, "Compound interest", Width / 2f, 178, 40, Weight.ExtraBold, Theme.Ink.Faded(fade));
        Text(canvas, "or how $100 grows while you sleep", Width / 2f, 214, 20, Weight.SemiBold, Theme.Secondary.Faded(fade));
    }

    static void Chart(SKCanvas canvas, double time)
    {
        // The legend has a row of its own under the title, above the tallest bar and its label.
        const float left = 46, bottom = 214, top = 86, barWidth = 30, gap = 11;
        var scale = (bottom - top) / (float)Balance(Years);
        // At 6.5 s this is floor(2.5 + 1) = 3 bars. The clamp keeps it at 0 before the first bar
        // and at 10 after the last.
        var shown = Math.Clamp((int)Math.Floor(((time - FirstBar) / BarEvery) + 1), 0, Years);

        Text(canvas, "$100 at 10% a year", Width / 2f, 34, 22, Weight.ExtraBold, Theme.Ink);
        using var axis = new SKPaint { Color = Theme.CreamLip, StrokeWidth = 2, IsAntialias = true };
        canvas.DrawLine(left - 8, bottom, Width - 20, bottom, axis);

        for (var year = 1; year <= shown; year++)
        {
            // Only the newest bar still moves, since 0.35 s is shorter than BarEvery. At 6.1 s the
            // third has had 0.29 of its time and, eased, stands at 0.49 of its height.
            var grown = (float)Math.Clamp((time - FirstBar - ((year - 1) * BarEvery)) / 0.35, 0, 1);
            var x = left + ((year - 1) * (barWidth + gap));
            var simple = (float)(Start * Rate * year);
            // What the deposit and the simple interest leave over: 121 - 100 - 20 = 1 in year 2,
            // and nothing in year 1.
            var compound = (float)(Balance(year) - Start - simple);
            var y = bottom;
            foreach (var (amount, color) in new[] { ((float)Start, Principal), (simple, Simple), (compound, OnInterest) })
            {
                var height = amount * scale * Ease(grown);
                Bar(canvas, SKRect.Create(x, y - height, barWidth, height), color);
                y -= height;
            }
            Text(canvas, year.ToString(CultureInfo.InvariantCulture), x + (barWidth / 2), bottom + 20, 15, Weight.Bold,
                Theme.Secondary);
            if (year == shown)
            {
                Text(canvas, Money(Balance(year)), x + (barWidth / 2), y - 8, 15, Weight.ExtraBold,
                    Theme.Ink.Faded(grown));
            }
        }

        Legend(canvas, 62);
        var caption = shown == 0 ? "Year 0: $100.00" : $"Year {shown}: {Money(Balance(shown))}";
        Text(canvas, caption, Width / 2f, 258, 18, Weight.Bold, Tone.Mint.Text);
    }

    /// <summary>
    /// Time counts from the start of this card. The amounts are plain text that must agree with
    /// Balance(Years), so a new Rate, Start or Years means rewriting them.
    /// </summary>
    static void EndCard(SKCanvas canvas, double time)
    {
        var fade = (float)Math.Clamp(time / 0.5, 0, 1);
        Coin(canvas, Width / 2f, 34, 20, fade);
        Text(canvas, "$259.37 after 10 years", Width / 2f, 94, 30, Weight.ExtraBold, Theme.Ink.Faded(fade));
        Text(canvas, "Simple interest would give $200.", Width / 2f, 130, 20, Weight.SemiBold, Theme.Secondary.Faded(fade));
        Text(canvas, "The other $59.37 is interest on interest.", Width / 2f, 160, 20, Weight.SemiBold,
            Theme.Secondary.Faded(fade));
        var late = (float)Math.Clamp((time - 1) / 0.5, 0, 1);
        Text(canvas, "Start early. Let it sleep.", Width / 2f, 222, 26, Weight.ExtraBold, Tone.Mint.Text.Faded(late));
    }

    /// <summary>One row, centred: a swatch and a name for each part of a bar.</summary>
    static void Legend(SKCanvas canvas, float y)
    {
        const float swatch = 14, afterSwatch = 6, betweenItems = 20, size = 14;
        (string Name, SKColor Color)[] items = [("Your $100", Principal), ("Interest", Simple), ("Interest on interest", OnInterest)];
        using var font = Fonts.Create(Weight.Bold, size);
        var widths = items.Select(item => font.MeasureText(item.Name)).ToArray();
        // Half of what the row leaves free: the names, three swatches with their gaps (60) and two
        // spaces between items (40) are taken from the width.
        var x = (Width - (widths.Sum() + (items.Length * (swatch + afterSwatch)) + ((items.Length - 1) * betweenItems))) / 2;
        foreach (var (index, (name, color)) in items.Index())
        {
            Bar(canvas, SKRect.Create(x, y - 11, swatch, swatch), color);
            Text(canvas, name, x + swatch + afterSwatch, y, size, Weight.Bold, Theme.Ink, SKTextAlign.Left);
            x += swatch + afterSwatch + widths[index] + betweenItems;
        }
    }

    static void Bar(SKCanvas canvas, SKRect box, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(box, 4, 4, paint);
    }

    static void Coin(SKCanvas canvas, float x, float y, float radius, float opacity)
    {
        // The darker disc goes first and 4 pixels lower, so that only its bottom edge shows as a
        // rim.
        using var paint = new SKPaint { IsAntialias = true, Color = Tone.Gold.Lip.Faded(opacity) };
        canvas.DrawCircle(x, y + 4, radius, paint);
        paint.Color = Tone.Gold.Fill.Faded(opacity);
        canvas.DrawCircle(x, y, radius, paint);
        Text(canvas, "$", x, y + (radius * 0.4f), radius * 1.2f, Weight.ExtraBold, Tone.Gold.Text.Faded(opacity));
    }

    static void Text(SKCanvas canvas, string text, float x, float y, float size, Weight weight, SKColor color,
        SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Create(weight, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, x, y, align, font, paint);
    }

    /// <summary>
    /// Fast at first, then slowing: 0.5 gives 0.75. The share must lie from 0 to 1, as beyond 1 the
    /// result falls again.
    /// </summary>
    static float Ease(float share) => 1 - ((1 - share) * (1 - share));

    static string Money(double amount) => "$" + amount.ToString("0.00", CultureInfo.InvariantCulture);
}
