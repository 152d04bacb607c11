using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>One button of a popup; its colour is written as in HTML, and an empty one keeps the usual.</summary>
sealed record DialogueBoxButton(string ButtonName, string ButtonColor = "", Action? ButtonAction = null);

/// <summary>A question or a verdict over the app, answered by one of its buttons.</summary>
static class BudgetPopup
{
    public static View Show(Canvas canvas, string content, params DialogueBoxButton[] buttons)
    {
        var view = canvas.Add(new View("Popup", Layer.Alert) { IsModal = true, HasScrim = true, Transition = Transition.Pop });
        view.Hidden += () => canvas.Remove(view);
        var row = Row(buttons.Select(button => Button(button.ButtonName, () =>
            {
                view.Hide();
                button.ButtonAction?.Invoke();
            }, button.ButtonName).Tone(ToneOf(button.ButtonColor)).Grow())).Gap(12);
        // Narrower than the phone's screen, so that it stays over the app that asks.
        view.With(Sheet(Scroll(Prose(content).Centered()), row).MaxWidth(PhoneWidth));
        view.OnEscape(view.Hide);
        view.Show();
        return view;
    }

    const float PhoneWidth = 472;

    static readonly Tone[] Palette = [Tone.Pink, Tone.Mint, Tone.Periwinkle, Tone.Gold];

    /// <summary>
    /// The palette's tone nearest to the colour, so that a button keeps the game's colours and a text that can be
    /// read on them, whatever shade the budget's texts ask for.
    /// </summary>
    static Tone ToneOf(string html) => SKColor.TryParse(html, out var color)
        ? Palette.MinBy(tone => Distance(tone.Fill, color))!
        : Tone.Option;

    static int Distance(SKColor one, SKColor other) =>
        Square(one.Red - other.Red) + Square(one.Green - other.Green) + Square(one.Blue - other.Blue);

    static int Square(int number) => number * number;
}
