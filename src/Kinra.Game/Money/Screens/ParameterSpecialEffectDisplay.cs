using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>Floats the changes that no coins show up the right of the screen, one line for each stat.</summary>
public sealed class ParameterSpecialEffectDisplay(IReadOnlyList<ParameterSpecialEffect> effects)
    : Component, IStatEffects
{
    const float SecondsShown = 1.8f;
    const float PopSeconds = 0.25f;
    const float FadeSeconds = 0.4f;

    /// <summary>Clear of the notices and tips under the top bar.</summary>
    const float Top = 400;

    const float Rise = 36;

    readonly Dictionary<string, Line> lines = [];
    double lastShownAt = double.NegativeInfinity;

    public void DisplayParameter(string stat, float change)
    {
        if (lines.TryGetValue(stat.ToID(), out var line))
            (line.Change, line.ShownAt) = (change, lastShownAt = Time.RealElapsed);
    }

    protected override void OnCreate()
    {
        foreach (var effect in effects)
            lines.TryAdd(effect.ParameterName.ToID(), new Line(effect));

        var column = Column(lines.Values.Select(Floating)).Gap(2).Margin(0, Top, Theme.Edge + 8, 0);
        Scene.Canvas.Add(View("StatChanges", Layer.Effects, column.Align(Align.End, Align.Start))
            .Transition(Transition.None)
            .ShownWhen(() => Time.RealElapsed - lastShownAt < SecondsShown && !IsPhoneUp));
    }

    static Row Figure(ParameterSpecialEffect effect, float change) =>
        Row(
            Row(effect.IconsFor(change).Select(icon => Icon(icon, 42))).Gap(-18),
            Amount(effect.TextFor(change)).Color(Theme.White)
                .Outlined((effect.IsGoodNews(change) ? Tone.Mint : Tone.Pink).Text))
        .Gap(10);

    /// <summary>The phone fills the screen's side where the changes float, and its bank shows them itself.</summary>
    bool IsPhoneUp => Scene.Find<Handset>() is { View.IsShown: true };

    /// <summary>All lines rise together from the latest change, so that an older one never drifts into a newer.</summary>
    float Rising() => (float)(Time.RealElapsed - lastShownAt);

    Widget Floating(Line line)
    {
        float Age() => (float)(Time.RealElapsed - line.ShownAt);
        return Switch(() => line.Change, change => Figure(line.Effect, change)).AlignX(Align.End)
            .VisibleWhen(() => Age() < SecondsShown)
            .Scale(() => Ease.OutBack(Math.Clamp(Age() / PopSeconds, 0.2f, 1)))
            .Opacity(() => Math.Min(1, (SecondsShown - Age()) / FadeSeconds))
            .Watch(Rising, (figure, age) => figure.Shift(0, -Rise * Math.Min(age, SecondsShown) / SecondsShown));
    }

    sealed class Line(ParameterSpecialEffect effect)
    {
        public ParameterSpecialEffect Effect => effect;

        public float Change { get; set; }

        public double ShownAt { get; set; } = double.NegativeInfinity;
    }
}
