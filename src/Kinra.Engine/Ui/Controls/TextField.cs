/*
 * Keeps a text and two indices into it, caret and mark; what lies between them, in either order,
 * is the selection. Typing, deleting, cutting and pasting go through Insert, which replaces the
 * selection and raises Changed, whereas setting Text raises nothing and puts the caret at the end.
 * Places on screen come from the width of the text before an index, less the scroll offset that
 * Draw keeps up to date.
 */
using System.Globalization;
using System.Numerics;
using Kinra.Engine.Platform;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>One line of text that the player edits.</summary>
public sealed class TextField : Control, IDraggable
{
    const float BlinkSeconds = 0.55f;

    static readonly TextStyle Style = new(24);

    string text = "";
    /// <summary>
    /// Runs from 0 to the length of the text, as mark does. Both must be set again when the text is
    /// replaced, or slicing by them could throw.
    /// </summary>
    int caret;

    /// <summary>The end of the selection that the caret has moved away from.</summary>
    int mark;
    /// <summary>
    /// Seconds since the caret last moved or the control changed state, from which the blink is
    /// reckoned.
    /// </summary>
    float sinceEdit;
    bool caretShows;
    /// <summary>
    /// How far the text is shifted to the left, as last drawn, so that IndexAt matches a press to
    /// what is on screen.
    /// </summary>
    float scrolled;

