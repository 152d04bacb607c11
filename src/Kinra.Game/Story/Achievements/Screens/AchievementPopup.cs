using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// Announces a goal reached or a new task under the top bar. Several in a row take their turns, and each waits for the
/// dialogs and cards over it to close, so that none is spent out of sight.
/// </summary>
public sealed class AchievementPopup(AchievementManager manager) : Component
{
    const float SecondsShown = 3;

    readonly Queue<string> waiting = [];
    View popup = null!;

    public string Text { get; private set; } = "";

    public bool IsShowing => popup.IsShown;

    protected override void OnCreate()
    {
        manager.Announced += waiting.Enqueue;
        // Under the dialogs, whose tops lie where it hangs, but over the phone.
        popup = Scene.Canvas.Add(View("AchievementPopup", Layer.Screen, Bubble()).Transition(Transition.Rise));
    }

    protected override void OnStart() => Run(async () =>
    {
        while (true)
        {
            await Wait.Until(() => waiting.Count > 0 && !Scene.Canvas.HasModalViewOver(Layer.Screen));
            Text = waiting.Dequeue();
            popup.Show();
            await Wait.Real(SecondsShown);
            popup.Hide();
            await Wait.Real(Theme.TransitionSeconds);
        }
    });

    Widget Bubble() =>
        Drawing(DrawBubble, overhang: 24)
            .With(Row(
                Stack(Icon("trophy", 40)).Size(52).Fill(Theme.Cream, 26),
                Label(() => Text).Color(Theme.White).Grow()).Gap(12))
            .Pad(8, 8, 22, 8).MaxWidth(520).Margin(Theme.Edge, Theme.TopBarHeight + 8, Theme.Edge, 0)
            .Align(Align.Center, Align.Start);

    static void DrawBubble(Painter painter, SKSize size)
    {
        var box = SKRect.Create(size);
        painter.Shadow(box, Theme.ButtonRadius + 8, Shadow.Floating);
        painter.Box(box, Theme.ButtonRadius + 8, painter.Stroke(Tone.Gold.Fill, 5));
        painter.Box(box, Theme.ButtonRadius + 8, Theme.Ink);
    }
}
