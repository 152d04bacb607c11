using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>The profile's figures as pale tiles: a name over a number or a gauge.</summary>
static class StandingTiles
{
    /// <param name="withMood">Where mood has no gauge of its own.</param>
    public static Widget Row(PlayerProfile profile, bool withMood) => Widgets.Row(
            !withMood ? null : Tile("Mood", Tone.Gold,
                ProgressBar(() => profile.PMoodDisplay / Stats.MaxPMood, Theme.Orange)
                .Height(16).MinWidth(72).AlignX(Align.Stretch)),
            Tile("Rank", Tone.Mint, Number(() => profile.KinraLevelDisplay ?? ""))
                .VisibleWhen(() => profile.KinraLevelDisplay is not null),
            Tile("Literacy", Tone.Periwinkle, Number(() => profile.FinLitDisplay)))
        .Gap(10);

    static Label Number(Func<string> text) => Amount(text).FontSize(30).Centered().OneLine();

    static Widget Tile(string name, Tone tone, Widget value) =>
        Column(Label(name).Centered().OneLine().Color(Theme.Ink), value)
            .Gap(2).Justify(Align.Center).Pad(12, 6).MinHeight(72).Grow()
            .Fill(tone.Pale, Theme.CardRadius).Color(tone.Text);
}