    public TextField() => Placement = new Placement { MinHeight = 60, MinWidth = 96, Padding = new Edges(18, 0, 18, 0) };

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter. Without a listener, Enter goes to the view.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set
        {
            if (Restyle(ref text, value))
                caret = mark = text.Length;
        }
    }

    public string Placeholder { get; set => Restyle(ref field, value); } = "";

    public int MaxLength { get; set; } = 200;

    public Func<char, bool> Accepts { get; set; } = static _ => true;

    public string Selection => text[Math.Min(caret, mark)..Math.Max(caret, mark)];

    public override IEnumerable<string> Texts => [text is "" ? Placeholder : text];

    internal override Cursor Cursor => Cursor.Text;

    /// <summary>Puts text in place of the selection, as far as the field accepts it.</summary>
    public void Insert(string typed)
    {
        var (from, to) = (Math.Min(caret, mark), Math.Max(caret, mark));
        // The selection makes room for what replaces it: with a MaxLength of 10 and 3 of 9
        // characters selected, 4 may come in. Text set from code can exceed MaxLength, hence the
        // floor of 0.
        var room = Math.Max(MaxLength - text.Length + to - from, 0);
        var added = string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts(letter)).Take(room));
        // The cut to the room left may split a surrogate pair, so a high surrogate at the end is
        // dropped.
        if (added is [.., var last] && char.IsHighSurrogate(last))
            added = added[..^1];

        var changed = Restyle(ref text, text[..from] + added + text[to..]);
        // The caret moves before Changed is raised, so that a listener sees a finished edit and
        // may set Text itself.
        MoveCaret(from + added.Length, select: false);
        if (changed)
            Changed?.Invoke(text);
    }

    /// <summary>
    /// Takes only drags that are more sideways than upright; others pass to the next widget
    /// outwards.
    /// </summary>
    bool IDraggable.BeginDrag(Vector2 from, Vector2 way) => Math.Abs(way.X) > Math.Abs(way.Y);

    void IDraggable.Drag(Vector2 to, Vector2 way) => MoveCaret(IndexAt(ToLocal(to).X), select: true);

    void IDraggable.EndDrag()
    {
    }

    internal override void OnPress(Vector2 point) => MoveCaret(IndexAt(point.X), select: false);

    internal override bool OnKey(KeyEvent key)
    {
        switch (key.Key)
        {
            case Key.Enter:
                Submitted?.Invoke(text);
                return Submitted is not null;
            case Key.Escape or Key.Tab:
                return false;
            // Without Shift, an arrow first collapses the selection to its edge on that side.
            case Key.Left or Key.Right when caret != mark && !key.Shift:
                MoveCaret(key.Key == Key.Left ? Math.Min(caret, mark) : Math.Max(caret, mark), select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Beside(forwards: key.Key == Key.Right), key.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key.Key == Key.Home ? 0 : text.Length, key.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring letter is selected so that inserting
                // nothing removes it. At either end of the text Beside gives the caret's own
                // place, and nothing changes.
                if (caret == mark)
                    mark = Beside(forwards: key.Key == Key.Delete);
                Insert("");
                break;
            case var letter when key.Control:
                OnShortcut(letter);
                break;
        }
        return true;
    }

    protected override void OnStateChanged() => sinceEdit = 0;

    protected override void Animate(float seconds)
    {
        sinceEdit += seconds;
        // The caret shows for the first 0.55 of every 1.1 seconds, so resetting sinceEdit makes it
        // visible at once.
        Restyle(ref caretShows, IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);
    }

    protected override void Draw(Painter painter)
    {
        var rim = IsFocused ? Tone.Periwinkle.Text : IsHovered && IsEnabled ? Tone.Periwinkle.Fill : Theme.CreamLip;
        painter.Box(Box, Radius, IsEnabled ? Theme.White : Tone.Disabled.Fill);
        painter.Box(SKRect.Inflate(Box, -1.5f, -1.5f), Radius - 1.5f, painter.Stroke(rim, 3));

        var box = ContentBox;
        var hidden = Math.Max(WidthTo(text.Length) - box.Width, 0);
        // Scrolls just far enough to keep the caret in the box, then no further than the text
        // overflows, which closes the gap after a deletion. With a box of 200, a text of 300 and
        // the caret at 250, an offset of 0 becomes 50.
        scrolled = Math.Min(Math.Clamp(scrolled, WidthTo(caret) - box.Width, WidthTo(caret)), hidden);
        var left = box.Left - scrolled;
        SKRect Span(int from, int to) => new(left + WidthTo(from), box.MidY - 16, left + WidthTo(to), box.MidY + 16);

        painter.Clip(SKRect.Inflate(box, 2, 0), 0);
        if (IsFocused)
            painter.Box(Span(Math.Min(caret, mark), Math.Max(caret, mark)), 4, Tone.Option.Fill);
        if (text is "")
            painter.Text(Placeholder, left, box.MidY, new TextStyle(22, Weight.SemiBold), painter.Fill(Theme.Secondary));
        painter.Text(text, left, box.MidY, Style, painter.Fill(IsEnabled ? Theme.Ink : Theme.Secondary));
        if (caretShows)
            painter.Box(SKRect.Inflate(Span(caret, caret), 1.2f, 0), 1, Tone.Periwinkle.Text);
    }

    /// <summary>
    /// Leaves out the base's tint and focus ring, since the rim in Draw shows both states.
    /// </summary>
    protected override void DrawOver(Painter painter)
    {
    }

    void OnShortcut(Key key)
    {
        var clipboard = Canvas!.App.Host.Clipboard;
        if (key is Key.C or Key.X && Selection != "")
            clipboard.Text = Selection;

        // Cutting is a copy followed by an empty insert; a paste is filtered and shortened like
        // typed text.
        if (key is Key.V or Key.X)
        {
            Insert(key == Key.V ? clipboard.Text : "");
        }
        else if (key == Key.A)
        {
            mark = 0;
            MoveCaret(text.Length, select: true);
        }
    }

    void MoveCaret(int index, bool select)
    {
        (caret, mark, sinceEdit) = (index, select ? mark : index, 0);
        Invalidate();
    }

    /// <summary>The places between letters, which never fall inside a letter of several characters.</summary>
    int[] Stops() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    /// <summary>
    /// Going backwards, the default of 0 is the start of the text.
    /// </summary>
    int Beside(bool forwards) => forwards
        ? Stops().FirstOrDefault(stop => stop > caret, text.Length)
        : Stops().LastOrDefault(stop => stop < caret);

    int IndexAt(float x) => Stops().MinBy(stop => Math.Abs(ContentBox.Left - scrolled + WidthTo(stop) - x));

    float WidthTo(int index) => Fonts.Width(text.AsSpan(0, index), Style);
}
