/*
 * Builds the phone's home page once, a header with the clock above a scrolling grid of app icons,
 * and hands its view to the display manager that supplies the apps and opens them. The worn skin
 * is read again while the page lives: each update takes the casing colour from it, and each
 * painting of the header takes the wallpaper. Open only shows the view, so it can be called only
 * after OnCreate has made it.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Phone.Screens;

/// <summary>The phone's first page: the time, and one icon for each app that the player has.</summary>
public sealed class HomeScreen(HomeScreenDisplayManager home, AmountBubbleSystem badges, SkinDisplayManager skins)
    : Component
{
    const int Columns = 3;
    const float HeaderHeight = 250;

    /// <summary>The casing of a phone that wears no skin.</summary>
    static readonly SKColor BareCase = 0xFF57516F;

    static readonly SKColor[] BareWallpaper = [Tone.Periwinkle.Text, Tone.Periwinkle.Lip];

    View view = null!;

    public void Open() => view.Show();

    protected override void OnCreate()
    {
        var icons = Grid(Columns).Each(() => home.AppIcons.Where(home.IsShown), Icon, "No apps yet.").Gap(18);
        var page = Column(
                Drawing(DrawHeader).With(Clock()).Height(HeaderHeight),
                Scroll(icons.Pad(22, 8, 22, 30)).Grow())
            .Gap(0).Fill(Theme.Cream);
        view = Scene.Handset.AddPage("Home", page);
        home.PhoneMaster = view;
    }

    protected override void OnUpdate() => Scene.Handset.Case = skins.Worn is { } skin ? Parse(skin.Case) : BareCase;

    Widget Clock()
    {
        // The campaign is looked up once, when the page is built. Without one the texts fall back
        // to minute 0 and week 0.
        var clock = Scene.Find<CampaignOverlord>()?.Clock;
        return Column(
                Title(() => TimeText.MinuteToClock(clock?.MinuteOfDay ?? 0)).FontSize(72).Centered(),
                Heading(() => "Week " + (clock?.Week ?? 0).ToText()).Centered())
            .Gap(0).Color(Theme.White).Pad(0, Handset.StatusBarHeight + 20, 0, 0).AlignY(Align.Start);
    }

    Widget Icon(PhoneApp app)
    {
        var tone = ToneNames.Named(app.Color);
        var tile = Stack(
                Widgets.Icon(app.Picture, 64).Center(),
                BadgeBubble.For(app.Badge is { } id ? badges.FindBubble(id) : null))
            .Size(96).Fill(tone.Pale, 28);
        return Tappable(Column(tile.Center(), Label(app.Label).FontSize(18).OneLine().Centered()).Gap(6),
            () => home.OpenApp(app.Name), app.Name);
    }

    void DrawHeader(Painter painter, SKSize size)
    {
        // A wallpaper needs at least two colours: the first two are used and further ones ignored,
        // while a shorter list falls back to the bare wallpaper.
        var colors = skins.Worn is { Wallpaper: [var top, var bottom, ..] } ? [Parse(top), Parse(bottom)] : BareWallpaper;
        using var edge = new SKRoundRect();
        // The box is 1.5 times the header's width and each bottom radius is half of that, so the
        // two curves meet in the middle as one shallow arc. With a width of 400 the box runs from
        // -100 to 500 and both radii are 300, meeting at 200. The first clip below cuts off what
        // sticks out at the sides.
        var (box, curve) = (SKRect.Inflate(SKRect.Create(size), size.Width / 4, 0), new SKPoint(size.Width * 0.75f, 56));
        edge.SetRectRadii(box, [default, default, curve, curve]);
        painter.Canvas.ClipRect(SKRect.Create(size));
        painter.Canvas.ClipRoundRect(edge, antialias: true);
        painter.Canvas.DrawPaint(painter.Gradient(0, colors[0], size.Height, colors[1]));
        painter.Circle(size.Width - 40, 70, 120, Theme.White.Faded(0.07f));
        painter.Circle(size.Width - 40, 70, 70, Theme.White.Faded(0.07f));
        painter.Circle(30, size.Height - 30, 90, Theme.White.Faded(0.05f));
    }

    /// <summary>
    /// Wallpaper colours come through here too, so an unreadable one also turns into the bare
    /// casing's colour.
    /// </summary>
    static SKColor Parse(string color) => SKColor.TryParse(color, out var parsed) ? parsed : BareCase;
}
