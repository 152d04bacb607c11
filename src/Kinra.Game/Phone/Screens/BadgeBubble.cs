/*
 * Builds the round count bubble for an icon or button; its number and visibility are read from the
 * badge through lambdas, so a widget built once follows the count.
 */
using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Phone.Screens;

static class BadgeBubble
{
    /// <summary>A bubble for the top right corner of an icon, shown while its badge counts something.</summary>
    public static Widget For(AmountBubbleDisplay? badge, float size = 34)
    {
        if (badge is null)
            return Stack();

        var number = Heading(() => badge.AmountText).Centered().Color(Theme.White).VisibleWhen(() => badge.ShowsNumber);
        return Drawing((painter, box) =>
            {
                // The white box is 3 larger on each side, so a rim of it stays visible around the
                // pink one.
                painter.Box(SKRect.Inflate(SKRect.Create(box), 3, 3), box.Height, Theme.White);
                painter.Box(SKRect.Create(box), box.Height, Tone.Pink.Face);
            }, overhang: 3)
            .With(number)
            .Size(size).Align(Align.End, Align.Start).Shift(10, -10)
            .VisibleWhen(() => badge.Actived);
    }
}
