/*
 * Draws the time left as a bar or as digits, both reading AnswerTimer and one shared throb. The
 * timer's warning starts a tween that moves throb, which the faces turn into scale, while colour
 * and glyph follow IsRunningOut.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>The two faces of the answer timer. When time runs short they throb and turn pink.</summary>
sealed class Countdown(AnswerTimer timer) : Component
{
    const float WarningSeconds = 1.2f;
    const int Throbs = 3;

    float throb;

    /// <summary>
    /// Rounded up, so 0.2 seconds still reads 1.
    /// </summary>
    int SecondsLeft => (int)MathF.Ceiling(timer.QuestTime);

    public Widget Bar() => Row(
        Stopwatch(),
        ProgressBar(() => MathF.Round(timer.QuestTime / Math.Max(timer.QuestTimeMax, 0.001f), 3))
            .Color(() => timer.IsRunningOut ? Tone.Pink.Fill : Theme.Orange).Height(20).Grow(),
        Heading(() => SecondsLeft, seconds => $"{seconds.ToText()} s").RightAligned().MinWidth(48).Scale(Swell))
        .Color(Ink).Margin(4, 0);

    /// <summary>
    /// The whole face swells half as much, since the stopwatch inside it already scales by the full
    /// throb.
    /// </summary>
    public Widget Digits() => Row(Stopwatch(), Heading(() => SecondsLeft, left => TimeText.TimeSecondToString(left)))
        .Gap(6).Pad(12, 6, 16, 6).Color(Ink)
        .Fill(() => timer.IsRunningOut ? Tone.Pink.Pale : Tone.Gold.Pale, Theme.CardRadius).Scale(() => 1 + throb / 2);

    /// <summary>
    /// The absolute sine makes three humps of height 0.3 and ends at rest.
    /// </summary>
    protected override void OnCreate() => timer.Warned += () => Run(() =>
        Wait.RealTween(WarningSeconds, share => throb = 0.3f * MathF.Abs(MathF.Sin(share * Throbs * MathF.PI))));

    float Swell() => 1 + throb;

    SKColor Ink() => timer.IsRunningOut ? Tone.Pink.Text : Theme.Ink;

    Glyph Stopwatch() =>
        Glyph(() => timer.IsRunningOut ? MaterialIconKind.Alarm : MaterialIconKind.TimerOutline, 32).Scale(Swell);
}
