using Kinra.Game.Core.Screens;
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>A short message that slides down over the app and goes by itself. One that comes while another is up is dropped.</summary>
sealed class AlertBox(Scene scene)
{
    const float AnimationDuration = 0.3f;
    const float DismissAfter = 3;
    const float Drop = 90;

    double shownAt = double.NegativeInfinity;

    public string Message { get; private set; } = "";

    /// <summary>Whether a new message would be shown.</summary>
    public bool CanShow => Age > DismissAfter + AnimationDuration;

    double Age => scene.Time.RealElapsed - shownAt;

    public void ShowAlert(string? message)
    {
        if (message is null or "" || !CanShow)
            return;

        Message = message;
        shownAt = scene.Time.RealElapsed;
    }

    public void Dismiss()
    {
        if (Age < DismissAfter)
            shownAt = scene.Time.RealElapsed - DismissAfter;
    }

    /// <summary>Eases in, waits, and eases out again.</summary>
    float Showing()
    {
        var age = (float)Age;
        var coming = Math.Clamp(age / AnimationDuration, 0, 1);
        var going = Math.Clamp((DismissAfter + AnimationDuration - age) / AnimationDuration, 0, 1);
        return Ease.Out(Math.Min(coming, going));
    }

    public Widget Build() =>
        Tappable(
                Row(
                    Glyph(MaterialIconKind.InformationVariantCircle, 30, Tone.Gold.Fill),
                    Label(() => Message).Color(Theme.White).Grow()).Gap(12).Pad(18, 12),
                Dismiss, "Alert")
            .Fill(Theme.Ink, Theme.ButtonRadius)
            .Margin(Theme.Edge, Handset.StatusBarHeight + 8, Theme.Edge, 0).AlignY(Align.Start)
            .VisibleWhen(() => Age < DismissAfter + AnimationDuration)
            .Opacity(Showing)
            .Watch(Showing, (alert, share) => alert.Shift(0, -Drop * (1 - share)));
}
