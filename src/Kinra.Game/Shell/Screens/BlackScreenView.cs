using Kinra.Engine.Ui;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

public sealed class BlackScreenView(BlackScreen screen) : Component
{
    static readonly SKColor Night = 0xFF14112B;

    protected override void OnCreate() => Scene.Canvas.Add(
        Page("BlackScreen", Layer.BlackScreen,
            Stack(
                Title(() => screen.Caption).Centered().Color(Theme.Cream),
                Row(Glyph(MaterialIconKind.ContentSave), Label("Saving…"))
                    .Color(Tone.Option.Fill).Align(Align.Center, Align.End).VisibleWhen(() => screen.ShowsSavingMark))
            .Pad(32, 56).Fill(Night))
        .ShownWhen(() => screen.IsOn));
}
