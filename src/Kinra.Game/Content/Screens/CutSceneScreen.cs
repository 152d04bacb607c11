using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Content.Screens;

/// <summary>Shows a cut scene like a picture book: one illustration and its caption at a time.</summary>
public sealed class CutSceneScreen(CutSceneDB cutScenes) : Component
{
    const float PictureHeight = 232;

    /// <summary>Room for three lines, so that the button stays under the pointer from slide to slide.</summary>
    const float CaptionHeight = 124;

    int SlideCount => cutScenes.Playing?.Slides.Count ?? 0;

    bool IsLastSlide => cutScenes.SlideIndex == SlideCount - 1;

    protected override void OnCreate() => Scene.Canvas.Add(
        Modal("CutScene", Layer.Card,
            Sheet(
                Switch(() => cutScenes.Slide, Illustrated),
                Row().Each(() => Enumerable.Range(0, SlideCount), Dot).Gap(8).Justify(Align.Center),
                Button(() => IsLastSlide ? "Continue" : "Next", cutScenes.Next, name: "NextSlide")
                    .Margin(16, 4, 16, 16))
            .Pad(8))
        .ShownWhen(() => cutScenes.Playing is not null).OnEnter(cutScenes.Next));

    Widget Illustrated(CutSceneSlide? slide) => Column(
        Scene.Get<ImageDB>().LoadImage(slide?.ImageID) is { } picture
            ? Image(picture.Path).Cover().Height(PictureHeight).Clip(Theme.DialogRadius - 8)
            : null,
        Column(Prose(Scene.Localize(slide?.Caption ?? "")).Centered())
            .Justify(Align.Center).MinHeight(CaptionHeight).Pad(24, 0));

    Widget Dot(int slide) => Switch(() => slide == cutScenes.SlideIndex, current => current
        ? Stack().Size(32, 12).Fill(Tone.Pink.Fill, 6)
        : Stack().Size(12).Fill(Theme.CreamLip, 6));
}
