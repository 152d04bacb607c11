using System.Globalization;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <param name="At">Where the point stands along a chart's <see cref="LineChart.Steps"/>.</param>
public readonly record struct ChartPoint(string Label, double Value, double? At = null);

/// <summary>A thinner line beside the main one, with a value for each of its points; NaN where it has none.</summary>
public sealed record ChartSeries(SKColor Color, IReadOnlyList<double> Values);

/// <summary>Values from left to right over a scale of round numbers, with the last one called out.</summary>
public sealed class LineChart : Chart<ChartPoint>
{
    const float CalloutHeight = 34;
    const float CalloutGap = 14;
    const float LabelRowHeight = 34;

    /// <summary>Half the line of the top label, which stands centred on its rule.</summary>
    const float TopLabelRoom = 12;

    static readonly TextStyle AxisStyle = new(Theme.SmallestText, Weight.SemiBold);

    readonly Func<double, string> format;

    public LineChart(Func<double, string> format)
    {
        this.format = format;
        Placement = new Placement { MinHeight = 200, MinWidth = 200 };
    }

    public Tone Tone { get; set => Restyle(ref field, value); } = Tone.Mint;

    /// <summary>
    /// If set, the bottom counts the whole numbers from the first to the last, and each point stands at its place
    /// among them, so that gaps show; otherwise the points are spaced evenly.
    /// </summary>
    public (int First, int Last)? Steps { get; set => Restyle(ref field, value); }

    /// <summary>Lines drawn beneath the main one, over the same labels, which the scale also spans.</summary>
    public IReadOnlyList<ChartSeries> Series { get; set => Restyle(ref field, value); } = [];

    /// <summary>What the labels along the bottom count, such as "Week".</summary>
    public string AxisName { get; set => Restyle(ref field, value); } = "";

    /// <summary>Three or four round numbers, evenly spaced, that span zero and all the values.</summary>
    public static double[] ScaleFor(IEnumerable<double> values)
    {
        var all = values.Where(double.IsFinite).Append(0).ToArray();
        var (low, high) = (all.Min(), all.Max());
        var rough = Math.Max((high - low) / 3, 1);
        var magnitude = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        var step = magnitude * new[] { 1, 2, 5, 10 }.First(factor => factor * magnitude >= rough);
        var first = Math.Floor(low / step);
        var steps = Math.Max((int)(Math.Ceiling(high / step) - first), 1);
        return [.. Enumerable.Range(0, steps + 1).Select(i => (first + i) * step)];
    }

    internal override void ApplyTone(Tone tone) => Tone = tone;

    protected override void Draw(Painter painter)
    {
        var scale = ScaleFor(Values.Select(point => point.Value).Concat(Series.SelectMany(series => series.Values)));
        var gutter = scale.Select(format).Append(AxisName).Max(label => Fonts.Width(label, AxisStyle));
        var box = ContentBox;
        var plot = new SKRect(box.Left + gutter + 22, PlotTop(box, scale), box.Right - 16, box.Bottom - LabelRowHeight);
        float Y(double value) => float.Lerp(plot.Bottom, plot.Top, (float)((value - scale[0]) / (scale[^1] - scale[0])));
        float At(double step) => Steps is (var first, var last)
            ? float.Lerp(plot.Left, plot.Right, (float)((step - first) / Math.Max(last - first, 1)))
            : plot.MidX;
        float X(int i) => Values[i].At is { } at && Steps is not null ? At(at)
            : Values.Count > 1 ? float.Lerp(plot.Left, plot.Right, i / (Values.Count - 1f)) : plot.MidX;

        foreach (var value in scale)
        {
            var rule = painter.Stroke(value == 0 ? Theme.CreamLip : Theme.Sand, 2);
            painter.Canvas.DrawLine(plot.Left - 6, Y(value), plot.Right + 6, Y(value), rule);
            DrawLabel(painter, format(value), box.Left + gutter, Y(value), SKTextAlign.Right);
        }
        DrawLabel(painter, AxisName, box.Left + gutter, box.Bottom - 11, SKTextAlign.Right);
        if (Values.Count == 0)
            return;

        (string Text, float X)[] ticks = Steps is (var first, var last)
            ? [.. Enumerable.Range(first, Math.Max(last - first + 1, 1)).Select(step => (Whole(step), At(step)))]
            : [.. Values.Select((point, i) => (point.Label, X(i)))];
        var widest = ticks.Max(tick => Fonts.Width(tick.Text, AxisStyle)) + 12;
        var every = (int)Math.Ceiling(widest * Math.Max(ticks.Length - 1, 1) / Math.Max(plot.Width, 1));
        for (var i = 0; i < ticks.Length; i += every)
            DrawLabel(painter, ticks[i].Text, ticks[i].X, box.Bottom - 11, SKTextAlign.Center);

        foreach (var series in Series)
        {
            SKPoint[] own = [.. series.Values.Take(Values.Count)
                .Select((value, i) => new SKPoint(X(i), Y(value * Revealed))).Where(point => float.IsFinite(point.Y))];
            DrawThinLine(painter, own, series.Color);
        }

        SKPoint[] points = [.. Values.Select((point, i) => new SKPoint(X(i), Y(point.Value * Revealed)))];
        DrawLine(painter, points, plot, Y(0));
        DrawCallout(painter, format(Values[^1].Value), points[^1]);
    }

