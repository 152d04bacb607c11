using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// The tip over the bottom of the town. One thing at a time: it waits for the dialogs, cards and the phone over it to
/// close, and steps aside while a notice stands under the top bar or the player has opened the list of ways to get
/// about over it.
/// </summary>
public sealed class TipBar(DynamicTutorialManager tips) : Component
{
    /// <summary>The list that the transport button opens, over the bottom of the town.</summary>
    const string TransportList = "TransportList";

    bool IsAside => Scene.Canvas.HasModalViewOver(Layer.Hud)
        || Scene.Find<AchievementPopup>() is { IsShowing: true }
        || Scene.Canvas.FindView(TransportList) is { IsShown: true };

    protected override void OnCreate() => Scene.Canvas.Add(
        View("TipBar", Layer.Hud,
                Card(Row(Icon("bulb", 48), Prose(() => tips.Text).FontSize(22).Grow()).Gap(14))
                    .Pad(18, 14).MaxWidth(600).Margin(Theme.Edge, 0, Theme.Edge, 150).Align(Align.Center, Align.End))
            .Transition(Transition.Rise)
            .ShownWhen(() => tips.IsShown && !IsAside));
}
