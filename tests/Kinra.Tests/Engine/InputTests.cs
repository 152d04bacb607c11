/*
 * Sends input events to a small page with a text field, a button and two scrolling lists, and
 * checks what they do. The constructor builds the page and a modal dialog that stays hidden until
 * a test shows it. Tap and Centre turn a widget into a point in pixels, and Send posts each event
 * and runs a frame. What the field and the button report gathers in one list, in order.
 */
using System.Numerics;
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Tests.Engine;

/// <summary>The player's keys, clicks, fingers and wheel, as the window hands them to the interface.</summary>
public sealed class InputTests : IDisposable
{
    readonly List<string> happened = [];
    readonly TestScene test;
    /// <summary>
    /// The widgets are filled in while the scene is built in the constructor, so each test finds
    /// them set.
    /// </summary>
    TextField field = null!;
    Button button = null!;
    Scroll left = null!;
    Scroll right = null!;
    View dialog = null!;

    public InputTests() => test = new TestScene(scene =>
    {
        field = TextField("Code").OnSubmit(text => happened.Add("submitted " + text));
        button = Button("Press", () => happened.Add("pressed"));
        left = Scroll([.. Enumerable.Range(0, 30).Select(line => Label($"Left {line}"))]).Height(200).Grow();
        right = Scroll([.. Enumerable.Range(0, 30).Select(line => Label($"Right {line}"))]).Height(200).Grow();
        scene.Canvas.Add(new View("Page").With(Column(field, button, Row(left, right)))).Show(instant: true);

        dialog = scene.Canvas.Add(new View("Dialog", Layer.Quest) { IsModal = true }.With(Title("Sure?")));
        dialog.Escape = () => dialog.Hide();
    });

    Canvas Canvas => test.Scene.Canvas;

    [Fact]
    public void AFieldTakesTypingSelectionCopyAndPasteAndEnterConfirmsIt()
    {
        Tap(field);
        Send(new TextEvent("12,50"), new KeyEvent(Key.Home), new KeyEvent(Key.End, Shift: true));
        var selected = field.Selection;
        Send(new KeyEvent(Key.C, Control: true), new TextEvent("7"), new KeyEvent(Key.V, Control: true));
        // The typed 7 replaced the selection and the paste made it 712,50. Left puts the cursor
        // before the 0, Backspace takes the 5, and 712,0 is submitted.
        Send(new KeyEvent(Key.Left), new KeyEvent(Key.Backspace), new KeyEvent(Key.Enter));

        Assert.Equal(("12,50", "12,50"), (selected, test.App.Host.Clipboard.Text));
        Assert.Equal(["submitted 712,0"], happened);
    }

    [Fact]
    public void AModalViewTakesAllInputUntilEscapeTakesItAwayAndAFingerTapsLikeTheMouse()
    {
        dialog.Show(instant: true);
        test.Frame();
        // The dialog takes this tap. The single press expected below comes from the finger, once
        // the dialog is gone.
        Tap(button);
        Send(new KeyEvent(Key.Escape));
        test.Wait(1);
        Tap(button, finger: 1);

        Assert.False(dialog.IsShown);
        Assert.Equal(["pressed"], happened);
    }

    [Fact]
    public void TheWheelScrollsWhatItIsOver()
    {
        Send(new WheelEvent(Centre(left), -3));

        Assert.True(left.Offset > 0);
        Assert.Equal(0, right.Offset);
    }

    public void Dispose() => test.Dispose();

    void Tap(Widget widget, int finger = 0)
    {
        var at = Centre(widget);
        Send(new PointerEvent(PointerPhase.Down, at, finger), new PointerEvent(PointerPhase.Up, at, finger));
    }

    Vector2 Centre(Widget widget)
    {
        // Bounds are right only after the layout has settled. They are in canvas units, while
        // pointer events carry pixels.
        Canvas.Settle();
        var bounds = widget.Bounds;
        return Canvas.ToPixels(new Vector2(bounds.MidX, bounds.MidY));
    }

    void Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            test.App.Post(input);
            // A frame for each event, so that one has taken effect before the next arrives.
            test.Frame();
        }
    }
}
