using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// Finds clicks that began and ended between two frames, as a touchpad's taps do. The window library keeps no queue of
/// them, but every press and release overwrites its current gesture. So a gesture that no mouse can make is left there
/// after each reading: if it has gone by the next while no button has moved, a whole click came in between.
/// </summary>
internal static class QuickClicks
{
    private const Gesture Marker = Gesture.PinchIn;
    private const uint SetGestureEvent = 17;

    private static bool _marked;

    /// <summary>Ask once a frame.</summary>
    public static bool Take()
    {
        var clicked = _marked && Raylib.GetGestureDetected() != Marker && !AnyButtonMoved();
        LeaveMarker();
        return clicked;
    }

    private static bool AnyButtonMoved()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    private static unsafe void LeaveMarker()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(setGesture);
        _marked = Raylib.GetGestureDetected() == Marker;
    }
}
