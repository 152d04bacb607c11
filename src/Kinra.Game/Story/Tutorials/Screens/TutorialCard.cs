using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>What the tutorial asks of the player now, how far it has come, and the way to skip it.</summary>
public sealed class TutorialCard(WorldTutorialManager tutorial, TutorialSkipper skipper) : Component
{
    protected override void OnCreate()
    {
        Scene.Canvas.Activated += control => tutorial.ControlTapped(control.Name);
        Scene.Canvas.Add(Card());
    }

    View Card() =>
        View("TutorialCard", Layer.Hud,
                Panel(
                    Row(
                        Chip(() => $"Step {(tutorial.TutorialStageID + 1).ToText()} of {tutorial.StageCount.ToText()}", Tone.Gold),
                        Spacer(),
                        Link("Skip tutorial", AskToSkip, "SkipTutorial")),
                    Prose(() => tutorial.TipText).FontSize(24))
                    .Gap(10).Pad(20, 14).MaxWidth(600).Margin(Theme.Edge, Theme.TopBarHeight + 4, Theme.Edge, 0)
                    .Align(Align.Center, Align.Start))
            .Transition(Transition.Rise)
            .ShownWhen(() => tutorial.TipText != "" && !tutorial.HasEnded);

    void AskToSkip() => Scene.Canvas.Confirm(
        "Skip the tutorial?",
        "Senior year starts straight away. You can find your way round Maple Crossing as you go.",
        "Skip",
        skipper.SkipTutorial);
}
