using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// What the tutorial asks of the player now, how far it has come, and the way to skip it. The words stay readable
/// while the step is done: over a window that the step opens, on a strip over the top bar, above the phone, which moves
/// down for it, and over the black-out of the last step.
/// </summary>
public sealed class TutorialCard(WorldTutorialManager tutorial, TutorialSkipper skipper) : Component
{
    /// <summary>The strip's distance from the top of the screen, where the top bar is not needed.</summary>
    const float StripTop = 8;

    View strip = null!;
    Widget stripPanel = null!;

    /// <summary>A window is up, such as the mirror, a talk or the phone, and the top bar is not needed.</summary>
    bool IsOverWindow => Scene.Canvas.HasModalViewUnder(Layer.Tutorial);

    bool IsBlackedOut => Scene.Get<CampaignOverlord>().Gates.BlackScreenOn;

    bool HasWords => tutorial.TipText != "" && !tutorial.HasEnded;

    protected override void OnCreate()
    {
        Scene.Canvas.Activated += control => tutorial.ControlTapped(control.Name);
        Scene.Canvas.Add(Card().ShownWhen(() => HasWords && !IsOverWindow && !IsBlackedOut));
        strip = Scene.Canvas.Add(Strip(Layer.Tutorial, out stripPanel)
            .ShownWhen(() => HasWords && IsOverWindow && !IsBlackedOut));
        Scene.Canvas.Add(Strip(Layer.Card, out _).ShownWhen(() => HasWords && IsBlackedOut));
    }

    protected override void OnStart()
    {
        if (Scene.Find<Handset>() is { } handset)
            handset.Headroom = () => strip.IsShown ? stripPanel.Bounds.Bottom : 0;
    }

    View Card() =>
        View("TutorialCard", Layer.Tutorial,
                Panel(
                    Row(Chip(StepText, Tone.Gold), Spacer(), Link("Skip tutorial", AskToSkip, "SkipTutorial")),
                    Prose(() => tutorial.TipText).FontSize(24))
                    .Gap(10).Pad(20, 14).MaxWidth(600).Margin(Theme.Edge, Theme.TopBarHeight + 4, Theme.Edge, 0)
                    .Align(Align.Center, Align.Start))
            .Transition(Transition.Rise);

    View Strip(Layer layer, out Widget panel) =>
        View("TutorialStrip", layer,
            panel = Panel(Row(Chip(StepText, Tone.Gold), Prose(() => tutorial.TipText).FontSize(20).Grow()).Gap(12))
                .Pad(14, 10).MaxWidth(680).Margin(Theme.Edge, StripTop, Theme.Edge, 0).Align(Align.Center, Align.Start));

    string StepText() => $"Step {(tutorial.TutorialStageID + 1).ToText()} of {tutorial.StageCount.ToText()}";

    void AskToSkip() => Scene.Canvas.Confirm(
        "Skip the tutorial?",
        "Senior year starts straight away. You can find your way round Maple Crossing as you go.",
        "Skip",
        skipper.SkipTutorial);
}
