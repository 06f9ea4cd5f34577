namespace Knockabout.Engine;

/// <summary>Gives the keyboard to the text field being edited, or else to the buttons that have a key.</summary>
internal sealed class KeyRouter
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.05f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Button?[] _held = new Button?[Keys.Length];
    private readonly Pointer _pointer = new();
    private float _nextRepeat;

    public bool IsHoldingButton => Array.Exists(_held, static button => button is { IsHeld: true, IsRunning: true });

    private bool MayPress => Input.Feed.WantsSeveralTouches || !(Input.PointerHeld || IsHoldingButton);

    /// <param name="pressTaken">The focused control took this frame's Enter or Space.</param>
    /// <param name="padBack">A window is up, so the pad's East is Escape.</param>
    public void Route(WidgetSystem widgets, bool pressTaken = false, bool padBack = false)
    {
        foreach (var key in Keys)
        {
            var east = padBack && key == Key.Escape;
            if (_held[(int)key] is { } button && !Input.IsHeld(key) && !(east && Input.IsHeld(PadButton.East)))
                Release(key, button);
            else if ((Input.WasPressed(key) || east && Input.WasPressed(PadButton.East)) && MayPress
                && !(pressTaken && key is Key.Enter or Key.Space))
                Press(key, widgets.BuildScene());
        }

        // The field lets go a frame late, or the Escape that ends the typing would also close the window.
        Input.Feed.KeysCaptured = widgets.Editing != null;
        if (widgets.Editing is { } field)
            Type(field, Input.Feed);
    }

    private void Press(Key key, WidgetScene scene)
    {
        for (var i = scene.Targets.Count - 1; i >= 0; i--)
        {
            var widget = scene.Targets[i].Widget;
            if (widget.Node.Get<Button>() is not { } button || button.Key != key || !button.IsUsable || !scene.Reaches(widget))
                continue;
            _held[(int)key] = button;
            ((IPressHandler)button).OnPress(_pointer);
            return;
        }
    }

    private void Release(Key key, Button button)
    {
        _held[(int)key] = null;
        if (!button.IsHeld)
            return;
        ((IPressHandler)button).OnRelease(_pointer);
        ((IClickHandler)button).OnClick(_pointer);
    }

    private void Type(TextField field, InputFeed feed)
    {
        field.Type(feed.TypedText);
        var first = feed.WasPressed(Key.Backspace);
        if (first || (feed.IsHeld(Key.Backspace) && Clock.UnscaledTime >= _nextRepeat))
        {
            _nextRepeat = Clock.UnscaledTime + (first ? RepeatDelay : RepeatInterval);
            field.Type("\b");
        }
        if (feed.WasPressed(Key.Enter))
            field.Type("\n");
        if (feed.WasPressed(Key.Escape))
            field.Type("\e");
    }
}
