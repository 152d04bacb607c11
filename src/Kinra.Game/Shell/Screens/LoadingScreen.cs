/*
 * Lays a full page with logo, hopping coins and a tip over the scene for as long as the given
 * condition holds. The condition is polled: the page's visibility follows it, and each update
 * moves the tips on only while it is true. Tips begin anew each time the page shows.
 */
using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>Covers the scene while it is being left, and a game scene until play begins.</summary>
public sealed class LoadingScreen(Func<bool> isShown) : Component
{
    const int Coins = 3;
    const float HopsPerSecond = 1.2f;

    LoadingTips Tips => field ??= LoadingTips.Of(App);

    protected override void OnCreate()
    {
        var tip = Panel(Row(Icon("bulb", 72), Prose(() => Tips.Tip).FontSize(22).Grow()).Gap(16).Grow())
            .Pad(20).MinHeight(170).MaxWidth(600);
        var content = Column(new Logo(150).Center(), Row(Enumerable.Range(0, Coins).Select(Coin)).Center(), tip)
            .Gap(48).Pad(32).Justify(Align.Center);

        var view = Scene.Canvas.Add(Page("Loading", Layer.Loading, Drawing(DrawBackdrop).With(content)).ShownWhen(isShown));

        // The next scene replaces this one within a frame, which leaves no time to fade in.
        view.Showing += () => view.Show(instant: true);
        view.Showing += Tips.Begin;
    }

    protected override void OnUpdate()
    {
        if (isShown())
            Tips.Advance(Time.RealDelta);
    }

    static void DrawBackdrop(Painter painter, SKSize size)
    {
        painter.Canvas.DrawPaint(painter.Gradient(0, 0xFF5F70D6, size.Height, 0xFF3E4BAA));
        // The discs share a centre and overlap, so the faint white adds up towards the middle.
        foreach (var radius in (float[])[330, 250, 170])
            painter.Circle(size.Width / 2, size.Height / 2 - 160, radius, Theme.White.Faded(0.045f));
    }

    /// <summary>
    /// Each coin runs 0.14 of a turn behind the one before it, about 0.12 seconds at 1.2 hops a
    /// second. The negative half of the sine is cut to 0, so a coin rests for half of each turn and
    /// rises 18 at most.
    /// </summary>
    Image Coin(int place) => Icon("coin", 44).Watch(
        () => Math.Max(MathF.Sin(((float)Time.RealElapsed * HopsPerSecond - place * 0.14f) * MathF.Tau), 0),
        (coin, height) => coin.Shift(0, -18 * height));
}
