/*
 * Breaks styled runs into lines by filling each line with as many words as fit. The constructor
 * gathers the parts of a word and hands them to Place, which starts a new line if need be and then
 * appends the word whole or lets Split set it letter by letter. The last entry of lineWidths is
 * the width of the line being filled. OneLine lays the text out in unlimited room, and again in
 * smaller type if it is too wide.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A text broken into lines.</summary>
sealed partial class TextLayout
{
    /// <summary>A text must fit the very width that it was measured at, whatever the rounding.</summary>
    const float Tolerance = 0.05f;

    /// <summary>Longer words are addresses and the like, which may break anywhere.</summary>
    const int LongestWord = 24;

    const string Ellipsis = "…";

    readonly List<Piece> pieces = [];
    readonly List<float> lineWidths = [0];
    readonly float room;
    /// <summary>
    /// Spaces wait here until a word follows on the same line, so those at a line's end add no
    /// width.
    /// </summary>
    float pendingSpace;

    public TextLayout(IEnumerable<TextRun> runs, TextStyle style, float room)
    {
        Style = style;
        this.room = room + Tolerance;

        // A word may change its style half way, so its parts are gathered before it is placed.
        List<Piece> word = [];
        foreach (var run in runs)
        {
            var runStyle = style with
            {
                Weight = run.Bold ? Weight.ExtraBold : style.Weight,
                Italic = style.Italic || run.Italic,
            };
            // A carriage return matches no token, so a Windows line ending breaks the line once.
            foreach (var token in Tokens.Matches(run.Text).Select(match => match.Value))
            {
                if (token[0] is not (' ' or '\n'))
                {
                    word.Add(new Piece(token, runStyle, run.Color));
                    continue;
                }

                Place(word);
                if (token[0] == '\n')
                    BreakLine();
                else
                    pendingSpace += Fonts.Width(token, runStyle);
            }
        }
        Place(word);
    }

    public TextStyle Style { get; }

    public IReadOnlyList<Piece> Pieces => pieces;

    public IReadOnlyList<float> LineWidths => lineWidths;

    public SKSize Size => new(lineWidths.Max(), lineWidths.Count * Style.LineHeight);

    /// <summary>Whether a word had to be split or dropped for want of room.</summary>
    public bool IsCut { get; private set; }

    [GeneratedRegex(@"\n| +|[^ \t\r\n]+")]
    private static partial Regex Tokens { get; }

    /// <summary>Sets a text on one line: in smaller type if need be, and at last cut short.</summary>
    public static TextLayout OneLine(IReadOnlyList<TextRun> runs, TextStyle style, float room)
    {
        var whole = new TextLayout(runs, style, float.PositiveInfinity);
        if (whole.Size.Width <= room + Tolerance)
            return whole;

        // Widths grow in proportion to the size: a text 200 wide at size 20, in a room of 150,
        // gets size 15.
        var size = style.Size * room / whole.Size.Width;
        var smaller = new TextLayout(runs, style with { Size = Math.Max(size, Theme.SmallestText) }, float.PositiveInfinity);
        if (size < Theme.SmallestText)
            smaller.CutAt(room);
        return smaller;
    }

    void Place(List<Piece> word)
    {
        if (word.Count == 0)
            return;

        var width = word.Sum(part => part.Width);
        // An empty line isn't broken here, as that would only leave a gap. With room for 100, a
        // line at 60, a space of 5 and a word of 40 need 105, so the word starts the next line.
        if (lineWidths[^1] > 0 && lineWidths[^1] + pendingSpace + width > room)
            BreakLine();

        if (width <= room)
            word.ForEach(Append);
        else
            Split(word);
        word.Clear();
    }

    void Split(List<Piece> word)
    {
        IsCut |= word.Sum(part => part.Text.Length) <= LongestWord;
        foreach (var part in word)
        {
            // Goes by text elements, so that a combining accent or a surrogate pair isn't torn
            // apart. A letter wider than the room is still placed, alone on its line.
            for (var letters = StringInfo.GetTextElementEnumerator(part.Text); letters.MoveNext();)
            {
                var letter = part with { Text = letters.GetTextElement() };
                if (lineWidths[^1] > 0 && lineWidths[^1] + letter.Width > room)
                    BreakLine();
                Append(letter);
            }
        }
    }

    void Append(Piece piece)
    {
        pieces.Add(piece with { X = lineWidths[^1] + pendingSpace, Line = lineWidths.Count - 1 });
        lineWidths[^1] += pendingSpace + piece.Width;
        pendingSpace = 0;
    }

    void BreakLine()
    {
        lineWidths.Add(0);
        pendingSpace = 0;
    }

    void CutAt(float width)
    {
        IsCut = true;
        // Each piece that stays starts early enough for an ellipsis to fit at its start, so the
        // loop below can at worst shorten the last one to the ellipsis alone.
        pieces.RemoveAll(piece => piece.Line > 0 || piece.X + Fonts.Width(Ellipsis, piece.Style) > width);
        lineWidths.Clear();
        lineWidths.Add(width);
        if (pieces is not [.., var last])
            return;

        var kept = last.Text;
        while (kept != "" && last.X + Fonts.Width(kept + Ellipsis, last.Style) > width)
            kept = kept[..^(char.IsLowSurrogate(kept[^1]) && kept.Length > 1 ? 2 : 1)];
        pieces[^1] = last with { Text = kept + Ellipsis };
    }

    public readonly record struct Piece(string Text, TextStyle Style, SKColor? Color, float X = 0, int Line = 0)
    {
        public float Width => Fonts.Width(Text, Style);
    }
}
