using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>
/// Shows each notice under the top bar for a moment. It takes no taps, so it is never in the way, and it waits while a
/// dialog, a screen or the phone is open, which it would cover and which hides the top bar that it points to.
/// </summary>
public sealed class NotificationDrawer(NotificationManager notices) : Component
{
    const float SecondsShown = 2.6f;

    /// <summary>A night's sleep ends many boosts at once, and those go by faster.</summary>
    const float SecondsShownInQueue = 1.5f;

    View drawer = null!;

    protected override void OnCreate() => drawer = Scene.Canvas.Add(
        View("Notification", Layer.Coins, Switch(() => notices.CurrentNotification, Notice))
            .Transition(Transition.Fade));

    protected override void OnStart() => Run(async () =>
    {
        while (true)
        {
            await Wait.Until(() => notices.CurrentNotification is not null && !Scene.Canvas.HasModalViewOver(Layer.Coins));
            drawer.Show();
            await Wait.Real(notices.Count > 1 ? SecondsShownInQueue : SecondsShown);
            drawer.Hide();
            await Wait.Real(Theme.TransitionSeconds);
            notices.HideNotification();
        }
    });

    Widget? Notice(NotificationItem? notice) => notice is null ? null :
        Drawing(DrawBubble, overhang: 20)
            .With(Row(
                BoostWidgets.AmountBadge(Scene, notice),
                Label(BoostWidgets.Word(notice, 1)).Color(Theme.White),
                Heading(Last(notice)).FontSize(20).Color(Tone.Gold.Fill)).Gap(10))
            .Pad(7, 6, 20, 6).MinWidth(230).MaxWidth(500).Margin(Theme.Edge, BoostWidgets.Top, 0, 0)
            .Align(Align.Start, Align.Start);

    /// <summary>The time a boost has left, or that it has worn off.</summary>
    static string Last(NotificationItem notice) => notice.NotificationType == NotificationTemplate.ExpiredMoodBoost
        ? "wore off"
        : BoostWidgets.Word(notice, 2);

    static void DrawBubble(Painter painter, SKSize size)
    {
        const string Tip = "M138 1L149 -10Q152 -13 155 -10L166 1Z";
        var box = SKRect.Create(size);
        painter.Shadow(box, Theme.ButtonRadius, Shadow.Floating);
        painter.Box(box, Theme.ButtonRadius, painter.Stroke(Theme.Cream, 5));
        painter.Path(Tip, painter.Stroke(Theme.Cream, 5));
        painter.Box(box, Theme.ButtonRadius, Theme.Ink);
        painter.Path(Tip, painter.Fill(Theme.Ink));
    }
}
