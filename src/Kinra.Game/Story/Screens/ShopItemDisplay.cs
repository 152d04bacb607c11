using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>A page of a brochure: an item's picture, name, description and price.</summary>
static class ShopItemDisplay
{
    /// <summary>The face of the button that buys the item.</summary>
    public static Row Offered(BrochurePage page) => Page(page, Price(page).Color(Tone.Pink.Text));

    /// <summary>An item that is on show, though its option is not offered.</summary>
    public static Widget Withheld(BrochurePage page) =>
        Page(page, Row(Glyph(MaterialIconKind.Lock, 22), Price(page)).Gap(6))
            .Color(Theme.Secondary).Fill(Theme.Sand, Theme.ButtonRadius).Pad(12, 8, 16, 8);

    static Label Price(BrochurePage page) =>
        Heading(page.Price).OneLine().Fill(Theme.White, Theme.SmallRadius).Pad(14, 5);

    static Row Page(BrochurePage page, Widget price) => Row(
        Stack(page.Picture is null ? Glyph(MaterialIconKind.Shopping, 40, Tone.Periwinkle.Text) : Image(page.Picture))
            .Size(76).Pad(6).Fill(Theme.White, Theme.SmallRadius),
        Column(
            Heading(page.Name),
            page.Description == "" ? null : Caption(page.Description).Set(label => label.Color = null)).Gap(0).Grow(),
        price).Gap(14);
}
