/*
 * Draws the page that covers the game while BlackScreen is on, with a caption in the middle and a
 * saving mark at the lower right. It is built once; the caption, the mark and the page's
 * visibility are functions that read BlackScreen, so that component alone drives them.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

public sealed class BlackScreenView(BlackScreen screen) : Component
{
    /// <summary>
    /// The leading FF makes it opaque, so the scene does not show through.
    /// </summary>
    static readonly SKColor Night = 0xFF14112B;

    protected override void OnCreate() => Scene.Canvas.Add(
        Page("BlackScreen", Layer.BlackScreen,
            Stack(
                Panel(Glyph(MaterialIconKind.TimerSand, 48).Color(Tone.Periwinkle.Text), Title(() => Sentence(screen.Caption)).Centered())
                    .Gap(12).Pad(36, 28).MaxWidth(480).Center(),
                Row(Glyph(MaterialIconKind.ContentSave), Label("Saving…"))
                    .Color(Tone.Option.Fill).Align(Align.Center, Align.End).VisibleWhen(() => screen.ShowsSavingMark))
            .Pad(32, 56).Fill(Night))
        .ShownWhen(() => screen.IsOn));

    /// <summary>"Class is in" for the "CLASS IS IN" that the command language makes of a caption.</summary>
    static string Sentence(string caption) =>
        caption.Length == 0 ? "" : char.ToUpperInvariant(caption[0]) + caption[1..].ToLowerInvariant();
}
