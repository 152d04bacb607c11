/*
 * Builds one-off modal dialogs on a canvas. Open adds and shows a fresh view, the caller then
 * fills it with a message and buttons, and each button or bound key goes through Answer, which
 * hides the view and runs the callback. Once hidden, the view takes itself off the canvas, so a
 * new one is made for each question.
 */
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Engine.Ui;

/// <summary>Dialogs that are asked once and then thrown away.</summary>
public static class Alerts
{
    public static View Alert(this Canvas canvas, string title, string text, Action? closed = null)
    {
        var view = Open(canvas, "Alert");
        void Close() => Answer(view, closed);
        return view.With(Message(title, text, Button("OK", Close))).OnEscape(Close).OnEnter(Close);
    }

    /// <summary>Asks before something is done. Escape says no.</summary>
    public static View Confirm(this Canvas canvas, string title, string text, string yes, Action confirmed, Action? declined = null)
    {
        var view = Open(canvas, "Confirm");
        void Decline() => Answer(view, declined);
        var buttons = Row(
            Button("Cancel", Decline).Tone(Tone.White).Grow(),
            Button(yes, () => Answer(view, confirmed), name: "Confirm").Tone(Tone.Pink).Grow());
        // Enter is bound in Alert but not here, so the action is confirmed by its own button.
        return view.With(Message(title, text, buttons)).OnEscape(Decline);
    }

    static Widget Message(string title, string text, Widget buttons) =>
        Dialog(title, Scroll(Prose(text).Centered()), buttons).MaxWidth(560);

    static View Open(Canvas canvas, string name)
    {
        var view = canvas.Add(new View(name, Layer.Alert) { IsModal = true, HasScrim = true, Transition = Transition.Pop });
        // Removal hangs on Hidden rather than on Answer, so a caller who hides the returned view
        // gets it removed too, without a callback being run.
        view.Hidden += () => canvas.Remove(view);
        view.Show();
        return view;
    }

    static void Answer(View view, Action? answer)
    {
        // Hides first, so a callback that opens another dialog runs after this one was told to go.
        view.Hide();
        answer?.Invoke();
    }
}
