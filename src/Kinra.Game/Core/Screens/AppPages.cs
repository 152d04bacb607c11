/*
 * Builds the common page of the phone apps: a curved, coloured header with a back button, title
 * and optional icon, above a column with the app's content. The shorter AppPage overloads wrap a
 * fixed title or an icon name and end in the last one, which leaves the header's background to
 * DrawHeader.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Core.Screens;

/// <summary>The frame that the pages of all phone apps share.</summary>
public static class AppPages
{
    const float HeaderHeight = 140;

    extension(Scene scene)
    {
        /// <summary>The scene's phone, made on first use.</summary>
        public Handset Handset => scene.Find<Handset>() ?? scene.Add(new Handset());
    }

    public static Widget AppPage(string title, string icon, Action back, params IEnumerable<Widget?> body) =>
        AppPage(() => title, Icon(icon), back, body);

    public static Widget AppPage(Func<string> title, string icon, Action back, params IEnumerable<Widget?> body) =>
        AppPage(title, Icon(icon), back, body);

    /// <summary>A header with the way back over a column. The page's <c>Color</c> is the header's.</summary>
    public static Widget AppPage(Func<string> title, Widget? icon, Action back, params IEnumerable<Widget?> body)
    {
        // The header reads this colour only when it is drawn, so a caller may still change it on
        // the returned page. It must never be null by then; the content sets its own ink colour.
        var page = Column().Gap(0).Fill(Theme.Cream).Color(Tone.Periwinkle.Text);
        var header = Row(
            Tappable(Glyph(MaterialIconKind.ChevronLeft, 40), back, "Back").Size(56).Radius(28).Fill(Theme.Ink.Faded(0.3f), 28),
            Title(title).FontSize(28).OneLine().Grow(),
            icon is null ? null : Stack(icon).Size(60).Fill(Theme.Cream, Theme.SmallRadius));

        return page.With(
            Drawing((painter, size) => DrawHeader(painter, size, page.Color!.Value))
                .With(header.Gap(14).Color(Theme.White).Pad(20, Handset.StatusBarHeight, 20, 20))
                .Height(HeaderHeight),
            Column(body).Color(Theme.Ink).Pad(20, 14, 20, 24).Grow());
    }

    static void DrawHeader(Painter painter, SKSize size, SKColor color)
    {
        // The lower edge is the bottom of a very wide ellipse.
        using var edge = new SKRoundRect();
        // Widened by a quarter on each side, the box lets both lower corners meet in the middle.
        // At width 400 it spans -100 to 500, and two radii of 300 fill its 600.
        var (box, curve) = (SKRect.Inflate(SKRect.Create(size), size.Width / 4, 0), new SKPoint(size.Width * 0.75f, 48));
        edge.SetRectRadii(box, [default, default, curve, curve]);
        painter.Canvas.ClipRect(SKRect.Create(size));
        painter.Canvas.ClipRoundRect(edge, antialias: true);
        painter.Canvas.DrawPaint(painter.Gradient(0, color.MixedWith(Theme.White, 0.06f), size.Height, color));
        painter.Circle(size.Width - 22, 58, 96, Theme.White.Faded(0.06f));
        painter.Circle(size.Width - 22, 58, 56, Theme.White.Faded(0.06f));
    }
}
