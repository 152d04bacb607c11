namespace Kinra.Engine.Ui;

/// <summary>The words in which screens are written. Import them with <c>using static</c>; null children are skipped.</summary>
public static partial class Widgets
{
    public static Column Column(params IEnumerable<Widget?> children) => new Column().With(children);

    public static Row Row(params IEnumerable<Widget?> children) => new Row().With(children);

    public static Widget Stack(params IEnumerable<Widget?> children) => new Widget().With(children);

    public static Grid Grid(int columns, params IEnumerable<Widget?> children) => new Grid(columns).With(children);

    public static Scroll Scroll(params IEnumerable<Widget?> children)
    {
        var scroll = new Scroll();
        scroll.Content.SetChildren(children);
        return scroll;
    }

    /// <summary>Cards of one width to leaf through, by drag, by wheel or by <see cref="Ui.Carousel.Turn"/>.</summary>
    public static Carousel Carousel(float cardWidth, params IReadOnlyList<Widget> cards) =>
        new Carousel { Settings = CarouselSettings.Cards(cardWidth, cards.Count) }
            .Set(carousel => carousel.SetElements(cards.Select(card => card.Width(cardWidth))))
            .Pad(0, 4)
            .Clip();

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Divider() => new Widget().Height(2).Fill(Theme.Sand, 1);

    /// <summary>A column that follows a list, and says why if the list is empty.</summary>
    public static Column Each<T>(Func<IEnumerable<T>> items, Func<T, Widget> build, string? empty = null) =>
        Column().Each(items, build, empty);

    /// <summary>Holds what <paramref name="build"/> makes of the key, anew whenever the key changes.</summary>
    public static Widget Switch<T>(Func<T> key, Func<T, Widget?> build) =>
        Stack().Watch(key, (holder, value) => holder.SetChildren(build(value)));

    /// <summary>A view that lets taps through wherever it has nothing solid.</summary>
    public static View View(string name, Layer layer, Widget content) => new View(name, layer).With(content);

    /// <summary>A view to be placed inside another.</summary>
    public static View View(string name, Widget content) => new View(name).With(content);

    /// <summary>A view that dims what is beneath it and takes all input.</summary>
    public static View Modal(string name, Layer layer, Widget content) =>
        new View(name, layer) { IsModal = true, HasScrim = true, Transition = Transition.Pop }.With(content);

    /// <summary>A view whose content fills it and hides all that is beneath.</summary>
    public static View Page(string name, Layer layer, Widget content) =>
        new View(name, layer) { IsModal = true, IsOpaque = true }.With(content);
}
