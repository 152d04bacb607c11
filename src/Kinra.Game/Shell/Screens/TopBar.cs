/*
 * Builds the bar from pills whose labels, gauges and icons read the manager's figures through
 * functions, so nothing here has to be told of a change. The one exception is the emptying of the
 * level gauge, which arrives as an event. Layout depends on the canvas width: IsRoomy is watched,
 * not read once, so the bar rearranges itself when the window is resized. Taps go out to the menu,
 * the mood list, the gift or the profile event.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using Kinra.Game.Money.Screens;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Avatar.Screens.Portraits;

namespace Kinra.Game.Shell.Screens;

/// <summary>The strip over the town: who and when, money, mood, level and literacy.</summary>
public sealed class TopBar(TopBarManager bar, GameMenu menu) : Component
{
    /// <summary>The event that a tap on the portrait sends.</summary>
    public const string ProfileEvent = "Profile";

    /// <summary>Below this width the pills drop what they can spare.</summary>
    const float RoomyWidth = 690;
    /// <summary>
    /// The margins and paddings of the pills are worked out from this, so that they start behind
    /// the portrait and their contents clear it.
    /// </summary>
    const float PortraitSize = 118;
    const float ShadeHeight = 200;
    /// <summary>
    /// Minutes since midnight. The sun shows from 360 up to but not including 1200, and the moon
    /// for the rest of the day.
    /// </summary>
    const int Sunrise = 6 * 60;
    const int Sunset = 20 * 60;

    Canvas Canvas => field ??= Scene.Canvas;

    bool IsRoomy => Canvas.Size.Width >= RoomyWidth;

    protected override void OnCreate()
    {
        // The column starts at 59, the middle of the portrait. The lower row is moved a further 67
        // to 126, which clears the portrait's right edge at 118.
        var pills = Column(
                Row(Calendar(), Money().Grow(), IconButton(MaterialIconKind.Menu, menu.Open, "Menu").Margin(0, -2, 0, -6)),
                Row(Mood().Grow(7), Level().Grow(9), Literacy()).Margin(PortraitSize / 2 + 8, 0, 0, 0)
                    .Watch(() => IsRoomy, (row, roomy) => row.Gap = roomy ? 10 : 6))
            .Gap(14).Margin(PortraitSize / 2, 0, 0, 0);
        var portrait = Tappable(PlayerPortrait(Scene, PortraitSize), () => Canvas.Send(ProfileEvent), "Profile")
            .Radius(PortraitSize / 2).Align(Align.Start, Align.Start);

        // A view of its own, so that the shade stays when the bar gives way to the phone.
        Canvas.Add(View("TopBarShade", Layer.Hud, Drawing(DrawShade).Height(ShadeHeight).AlignY(Align.Start)))
            .ShownWhen(() => true);
        // The phone stands in front of the town alone: the bar's ends would peep out beside it, cut in half.
        Canvas.Add(View("TopBar", Layer.TopBar, Stack(pills, portrait).Pad(Theme.Edge).AlignY(Align.Start)))
            .ShownWhen(() => Scene.Find<Handset>()?.View.IsShown != true);
    }

    static void DrawShade(Painter painter, SKSize size) =>
        painter.Box(SKRect.Create(size), 0, painter.Gradient(0, Theme.Scrim.Faded(0.55f), size.Height, Theme.Scrim.Faded(0)));

    static Column Pill(float height, Widget content) => Panel(content.Grow()).Height(height).Pad(8, 0);

    static Label Name(string text) => Label(text).FontSize(18).OneLine();

    static Column Gauge(Label name, ProgressBar gauge) => Column(name, gauge.Height(13)).Gap(2).Grow();

    Image Emblem(Image icon) => icon.Watch(() => IsRoomy, (image, roomy) => image.Size(roomy ? 42 : 32));

    Widget Calendar()
    {
        // Functions, not shared labels, because the roomy and the narrow layout each need a label
        // of their own with its own font size.
        Label Week() => Heading(() => bar.Week, week => "Week " + week.ToText());
        Label Clock() => Label(() => bar.MinuteOfDay, TimeText.MinuteToClock);
        var sky = Icon(() => bar.MinuteOfDay is >= Sunrise and < Sunset ? "sun" : "moon", 26);

        // The pill begins at 59 under the portrait, and its left padding of 70 brings the text to
        // 129, just past the portrait's edge.
        return Pill(52, Switch(() => IsRoomy, roomy => roomy
                ? Row(Week().FontSize(24), Stack().Size(2, 24).Fill(Theme.CreamLip), sky, Clock().FontSize(22)).Gap(8)
                : Column(Week().FontSize(18), Clock().FontSize(18)).Gap(-2).Justify(Align.Center)))
            .Pad(PortraitSize / 2 + 11, 0, 18, 0);
    }

    Widget Money() => Stack(
        Pill(52, Amount(() => bar.MoneyText).OneLine().Centered()).Pad(56, 0, 14, 0).Margin(10, 0, 0, 0),
        Icon("coin", 66).Named("MoneyCoinTarget").Margin(-4, -6, 0, -8).AlignX(Align.Start));

    Widget Mood()
    {
        // Names such as this one mark the widget so that it can be found from elsewhere; keep them
        // when changing the layout.
        var face = Emblem(Icon(() => bar.IsMoodLow ? "mood-low" : "mood")).Named("PMoodCoinTarget");
        var warning = Stack(Glyph(MaterialIconKind.ExclamationThick, 18, Theme.White)).Size(24).Fill(Tone.Pink.Face, 12)
            .Named("PMoodWarningSign").Align(Align.End, Align.Start).Shift(6, -6).VisibleWhen(() => bar.IsMoodLow);
        // The cast comes before the division, so that the share keeps its fraction.
        var gauge = ProgressBar(() => (float)bar.PMood / Stats.MaxPMood, Theme.Orange).Gliding();

        var pill = Pill(56, Row(Stack(face, warning), Gauge(Name("Mood"), gauge)).Gap(6)).Pad(7, 0, 14, 0);
        // In a scene without a mood list the tap does nothing.
        return Tappable(pill, () => Scene.Find<MoodBoostList>()?.Open(), "Mood");
    }

    /// <summary>
    /// In a roomy bar the pill's right padding grows from 14 to 66 while a gift shows, which keeps
    /// the gauge clear of the 60 wide button.
    /// </summary>
    Widget Level()
    {
        var gauge = ProgressBar(() => bar.KinraShare).Gliding();
        // The gauge glides to new values, so without this jump it would be seen running backwards
        // to nothing after a level is won.
        bar.KinraBarEmptied += () => gauge.JumpTo(0);
        var name = Name("").Showing(() => bar.KinraLevel, level => "Level " + level.ToText());

        // Where room is short, the gift takes the place of the house.
        var pill = Pill(56, Row(Emblem(Icon("house")).Named("KinraCoinTarget"), Gauge(name, gauge)).Gap(7))
            .Watch(() => IsRoomy && bar.Gift != Gift.None, (panel, givesWay) => panel.Pad(9, 0, givesWay ? 66 : 14, 0));
        // Both buttons lie in the same place, and each shows only in its own gift state. With no
        // gift due, neither does.
        var gifts = Stack(
            GiftButton(Emblem(Icon("gift")), "Gift", Gift.Offered).Tone(Tone.Gold),
            GiftButton(Glyph(MaterialIconKind.Lock), "GiftLocked", Gift.Locked).EnabledWhen(() => false));
        return Stack(pill, gifts.Margin(-2, 0, 0, -4));
    }

    /// <summary>
    /// The button sits at the right end of a roomy pill, and at the left end, over the house, of a
    /// narrow one.
    /// </summary>
    Button GiftButton(Widget icon, string name, Gift state) => IconButton(icon, bar.TakeGift, name)
        .VisibleWhen(() => bar.Gift == state)
        .Watch(() => IsRoomy, (button, roomy) => button.Width(roomy ? 60 : 46).AlignX(roomy ? Align.End : Align.Start));

    /// <summary>
    /// A narrow bar drops the word and keeps the icon and the figure.
    /// </summary>
    Widget Literacy() => Pill(56,
        Row(
            Emblem(Icon("grad")),
            Column(
                Name("Literacy").VisibleWhen(() => IsRoomy),
                Heading(() => bar.FinLit, figure => figure.ToText()).Color(Tone.Periwinkle.Text)).Gap(-4))
        .Gap(6)).Pad(9, 0, 14, 0);
}
