/*
 * Offers a key to the focused control, then uses Tab to move the focus, and last runs the Escape
 * or Enter action of the topmost view that has one. Reachable widgets are gathered for each key,
 * so a control shut off by a modal view gets none.
 */
using Kinra.Engine.Platform;

namespace Kinra.Engine.Ui;

/// <summary>Gives keys to the focused control, else to the topmost view that has a use for them.</summary>
sealed class KeyboardInput(Canvas canvas)
{
    public Control? Focus
    {
        get;
        set
        {
            // Setting the same control again leaves it focused throughout, without a change of
            // state.
            field?.IsFocused = field == value;
            field = value;
            field?.IsFocused = true;
        }
    }

    public void DropLostFocus()
    {
        if (Focus is { IsOnScreen: false } or { IsEnabled: false })
            Focus = null;
    }

    public bool Type(string text)
    {
        var field = Focus as TextField;
        if (field is not null && canvas.Reachable().Contains(field))
            field.Insert(text);
        return field is not null;
    }

    public bool Handle(KeyEvent key)
    {
        var reachable = canvas.Reachable();
        if (Focus is not null && reachable.Contains(Focus) && Focus.OnKey(key))
            return true;

        if (key.Key == Key.Tab)
            return MoveFocus([.. reachable.OfType<Control>().Where(control => control.IsEnabled)], key.Shift ? -1 : 1);

        var views = reachable.OfType<View>().Reverse().ToArray();
        var action = views
            .Select(view => key.Key switch { Key.Escape => view.Escape, Key.Enter => view.Enter, _ => null })
            .FirstOrDefault(handler => handler is not null);
        action?.Invoke();
        // A reachable modal view claims even keys that nothing handled.
        return action is not null || views.Any(view => view.IsModal);
    }

    bool MoveFocus(List<Control> controls, int step)
    {
        if (controls is [])
            return false;

        // Without a focus in the list, Tab lands on the first control and Shift+Tab on the last:
        // of 4, (-1 + 1 + 4) % 4 = 0 and (0 - 1 + 4) % 4 = 3.
        var from = Focus is not null && controls.Contains(Focus) ? controls.IndexOf(Focus) : step > 0 ? -1 : 0;
        Focus = controls[(from + step + controls.Count) % controls.Count];
        Focus.ScrollIntoView();
        return true;
    }
}
