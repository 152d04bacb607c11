using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>The tip over the bottom of the town. Quests and the phone cover it.</summary>
public sealed class TipBar(DynamicTutorialManager tips) : Component
{
    protected override void OnCreate() => Scene.Canvas.Add(
        View("TipBar", Layer.Hud,
                Card(Row(Icon("bulb", 48), Prose(() => tips.Text).FontSize(22).Grow()).Gap(14))
                    .Pad(18, 14).MaxWidth(600).Margin(Theme.Edge, 0, Theme.Edge, 150).Align(Align.Center, Align.End))
            .Transition(Transition.Rise)
            .ShownWhen(() => tips.IsShown));
}
