namespace Knockabout.Game;

/// <summary>An area that reports drags, and turns of the wheel as pinches.</summary>
public sealed class InputRectTransform : WidgetPart, IDragHandler, IWheelHandler
{
    private const float PinchPixelsPerNotch = 40;

    public bool isDragging;
    public bool isZooming;

    /// <summary>The pointer's movement in the last frame of the drag, in screen pixels.</summary>
    public Vector2 lookDelta;

    /// <summary>Positive for fingers that move together, which is the wheel turned towards the player.</summary>
    public float zoomDelta;

    private Pointer? _pointerEventData;
    private Vector2? _lastPointerPosition;
    private float _pinch;

    public Signal OnDragging { get; } = new();
    public Signal OnEndDragging { get; } = new();
    public Signal OnZooming { get; } = new();

    public Widget rectTransform => Widget;

    void IDragHandler.OnDragStart(Pointer pointer) => _pointerEventData = pointer;

    void IDragHandler.OnDrag(Pointer pointer) => _pointerEventData = pointer;

    void IDragHandler.OnDragEnd(Pointer pointer) => EndDrag();

    void IWheelHandler.OnWheel(float notches) => _pinch = -notches * PinchPixelsPerNotch;

    protected override void OnDisable()
    {
        // Otherwise the last movement would go on turning whatever reads it.
        if (_pointerEventData != null)
            EndDrag();
    }

    protected override void OnUpdate()
    {
        isDragging = _pointerEventData != null;
        isZooming = _pinch != 0;
        if (isZooming && isDragging)
            EndDrag();
        (zoomDelta, _pinch) = (_pinch, 0);

        if (_pointerEventData != null)
            Follow(_pointerEventData.Position);
        if (isZooming)
            OnZooming?.Invoke();
    }

    private void Follow(Vector2 position)
    {
        if (_lastPointerPosition is { } last)
        {
            lookDelta = position - last;
            OnDragging?.Invoke();
        }
        _lastPointerPosition = position;
    }

    private void EndDrag()
    {
        (_pointerEventData, _lastPointerPosition, isDragging) = (null, null, false);
        (lookDelta, zoomDelta) = (Vector2.Zero, 0);
        OnEndDragging?.Invoke();
    }
}
