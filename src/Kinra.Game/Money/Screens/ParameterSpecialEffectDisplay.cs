using Kinra.Engine.Ui;
using Kinra.Game.Core;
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
    bool anyWaiting;

    /// <summary>
    /// Under a dialog, a screen or the phone the change waits for them to close, so that it neither hides their words
    /// nor goes unseen. The changes that wait together show as their sum.
    /// </summary>
    public void DisplayParameter(string stat, float change)
    {
        if (!lines.TryGetValue(stat.ToID(), out var line))
            return;

        line.Change = line.IsWaiting ? line.Change.AddMoney(change) : change;
        line.IsWaiting = anyWaiting = true;
        ShowWaiting();
    }

    protected override void OnUpdate() => ShowWaiting();

    void ShowWaiting()
    {
        if (!anyWaiting || Scene.Canvas.HasModalViewOver(Layer.Coins))
            return;

        anyWaiting = false;
        foreach (var line in lines.Values.Where(static line => line.IsWaiting))
            (line.ShownAt, line.IsWaiting, lastShownAt) = (Time.RealElapsed, false, Time.RealElapsed);
    }

    protected override void OnCreate()
    {
        foreach (var effect in effects)
            lines.TryAdd(effect.ParameterName.ToID(), new Line(effect));

        var column = Column(lines.Values.Select(Floating)).Gap(2).Margin(0, Top, Theme.Edge + 8, 0);
        Scene.Canvas.Add(View("StatChanges", Layer.Coins, column.Align(Align.End, Align.Start))
            .Transition(Transition.None)
            .ShownWhen(() => Time.RealElapsed - lastShownAt < SecondsShown));
    }

    static Row Figure(ParameterSpecialEffect effect, float change) =>
        Row(
            Row(effect.IconsFor(change).Select(icon => Icon(icon, 42))).Gap(-18),
            Amount(effect.TextFor(change)).Color(Theme.White)
                .Outlined((effect.IsGoodNews(change) ? Tone.Mint : Tone.Pink).Text))
        .Gap(10);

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

        public bool IsWaiting { get; set; }
    }
}
