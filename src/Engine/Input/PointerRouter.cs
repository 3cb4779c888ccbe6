/*
 * Compares each frame's input with the last and turns the difference into calls on widgets. Route
 * does one hit test, then handles hover, wheel, press or move, and release in that order, because
 * Press takes whatever is hovered as the pressed widget. A press ends as a click, or as a drag
 * once it has wandered past the threshold, and the drag then takes the press away from its widget.
 */
namespace Morrowcairn.Engine;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and scrolls on the widgets beneath it.</summary>
public sealed class PointerRouter(Widget root)
{
    /// <summary>Canvas pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 14f;

    private Widget? _hovered;
    private Widget? _pressed;
    private Widget? _draggable;
    private Vector2 _pressedAt;
    private bool _dragging;

    public InputState State { get; private set; }

    public bool WasPressed { get; private set; }

    /// <summary>Whether the pointer rests on something that can be pressed.</summary>
    public bool IsOverControl => _hovered is { IsShown: true };

    /// <summary>The topmost widget that catches input at a point of the canvas.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        root.LayOutTree();
        return root.HitTest(point, Matrix3x2.Identity);
    }

    /// <summary>The widget that a press at this point would go to.</summary>
    public Widget? ControlAt(Vector2 point) => Nearest(WidgetAt(point), static widget => widget.TakesPresses);

    internal void Route(in InputState input)
    {
        // State is replaced before any handler runs, so a handler that throws cannot make the next
        // frame see the same press again.
        var before = State;
        State = input;
        WasPressed = input.IsDown && !before.IsDown;
        // An idle pointer skips the layout and the hit test, so the hover stays as it was until
        // the pointer moves, presses or scrolls.
        if (input.Pointer == before.Pointer && !input.IsDown && !before.IsDown && input.Wheel == 0f)
            return;
        try
        {
            var hit = WidgetAt(input.Pointer);
            Hover(_dragging ? null : Nearest(hit, static widget => widget.TakesPresses));
            if (input.Wheel != 0f)
                Nearest(hit, static widget => widget is ScrollList)?.OnWheel(input.Wheel);
            if (WasPressed)
                Press(hit);
            else if (before.IsDown)
                Move(input.Pointer - before.Pointer);
            // Move has already run for this frame, so a quick swipe that passes the threshold only
            // as it ends still counts as a drag.
            if (before.IsDown && !input.IsDown)
                Release();
        }
        catch (Exception fault)
        {
            Runtime.Report(fault);
        }
    }

    private static Widget? Nearest(Widget? widget, Func<Widget, bool> match)
    {
        while (widget is not null && !match(widget))
            widget = widget.Parent as Widget;
        return widget;
    }

    private void Hover(Widget? widget)
    {
        if (widget == _hovered)
            return;
        if (_hovered is { IsAlive: true })
            _hovered.OnPointerExit();
        _hovered = widget;
        widget?.OnPointerEnter();
    }

    private void Press(Widget? hit)
    {
        (_pressed, _pressedAt) = (_hovered, State.Pointer);
        // Searched from the hit widget upwards, so a drag that starts on a button can go to a
        // parent that scrolls.
        _draggable = Nearest(hit, static widget => widget.TakesDrags);
        _pressed?.OnPointerDown();
        if (hit is null && Canvas.Bounds.Contains(_pressedAt))
        {
            var world = Camera.Main.ToWorld(_pressedAt);
            Runtime.Current.Scheduler.TapAreas.FindLast(area => area.Contains(world))?.Tapped.Raise();
        }
    }

    private void Move(Vector2 step)
    {
        if (_draggable is not { IsShown: true })
            return;
        if (!_dragging && Vector2.Distance(State.Pointer, _pressedAt) > DragThreshold)
        {
            _dragging = true;
            // The pressed widget is let go before the drag starts; with _pressed null, the release
            // cannot click it.
            Hover(null);
            LetGo();
            _draggable.OnDragStart();
        }
        if (_dragging)
            _draggable.OnDrag(State.Pointer, step);
    }

    private void Release()
    {
        var (pressed, dragged) = (_pressed, _dragging ? _draggable : null);
        (_draggable, _dragging) = (null, false);
        LetGo();
        // A click needs the pointer to be back over the widget where the press began.
        if (dragged is { IsAlive: true })
            dragged.OnDragEnd();
        else if (pressed is { IsShown: true } && pressed == _hovered)
            pressed.OnClick();
    }

    private void LetGo()
    {
        // A widget hidden during the press still hears that it ended; a destroyed one does not.
        if (_pressed is { IsAlive: true })
            _pressed.OnPointerUp();
        _pressed = null;
    }
}
