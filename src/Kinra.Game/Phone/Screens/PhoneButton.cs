using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Phone.Screens;

/// <summary>The button in the corner of the town that takes the phone out, with the sum of its badges.</summary>
public sealed class PhoneButton(HomeScreen home, AmountBubbleSystem badges) : Component
{
    protected override void OnCreate()
    {
        var button = Stack(
            FloatingButton("phone", Tone.Periwinkle, home.Open, "Phone"),
            BadgeBubble.For(badges.AmountBubbleDisplays.FirstOrDefault(badge => badge.BubbleID == PhoneLayout.ButtonBadge), 40));
        Scene.Canvas.Add(View("PhoneButton", Layer.Hud, button.Align(Align.End, Align.End).Margin(24)))
            .ShownWhen(() => !Scene.Handset.View.IsShown);
    }
}
