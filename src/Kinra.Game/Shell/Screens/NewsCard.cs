using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>What is new in this version. It lies over the title picture, and keeps nobody from starting to play.</summary>
static class NewsCard
{
    const float PageWidth = 340;

    public static View Build(MainMenuManager menu, IReadOnlyList<NewsItem> news)
    {
        void Close() => menu.ShowsNews = false;
        // One page in sight at a time: a neighbour that peeked in would show its words cut off at the edge.
        var pages = Carousel(PageWidth, [.. news.Select(NewsPage)]).Width(PageWidth).AlignX(Align.Center);
        var dots = Row(news.Select((_, index) =>
            Stack().Size(12).Fill(() => index == pages.FocusedIndex ? Tone.Periwinkle.Text : Theme.CreamLip, 6)));

        var card = Panel(
            Row(Heading("What's new").FontSize(28).Grow(), Arrow(MaterialIconKind.Close, Close, "CloseNews")).Pad(20, 0, 8, 0),
            pages,
            Row(
                Arrow(MaterialIconKind.ChevronLeft, () => pages.Turn(-1), "PreviousNews"),
                dots,
                Arrow(MaterialIconKind.ChevronRight, () => pages.Turn(1), "NextNews")).Justify(Align.Center));
        return View("News", Layer.Screen, card.Gap(0).Pad(0, 8).MaxWidth(480).Margin(24, 312, 24, 0).AlignY(Align.Start))
            .Transition(Transition.Pop).ShownWhen(() => menu.ShowsNews).OnEscape(Close);
    }

    static Widget NewsPage(NewsItem item) =>
        Card(Icon(item.Icon, 56), Heading(item.Title).Centered(), Caption(item.Text).Centered()).Gap(4).Height(176);

    static Control Arrow(MaterialIconKind glyph, Action tapped, string name) =>
        Tappable(Glyph(glyph, 32), tapped, name).Size(48).Radius(24);
}
