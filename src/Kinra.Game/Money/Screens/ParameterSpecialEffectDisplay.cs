using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>Floats the changes that no coins show up to the top bar, one line for each stat.</summary>
public sealed class ParameterSpecialEffectDisplay(IReadOnlyList<ParameterSpecialEffect> effects) : Component, IStatEffects
{
    const float SecondsShown = 1.8f;
    const float FadeSeconds = 0.35f;

    readonly Dictionary<string, Line> lines = [];

    public void DisplayParameter(string stat, float change)
    {
        if (!lines.TryGetValue(stat.ToID(), out var line))
            return;

        line.Change = change;
        line.ShownUntil = Time.RealElapsed + SecondsShown;
    }

    protected override void OnCreate()
    {
        foreach (var effect in effects)
            lines.TryAdd(effect.ParameterName.ToID(), new Line(effect));

        var column = Column(lines.Values.Select(Floating)).Gap(2).Margin(0, BoostWidgets.Top, Theme.Edge + 8, 0);
        Scene.Canvas.Add(View("StatChanges", Layer.Effects, column.Align(Align.End, Align.Start))).Show(instant: true);
    }

    static Row Figure(ParameterSpecialEffect effect, float change) =>
        Row(
            Row(effect.IconsFor(change).Select(icon => Icon(icon, 42))).Gap(-20),
            Amount(effect.TextFor(change)).Color(Theme.White)
                .Outlined((effect.IsGoodNews(change) ? Tone.Mint : Tone.Pink).Text))
        .Gap(8).Justify(Align.End);

    View Floating(Line line) =>
        View(line.Effect.ParameterName + "Change", Switch(() => line.Change, change => Figure(line.Effect, change)))
            .Transition(Transition.Rise, FadeSeconds)
            .ShownWhen(() => Time.RealElapsed < line.ShownUntil);

    sealed class Line(ParameterSpecialEffect effect)
    {
        public ParameterSpecialEffect Effect => effect;

        public float Change { get; set; }

        public double ShownUntil { get; set; }
    }
}
