/*
 * Adds a countdown panel to the canvas once, on creation; its text, colour and visibility are then
 * read from the timer through lambdas.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Core.Screens;

/// <summary>Shows a countdown between the two corner buttons, for as long as it has not ended.</summary>
public sealed class TimerDisplay(InGameTimer timer) : Component
{
    const int HurrySeconds = 10;

    /// <summary>
    /// Cut to whole seconds and held at zero: 9.9 left counts as 9, which is already below
    /// HurrySeconds and turns the text pink, while 10.0 does not.
    /// </summary>
    int Seconds => (int)Math.Max(timer.RemainingSeconds, 0);

    protected override void OnCreate() => Scene.Canvas.Add(
        View("Timer", Layer.Hud,
            Panel(Row(
                    Glyph(MaterialIconKind.TimerOutline, 36, Theme.Orange),
                    Amount(() => Seconds, seconds => TimeText.TimeSecondToString(seconds))
                        .Color(() => Seconds < HurrySeconds ? Tone.Pink.Text : Theme.Ink)))
                .Pad(20, 10).Margin(0, 40).Align(Align.Center, Align.End))
        .ShownWhen(() => timer is { CurrentActiveTimer: not null, HasEnded: false }));
}
