using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>Repeats the chosen answer for a moment: over the town, or on the dialog that follows it.</summary>
sealed class AnswerEcho(QuestDisplay display, QuestAnswer answer) : Component
{
    const float Seconds = 2;
    const float FadeSeconds = 0.3f;

    string wording = "";
    double end;

    float Presence => (float)Math.Clamp((end - Time.RealElapsed) / FadeSeconds, 0, 1);

    /// <summary>A tip that the answer brings up takes the echo's place, rather than lying under it.</summary>
    bool IsTipShown => Scene.Find<DynamicTutorialManager>() is { IsShown: true };

    public Widget Pill() =>
        Row(Glyph(MaterialIconKind.CommentCheck, 24, Tone.Gold.Fill), Label(() => wording).FontSize(18))
            .Color(Theme.White).Gap(10).Pad(14, 7, 18, 7).Fill(Theme.Ink, Theme.SmallRadius).Opacity(() => Presence);

    protected override void OnCreate()
    {
        answer.Chosen += chosen => (wording, end) = (chosen.Split('\n')[0], Time.RealElapsed + Seconds);
        Scene.Canvas.Add(
            View("AnswerEcho", Layer.Hud, Pill().Margin(32, 0, 32, 220).Align(Align.Center, Align.End))
                .Transition(Transition.Rise)
                .ShownWhen(() => Presence > 0 && display.Sheet is null && !display.IsBusy && !IsTipShown));
    }
}
