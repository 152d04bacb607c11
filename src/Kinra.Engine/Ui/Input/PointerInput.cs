using System.Numerics;
using Kinra.Engine.Platform;

namespace Kinra.Engine.Ui;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>
/// Turns pointer events into hovers, taps and drags. Whoever gets a press, interface or world, gets its rest. The second
/// click of a double click belongs to the control that took the first: where that control has gone (its window closed
/// or changed) the click goes nowhere, so that it never reaches what lay behind.
/// </summary>
sealed class PointerInput(Canvas canvas)
{
    /// <summary>How far a pointer may slip and still tap.</summary>
    const float Slop = 10;

    /// <summary>Real seconds within which a second click belongs to the first.</summary>
    public const float DoubleClickSeconds = 0.5f;

    readonly HashSet<int> onWorld = [];
    readonly HashSet<int> onInterface = [];
    Control? hovered;
    Press? press;
    Tap? lastTap;

    public Cursor Cursor => hovered is { IsOnScreen: true, IsEnabled: true } ? hovered.Cursor : Cursor.Arrow;

    public bool Handle(PointerEvent input, Vector2 point)
    {
        var hit = canvas.WidgetAt(point);
        if (input.Phase == PointerPhase.Down)
            return Begin(input.Pointer, hit, point);

        var isOver = input.Phase != PointerPhase.Move;
        if (isOver ? onWorld.Remove(input.Pointer) : onWorld.Contains(input.Pointer))
            return false;

        if (input.Pointer == 0)
            Hover(input.Phase == PointerPhase.Cancel ? null : ControlOf(hit));
        if (press?.Pointer == input.Pointer)
        {
            if (isOver)
                End(press, input.Phase == PointerPhase.Up ? ControlOf(hit) : null);
            else
                Move(press, point);
        }
        return (isOver ? onInterface.Remove(input.Pointer) : onInterface.Contains(input.Pointer)) || hit is not null;
    }

    public bool Turn(Vector2 point, float notches)
    {
        var hit = canvas.WidgetAt(point);
        _ = hit?.Lineage().OfType<IDraggable>().Any(draggable => draggable.Wheel(notches));
        return hit is not null;
    }

    /// <summary>Whether a press at a point now would be the lost second click of a double click.</summary>
    public bool IsEchoAt(Vector2 point) =>
        lastTap is { } tap
        && canvas.Scene.Time.RealElapsed - tap.At < DoubleClickSeconds
        && Vector2.Distance(point, tap.Point) <= Slop
        && ControlOf(canvas.WidgetAt(point)) != tap.Control;

    static Control? ControlOf(Widget? hit) => hit?.Lineage().OfType<Control>().FirstOrDefault();

    bool Begin(int pointer, Widget? hit, Vector2 point)
    {
        if (press?.Pointer == pointer)
            End(press, null);
        onWorld.Remove(pointer);
        onInterface.Remove(pointer);
        if (IsEchoAt(point))
        {
            onInterface.Add(pointer);
            return true;
        }
        (hit is null ? onWorld : onInterface).Add(pointer);

        var control = ControlOf(hit) is { IsEnabled: true } enabled ? enabled : null;
        if (press is null)
            canvas.Focus = control as TextField;
        if (hit is null || press is not null)
            return hit is not null;

        press = new Press(pointer, hit, control, point) { Last = point };
        control?.IsPressed = true;
        control?.OnPress(control.ToLocal(point));
        return true;
    }

    void Move(Press press, Vector2 point)
    {
        var way = point - press.Start;
        if (press.Dragging is null && way.Length() >= Slop)
        {
            press.Dragging = press.Hit.Lineage()
                .Where(widget => widget.IsEnabled)
                .OfType<IDraggable>()
                .FirstOrDefault(draggable => draggable.BeginDrag(press.Start, way));
        }

        press.Control?.IsPressed = press.Dragging is null
            ? ControlOf(canvas.WidgetAt(point)) == press.Control
            : press.Dragging == press.Control;
        if (press.Dragging is null)
            return;

        press.Dragging.Drag(point, point - press.Last);
        press.Last = point;
    }

    void End(Press ended, Control? under)
    {
        press = null;
        ended.Control?.IsPressed = false;
        if (ended.Dragging is not null)
            ended.Dragging.EndDrag();
        else if (under is { IsEnabled: true } && under == ended.Control)
        {
            lastTap = new Tap(ended.Start, canvas.Scene.Time.RealElapsed, under);
            under.Activate();
        }
    }

    void Hover(Control? control)
    {
        hovered?.IsHovered = hovered == control;
        hovered = control;
        hovered?.IsHovered = true;
    }

    readonly record struct Tap(Vector2 Point, double At, Control Control);

    sealed record Press(int Pointer, Widget Hit, Control? Control, Vector2 Start)
    {
        public Vector2 Last { get; set; }

        public IDraggable? Dragging { get; set; }
    }
}
