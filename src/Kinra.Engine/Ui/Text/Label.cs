/*
 * Paints one string: markup is parsed into runs, a TextLayout breaks these into placed pieces, and
 * Draw paints each piece. Measuring and arranging both lay the text out, but only arranging stores
 * the result. Drawing, TextBounds, ShownSize and IsCut read that stored layout, so they describe
 * the text as last arranged. Properties that affect the size go through Relayout, and those that
 * affect only the look through Restyle.
 */
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Wrapped text with <see cref="Markup"/>, centred vertically in its frame.</summary>
public sealed class Label(TextStyle style) : Widget
{
    const float OutlineShare = 0.3f;

    TextLayout? layout;

    public string Text { get; set => Relayout(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Relayout(ref field, value); } = style;

    public Align TextAlign { get; set => Restyle(ref field, value); }

    public bool IsOneLine { get; set => Relayout(ref field, value); }

    /// <summary>Whether tags are shown as they stand, as in text that a player typed.</summary>
    public bool IsPlain { get; set => Relayout(ref field, value); }

    public SKColor? Outline { get; set => Restyle(ref field, value); }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => IsPlain ? Text : Markup.Strip(Text);

    /// <summary>Whether some of the text found no room.</summary>
    public bool IsCut => layout is not null && (layout.IsCut || layout.Size.Height > ContentBox.Height + 8);

    public float ShownSize => layout?.Style.Size ?? Style.Size;

    /// <summary>The part of <see cref="Widget.Bounds"/> that the letters take.</summary>
    public SKRect TextBounds
    {
        get
        {
            var (box, size) = (ContentBox, layout?.Size ?? SKSize.Empty);
            var corner = new SKPoint(box.Left + Lead(TextAlign, box.Width - size.Width), box.MidY - size.Height / 2);
            // Trims the empty strip above and below the letters, by half the height at most so
            // that the rectangle can't turn inside out. A bold line at size 20 is 26 high and
            // loses 5 at each end, which leaves 16.
            var leading = Math.Min(size.Height / 2, ShownSize / 4);
            return ToCanvas(SKRect.Inflate(SKRect.Create(corner, size), 0, -leading));
        }
    }

    protected override bool Draws => true;

    /// <summary>
    /// Spill is already halved because the text is centred: 100 of text in a frame of 60 hangs out
    /// by 20 above and below.
    /// </summary>
    protected override float Overhang => Math.Max(base.Overhang, Style.Size / 3) + Spill;

    /// <summary>How far lines that found no room hang out of the frame.</summary>
    float Spill => Math.Max((layout?.Size.Height ?? 0) - Frame.Height, 0) / 2;

    /// <summary>
    /// One line reports the height of the full style even when its type shrinks, so the label's
    /// height doesn't depend on the room.
    /// </summary>
    protected override SKSize MeasureContent(float room) =>
        IsOneLine ? LayOut(room).Size with { Height = Style.LineHeight } : LayOut(room).Size;

    protected override void ArrangeContent(SKRect box) => layout = LayOut(box.Width);

    protected override void Draw(Painter painter)
    {
        if (Outline is { } outline)
        {
            DrawPieces(painter, drop: 2, _ => painter.Stroke(outline, Style.Size * OutlineShare));
            DrawPieces(painter, drop: 0, _ => painter.Stroke(outline, Style.Size * OutlineShare));
        }
        DrawPieces(painter, drop: 0, color => painter.Fill(color ?? Foreground));
    }

    void DrawPieces(Painter painter, float drop, Func<SKColor?, SKPaint> brush)
    {
        if (layout is null)
            return;

        var box = ContentBox;
        var top = box.MidY - layout.Size.Height / 2 + drop;
        foreach (var piece in layout.Pieces)
        {
            var x = box.Left + Lead(TextAlign, box.Width - layout.LineWidths[piece.Line]) + piece.X;
            // Takes the line height from the layout, since OneLine may have chosen smaller type
            // than Style. At 26 a line, the second line's middle is 39 below the top.
            var y = top + (piece.Line + 0.5f) * layout.Style.LineHeight;
            painter.Text(piece.Text, x, y, piece.Style, brush(piece.Color));
        }
    }

    TextLayout LayOut(float room)
    {
        var runs = IsPlain || !Text.Contains('<') ? [new TextRun(Text)] : Markup.Parse(Text);
        return IsOneLine ? TextLayout.OneLine(runs, Style, room) : new TextLayout(runs, Style, room);
    }
}
