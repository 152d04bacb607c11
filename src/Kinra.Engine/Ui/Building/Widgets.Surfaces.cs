using System.Globalization;
using Material.Icons;
using SkiaSharp;

namespace Kinra.Engine.Ui;

public static partial class Widgets
{
    const float WidestDialog = 656;

    /// <summary>A white column on a cream surface.</summary>
    public static Column Card(params IEnumerable<Widget?> children) =>
        new Column { Surface = new(Theme.White, Theme.CardRadius) { Lip = Theme.Sand, LipHeight = 3 }, Color = Theme.Ink }
            .With(children).Pad(16);

    /// <summary>A cream column that floats over the world.</summary>
    public static Column Panel(params IEnumerable<Widget?> children) => new Column
    {
        Surface = new(Theme.Cream, Theme.ButtonRadius) { Lip = Theme.CreamLip, LipHeight = 4, Shadow = Shadow.Floating },
        Color = Theme.Ink,
    }.With(children).Pad(16);

    /// <summary>A dialog without a title. Unless one of its children scrolls, all of it does when it is too long.</summary>
    public static Column Sheet(params IEnumerable<Widget?> children)
    {
        var body = Column(children).Gap(14);
        var sheet = body.CanShrink ? body : Column(Scroll(body.Grow()).Grow());
        sheet.Surface = new(Theme.Cream, Theme.DialogRadius) { Lip = Theme.CreamLip, LipHeight = 8, Shadow = Shadow.Dialog };
        return sheet.Pad(24).Margin(Theme.Edge, Theme.Edge, Theme.Edge, 24).MaxWidth(WidestDialog).AlignY(Align.Center);
    }

    /// <inheritdoc cref="Dialog(Func{string}, IEnumerable{Widget?})"/>
    public static Widget Dialog(string title, params IEnumerable<Widget?> children) => Dialog(() => title, children);

    /// <summary>A <see cref="Sheet"/> under a ribbon with its title.</summary>
    public static Widget Dialog(Func<string> title, params IEnumerable<Widget?> children) =>
        Stack(
            Sheet(children).Pad(24, 60, 24, 24).Margin(0, 38, 0, 0).AlignY(Align.Stretch),
            Ribbon(title).Align(Align.Center, Align.Start))
        .Margin(Theme.Edge, Theme.Edge, Theme.Edge, 24).MaxWidth(WidestDialog).AlignY(Align.Center);

    public static Widget Ribbon(Func<string> title) => Drawing(RibbonArt.Draw, RibbonArt.Overhang)
        .With(Title(title).FontSize(36).OneLine().Centered().Color(Theme.Ink))
        .Pad(32, 0, 32, 6).Margin(RibbonArt.Overhang, 0).Height(76).MinWidth(260);

    public static Label Chip(string text, Tone? tone = null) => Chip(() => text, tone);

    public static Label Chip(Func<string> text, Tone? tone = null)
    {
        tone ??= Tone.Periwinkle;
        return Label(text).FontSize(18).Weight(Weight.ExtraBold).OneLine().Centered()
            .Color(tone.Text).Fill(tone.Pale, Theme.SmallRadius).Pad(14, 6).Center();
    }

    /// <summary>A count for the top right corner of a stack; it is not shown while the count is 0.</summary>
    public static Widget Badge(Func<int> count) =>
        Drawing((painter, size) =>
            {
                painter.Box(SKRect.Inflate(SKRect.Create(size), 3, 3), size.Height, Theme.White);
                painter.Box(SKRect.Create(size), size.Height, Tone.Pink.Face);
            }, overhang: 3)
            .With(Heading(count, value => value.ToString(CultureInfo.InvariantCulture)).Centered().Color(Theme.White))
            .Pad(8, 0).Height(34).MinWidth(34).Align(Align.End, Align.Start).Shift(9, -11)
            .VisibleWhen(() => count() > 0);

    public static Widget GlyphTile(MaterialIconKind glyph, Tone? tone = null, float size = 48)
    {
        tone ??= Tone.Periwinkle;
        return Stack(Glyph(glyph, size * 0.58f, tone.Text)).Size(size).Fill(tone.Pale, size / 3);
    }

    /// <summary>A line of a list: a picture, a title over a subtitle, and something at the right.</summary>
    public static Row ListRow(Widget? leading, string title, string? subtitle = null, Widget? trailing = null) =>
        ListRow(leading, () => title, subtitle is null or "" ? null : () => subtitle, trailing);

    /// <inheritdoc cref="ListRow(Widget?, string, string?, Widget?)"/>
    public static Row ListRow(Widget? leading, Func<string> title, Func<string>? subtitle = null, Widget? trailing = null) =>
        Row(leading, Column(Label(title), subtitle is null ? null : Caption(subtitle)).Gap(0).Grow(), trailing)
            .Gap(14).MinHeight(56);

    public static Row Fact(string label, string value) => Fact(label, () => value);

    /// <summary>A name at the left and its value at the right.</summary>
    public static Row Fact(string label, Func<string> value) =>
        Row(Label(label).Weight(Weight.SemiBold).Color(Theme.Secondary), Label(value).Weight(Weight.ExtraBold).RightAligned())
            .Justify(Align.Stretch);

    /// <summary>Says why a list is empty.</summary>
    public static Column EmptyNote(string text, MaterialIconKind glyph = MaterialIconKind.TrayRemove) =>
        Column(Glyph(glyph, 44, Theme.CreamLip), Caption(text).FontSize(20).Centered()).Gap(6).Pad(16, 20);
}
