/*
 * Follows one mouse gesture at a time. Route runs the step for the current input: a press picks
 * the nearest press, drag and click handlers above the hit node, holding may turn the press into a
 * drag, and the release ends whatever is still open. The chosen handlers stay in fields between
 * calls, so later steps go to them even when the pointer has left their widgets.
 */
namespace Knockabout.Engine;

/// <summary>Turns the mouse into presses, clicks, drags and wheel turns on the widgets under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 8;

    private readonly Pointer _pointer = new();
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private Node? _clicked;
    private bool _isDragging;

    /// <summary>The nearest running handler on the node or above it.</summary>
    public static T? HandlerOf<T>(Node? node) where T : class
    {
        // Components that are not running are passed over, and the search goes on upwards.
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsRunning: true })
                    return handler;
            }
        }
        return null;
    }

    public void Route(WidgetSystem widgets, bool mayPress)
    {
        _pointer.Position = Input.Pointer;
        // When presses are not allowed the press still runs, with no hit: it drops the earlier
        // handlers and can end a text edit.
        if (Input.PointerPressed)
            Press(widgets, mayPress ? Under(widgets) : null);
        else if (Input.PointerHeld)
            Drag();
        else if (Input.PointerReleased)
            Release(Under(widgets));

        if (Input.Wheel != 0)
            HandlerOf<IWheelHandler>(Under(widgets))?.OnWheel(Input.Wheel);
    }

    private static Node? NodeOf(IPointerHandler? handler) => (handler as Component)?.Node;

    /// <summary>
    /// A handler can be destroyed between press and release; one that is merely switched off still
    /// hears the end of its gesture.
    /// </summary>
    private static T? IfAlive<T>(T? handler) where T : class => handler is Component { IsDestroyed: false } ? handler : null;

    private Node? Under(WidgetSystem widgets) => widgets.BuildScene().Hit(_pointer.Position)?.Node;

    private void Press(WidgetSystem widgets, Node? hit)
    {
        _pointer.PressPosition = _pointer.Position;
        _isDragging = false;
        _pressed = HandlerOf<IPressHandler>(hit);
        _dragged = HandlerOf<IDragHandler>(hit);
        // A press that a locked control refused stays refused, even if the control unlocks before the release.
        _clicked = HandlerOf<IClickHandler>(hit) is var clicked and not Control { IsUsable: false } ? NodeOf(clicked) : null;
        if (widgets.Editing is { } field && field != _pressed && hit?.FindAbove<KeepsEditing>() is null)
            field.EndEdit();
        _pressed?.OnPress(_pointer);
    }

    private void Drag()
    {
        if (_dragged is not Component { IsRunning: true })
            return;
        if (!_isDragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) > DragThreshold)
            StartDrag(_dragged);
        if (_isDragging)
            _dragged.OnDrag(_pointer);
    }

    // Dragging a list by one of its buttons must not click that button.
    private void StartDrag(IDragHandler dragged)
    {
        (_isDragging, _clicked) = (true, null);
        // A press handler on another node is released now and forgotten, so it hears no second
        // release. On the same node it stays pressed until the pointer comes up.
        if (NodeOf(_pressed) != NodeOf(dragged))
        {
            IfAlive(_pressed)?.OnRelease(_pointer);
            _pressed = null;
        }
        dragged.OnDragStart(_pointer);
    }

    private void Release(Node? hit)
    {
        // The fields are emptied before any handler is called, so no callback runs with the old
        // gesture still stored.
        var (pressed, dragged, clicked) = (_pressed, _isDragging ? _dragged : null, _clicked);
        (_pressed, _dragged, _clicked) = (null, null, null);
        IfAlive(pressed)?.OnRelease(_pointer);
        IfAlive(dragged)?.OnDragEnd(_pointer);
        if (clicked == null || clicked != NodeOf(HandlerOf<IClickHandler>(hit)))
            return;
        // The array fixes the list of handlers before the first call, so a click may add or remove
        // components without breaking the loop.
        foreach (var handler in clicked.Components.Where(component => component.IsRunning).OfType<IClickHandler>().ToArray())
            handler.OnClick(_pointer);
    }
}
