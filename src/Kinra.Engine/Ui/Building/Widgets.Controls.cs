/*
 * Makes the controls a screen is written with, from buttons and links to tabs, sliders and fields.
 * Overloads that take fixed text or numbers wrap them and pass on to a more general one. Toggles,
 * tabs and sliders keep no state for the caller: input calls the caller's setter, and what they
 * show is read back from the caller's functions while they are on screen.
 */
using Material.Icons;
using SkiaSharp;

namespace Kinra.Engine.Ui;

public static partial class Widgets
{
    public static Button Button(string text, Action tapped, string name = "") => Button(() => text, tapped, name);

    /// <summary>
    /// Starts from the heading style and raises its size from 22 to 24. The text is watched, so a
    /// button can change its wording while it is shown.
    /// </summary>
    public static Button Button(Func<string> text, Action tapped, string name = "") =>
        Button(Heading(text).FontSize(24).Centered(), tapped, name);

    public static Button Button(Widget content, Action tapped, string name = "") =>
        new Button { Tapped = tapped, Name = name }.With(content);

    /// <summary>
    /// A glyph of 34 in the square of 60 leaves 26 to spare in each direction.
    /// </summary>
    public static Button IconButton(MaterialIconKind glyph, Action tapped, string name) =>
        IconButton(Glyph(glyph, 34), tapped, name);

    public static Button IconButton(Widget icon, Action tapped, string name) =>
        Button(icon, tapped, name).Tone(Tone.Cream).Size(60).Pad(0).Radius(Theme.SmallRadius);

    /// <summary>A large button that floats over the world.</summary>
    public static Button FloatingButton(string icon, Tone tone, Action tapped, string name) =>
        new Button { Tapped = tapped, Name = name, Tone = tone, IsFloating = true, Radius = 32 }
            .With(Icon(icon, 70)).Size(100).Pad(0);

    public static Control Link(string text, Action tapped, string name = "") => Link(() => text, tapped, name);

    /// <summary>
    /// Pad changes another part of the placement than the smallest width and height set by
    /// Tappable, so those still hold.
    /// </summary>
    public static Control Link(Func<string> text, Action tapped, string name = "") =>
        Tappable(Label(text).Centered(), tapped, name).Pad(12, 4).Color(Tone.Periwinkle.Text);

    /// <summary>Makes anything a control.</summary>
    public static Control Tappable(Widget content, Action tapped, string name = "") =>
        new Control { Tapped = tapped, Name = name, Radius = content.Surface?.Radius ?? Theme.SmallRadius }
            .With(content).MinWidth(Theme.SmallestControl).MinHeight(48);

    public static Toggle Toggle(string text, Func<bool> isOn, Action<bool> set, string name = "") =>
        Toggle(Label(text), isOn, set, name);

    /// <summary>
    /// The tap handler asks isOn at that moment and passes the opposite to set, without touching
    /// IsOn. The watch moves the toggle once isOn gives a new answer.
    /// </summary>
    public static Toggle Toggle(Widget content, Func<bool> isOn, Action<bool> set, string name = "") =>
        new Toggle { Name = name, Tapped = () => set(!isOn()) }.With(content).Watch(isOn, (toggle, on) => toggle.IsOn = on);

    /// <summary>A few choices side by side, of which one is taken.</summary>
    public static Row Tabs(IEnumerable<string> choices, Func<int> chosen, Action<int> choose) =>
        Row(choices.Select((text, index) => Tappable(Label(text).Centered().OneLine(), () => choose(index))
            .Pad(6, 0).Radius(16).Grow()
            .Watch(() => chosen() == index, (tab, isChosen) =>
            {
                // Runs for a tab at first and then only when its own answer flips: going from
                // choice 0 to 2 restyles tabs 0 and 2 and leaves 1 alone. An index outside the
                // list highlights no tab.
                tab.Surface = isChosen ? new Surface(Tone.Periwinkle.Text, tab.Radius) : null;
                tab.Color = isChosen ? Theme.White : Theme.Ink;
            })))
        .Gap(4).Pad(4).Fill(Theme.Sand, Theme.SmallRadius);

    public static Slider Slider(Func<float> value, Action<float> set, float min = 0, float max = 1, string name = "") =>
        Slider(value, set, () => min, () => max, name);

    public static Slider Slider(Func<float> value, Action<float> set, Func<float> min, Func<float> max, string name = "")
    {
        var slider = new Slider { Changed = set, Name = name };
        // Written every frame without a comparison, so a change that set does not store is
        // overwritten by value(). The tuple assigns from left to right, so both bounds are this
        // frame's when Value is set.
        slider.EachFrame(() => (slider.Min, slider.Max, slider.Value) = (min(), max(), value()));
        return slider;
    }

    public static ProgressBar ProgressBar(Func<float> share, SKColor? color = null) =>
        new ProgressBar { Color = color }.Watch(share, (bar, value) => bar.Share = value);

    /// <summary>
    /// Has no link to a value yet; Bind, OnChange or OnSubmit adds one.
    /// </summary>
    public static TextField TextField(string name, string placeholder = "") => new() { Name = name, Placeholder = placeholder };

    /// <summary>
    /// The control gets the three functions itself, so no watch is needed here.
    /// </summary>
    public static DropDown DropDown(Func<IReadOnlyList<string>> options, Func<int> chosen, Action<int> choose, string name = "") =>
        new(options, chosen, choose) { Name = name };
}
