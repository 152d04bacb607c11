/*
 * Adds one HUD button when the component is created, shown only while the camera lock reports that
 * it is not following; a press goes straight to that lock's PressFollow.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Town.Screens;

/// <summary>Brings the camera back to the player after a look round.</summary>
public sealed class FollowButton(CameraFollowLock cameras) : Component
{
    protected override void OnCreate() => Scene.Canvas.Add(
        View("FollowButton", Layer.Hud,
            Button(Row(Glyph(MaterialIconKind.CrosshairsGps), Heading("Find me")).Gap(8), cameras.PressFollow, "Follow")
                .Tone(Tone.Cream).Align(Align.Center, Align.End).Margin(0, 0, 0, 40))
        .ShownWhen(() => !cameras.CameraFollow));
}
