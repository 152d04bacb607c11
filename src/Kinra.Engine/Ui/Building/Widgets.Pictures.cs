/*
 * Makes the widgets that show pictures, icon glyphs, custom drawings and charts. Where a form
 * takes a function for its content, that function is read in each frame on screen, and the widget
 * is written to only when the answer changes.
 */
using Material.Icons;
using SkiaSharp;

namespace Kinra.Engine.Ui;

public static partial class Widgets
{
    const string IconFolder = "pictures/icons/";

    public static Image Image(string path) => new() { Path = path };

    /// <summary>
    /// A null path is stored as an empty one, so a picture that was shown before does not keep its
    /// old path.
    /// </summary>
    public static Image Image(Func<string?> path) => new Image().Watch(path, (image, value) => image.Path = value ?? "");

    public static Image Image(Picture? picture) => new() { Picture = picture };

    public static Image Image(Func<Picture?> picture) => new Image().Watch(picture, (image, value) => image.Picture = value);

    /// <summary>One of the coloured icons, by its file name.</summary>
    public static Image Icon(string name, float size = 44) => Image(IconFolder + name).Size(size);

    /// <summary>
    /// The folder is joined on only when the name changes, not in every frame.
    /// </summary>
    public static Image Icon(Func<string> name, float size = 44) =>
        new Image().Size(size).Watch(name, (image, value) => image.Path = IconFolder + value);

    public static Glyph Glyph(MaterialIconKind kind, float size = 28, SKColor? color = null) =>
        new Glyph(kind) { Color = color }.Size(size);

    /// <summary>
    /// Starts with the enum's default kind, which the watch replaces when it first runs.
    /// </summary>
    public static Glyph Glyph(Func<MaterialIconKind> kind, float size = 28, SKColor? color = null) =>
        Glyph(default(MaterialIconKind), size, color).Watch(kind, (glyph, value) => glyph.Kind = value);

    /// <param name="overhang">How far outside its frame it draws.</param>
    public static Drawing Drawing(Action<Painter, SKSize> draw, float overhang = 0) => new(draw, overhang);

    /// <summary>
    /// Points are compared one by one, so a source may build a new list each frame; while the
    /// points are equal, Values is not set again.
    /// </summary>
    public static LineChart LineChart(Func<IEnumerable<ChartPoint>> points, Func<double, string> format, string axis = "") =>
        new LineChart(format) { AxisName = axis }.WatchAll(points, (chart, values) => chart.Values = values);

    /// <summary>
    /// Without a middle, With is given a null and adds no child.
    /// </summary>
    public static PieChart PieChart(Func<IEnumerable<PieSlice>> slices, Widget? middle = null) =>
        new PieChart().With(middle?.Center()).WatchAll(slices, (chart, values) => chart.Values = values);
}