    /// <summary>
    /// The top of the plot: as high as the top label allows, but low enough that the callout over the last point,
    /// wherever the scale puts it, stays inside the chart.
    /// </summary>
    float PlotTop(SKRect box, double[] scale)
    {
        var bottom = box.Bottom - LabelRowHeight;
        var highest = box.Top + TopLabelRoom;
        if (Values.Count == 0)
            return highest;

        var share = (float)((Values[^1].Value - scale[0]) / (scale[^1] - scale[0]));
        var callout = CalloutHeight + CalloutGap;
        return share <= 0 ? highest : Math.Max(highest, bottom - (bottom - callout - box.Top) / share);
    }

    static string Whole(int number) => number.ToString(CultureInfo.InvariantCulture);

    static void DrawLabel(Painter painter, string text, float x, float y, SKTextAlign align) =>
        painter.Text(text, x, y, AxisStyle, painter.Fill(Theme.Secondary), align);

    void DrawLine(Painter painter, SKPoint[] points, SKRect plot, float zero)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points, new SKPoint(points[^1].X, zero), new SKPoint(points[0].X, zero)]);
        using var area = outline.Detach();
        painter.Canvas.DrawPath(area, painter.Gradient(plot.Top, Tone.Fill.Faded(0.4f), plot.Bottom, Tone.Fill.Faded(0.05f)));
        painter.Canvas.DrawPoints(SKPointMode.Polygon, points, painter.Stroke(Tone.Lip, 4.5f));

        var crowded = plot.Width / points.Length < 16;
        foreach (var point in crowded ? points[^1..] : points)
        {
            painter.Circle(point.X, point.Y, 6.5f, Tone.Lip);
            painter.Circle(point.X, point.Y, 3, Theme.White);
        }
    }

    static void DrawThinLine(Painter painter, SKPoint[] points, SKColor color)
    {
        if (points.Length > 1)
            painter.Canvas.DrawPoints(SKPointMode.Polygon, points, painter.Stroke(color, 3));
        foreach (var point in points)
            painter.Circle(point.X, point.Y, 4.5f, color);
    }

    void DrawCallout(Painter painter, string text, SKPoint point)
    {
        var style = new TextStyle(20, Weight.ExtraBold);
        var width = Fonts.Width(text, style) + 24;
        var left = Math.Min(point.X - width / 2, ContentBox.Right - width);
        var bubble = SKRect.Create(left, point.Y - CalloutHeight - CalloutGap, width, CalloutHeight);
        painter.Box(bubble, 14, Tone.Text);
        painter.Canvas.DrawLine(point.X - 2, bubble.Bottom - 2, point.X, bubble.Bottom + 3, painter.Stroke(Tone.Text, 7));
        painter.Text(text, bubble.MidX, bubble.MidY, style, painter.Fill(Theme.White), SKTextAlign.Center);
    }
}
