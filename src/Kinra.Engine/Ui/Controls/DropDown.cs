/*
 * Shows the option that the caller's functions name as chosen, and on a tap builds a popup view
 * with a tappable row for each option. The choice itself stays with the caller: the options and
 * the chosen index are asked for anew, and a tapped row only passes its index to choose. However
 * the popup comes to be hidden, its Hidden handler takes it off the canvas.
 */
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Engine.Ui;

/// <summary>Shows the chosen option, and a list of them all when it is tapped.</summary>
public sealed class DropDown : Control
{
    const float LongestList = 400;

    readonly Func<IReadOnlyList<string>> options;
    readonly Func<int> chosen;
    readonly Action<int> choose;
    View? list;

    public DropDown(Func<IReadOnlyList<string>> options, Func<int> chosen, Action<int> choose)
    {
        (this.options, this.chosen, this.choose) = (options, chosen, choose);
        Placement = new Placement { MinHeight = 56, Padding = new Edges(18, 4, 12, 4) };
        Surface = new Surface(Theme.White, Radius) { Lip = Theme.CreamLip, LipHeight = 3, Shadow = Shadow.Soft };
        Add(Row(
            Label(() => options().ElementAtOrDefault(chosen()) ?? "").OneLine().Grow(),
            Glyph(MaterialIconKind.ChevronDown)));
    }

    protected override void OnTap()
    {
        var (canvas, field) = (Canvas!, Bounds);
        // A field whose middle lies beyond 60% of the canvas height, past 600 of 1000, opens its
        // list upwards. The bottom margin then makes the panel end 8 above the field.
        var opensUp = field.MidY > canvas.Size.Height * 0.6f;
        var (top, bottom) = opensUp ? (Theme.Edge, canvas.Size.Height - field.Top + 8) : (field.Bottom + 8, Theme.Edge);
        var panel = Panel(Scroll(options().Select(Option)).Gap(2))
            .Pad(12)
            .MaxHeight(LongestList)
            .Margin(field.Left, top, canvas.Size.Width - field.Right, bottom)
            .AlignY(opensUp ? Align.End : Align.Start);

        var outside = new Backdrop(Close);
        var opened = list = canvas.Add(View("Options", Layer.Popup, Stack(outside, panel)).OnEscape(Close));
        opened.IsModal = true;
        // Holds on to opened, not list, which a later tap points at another view.
        opened.Hidden += () => canvas.Remove(opened);
        opened.Show();
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        base.OnVisibilityChanged(visible);
        Close();
    }

    Control Option(string text, int index)
    {
        var tick = index == chosen() ? Glyph(MaterialIconKind.CheckBold, 22, Tone.Mint.Text) : null;
        return Tappable(Row(Label(text).Grow(), tick).Pad(12, 8), () =>
        {
            Close();
            choose(index);
        });
    }

    void Close() => list?.Hide();
}
