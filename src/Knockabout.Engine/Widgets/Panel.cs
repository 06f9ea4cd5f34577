namespace Knockabout.Engine;

/// <summary>
/// A part of a window that shows and hides with an animation on real time. Once hidden, its node is switched off.
/// </summary>
public sealed class Panel : WidgetPart
{
    private const float SlideDistance = 220;

    private State _state;
    private float _progress;
    private float _deafUntil;

    private enum State { Untouched, Hidden, Showing, Shown, Hiding }

    public Signal ShowStarted { get; } = new();
    public Signal Shown { get; } = new();
    public Signal HideStarted { get; } = new();
    public Signal Hidden { get; } = new();

    public PanelMotion Motion { get; set; } = PanelMotion.Fade;

    public float ShowDuration { get; set; } = 0.25f;

    public float HideDuration { get; set; } = 0.15f;

    /// <summary>Without this, a panel that nobody has shown by its first frame switches itself off.</summary>
    public bool StartsShown { get; set; }

    /// <summary>Whether its controls answer. Every show turns this on again.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and not in the moment after a show that <see cref="IgnoreInputFor"/> asked for.</summary>
    public bool TakesInput => Interactable && Clock.UnscaledTime >= _deafUntil;

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsVisible => _state is State.Showing or State.Shown;

    public bool IsAnimating => _state is State.Showing or State.Hiding;

    public void Show(bool instantly = false)
    {
        Interactable = true;
        var starts = !IsVisible;
        if (starts)
            _state = State.Showing;
        Node.Active = true;
        if (starts)
            ShowStarted?.Invoke();
        if (_state == State.Showing && (instantly || Motion == PanelMotion.None))
            Finish();
    }

    /// <summary>
    /// Its controls ignore the pointer and keys for this many seconds of real time, and a press made meanwhile never becomes
    /// a click: a tap meant for what was on the screen a moment ago does not land on what has just come up in its place.
    /// </summary>
    public void IgnoreInputFor(float seconds) => _deafUntil = MathF.Max(_deafUntil, Clock.UnscaledTime + seconds);

    public void Hide(bool instantly = false)
    {
        if (IsVisible)
        {
            _state = State.Hiding;
            HideStarted?.Invoke();
        }

        if (_state is State.Untouched or State.Hidden)
            SwitchOff();
        else if (_state == State.Hiding && (instantly || Motion == PanelMotion.None || !Node.ActiveInWorld))
            Finish();
    }

    public void SetVisible(bool visible)
    {
        if (visible)
            Show();
        else
            Hide();
    }

    protected override void OnStart()
    {
        if (_state != State.Untouched)
            return;
        if (StartsShown)
            Show(instantly: true);
        else
            SwitchOff();
    }

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;
        var showing = _state == State.Showing;
        _progress += (showing ? 1 : -1) * Clock.UnscaledDelta / MathF.Max(showing ? ShowDuration : HideDuration, 1e-4f);
        if (showing ? _progress >= 1 : _progress <= 0)
            Finish();
    }

    protected internal override void Adjust(ref Appearance appearance)
    {
        appearance.TakesPointer &= IsVisible;
        if (_state == State.Shown)
            return;
        var rest = 1 - _progress;

        // Coming in it overshoots a little and settles; going out it just leaves.
        var away = _state == State.Showing ? rest * rest * (2.7f * rest - 1.7f) : rest * rest;
        appearance.Alpha *= MathF.Min(1, _progress * (Motion == PanelMotion.Fade ? 1 : 2.5f));
        appearance.Scale *= Motion switch { PanelMotion.Pop => 1 - away * 0.5f, PanelMotion.Slam => 1 + away * 1.2f, _ => 1 };
        appearance.Shift += away * SlideDistance * Motion switch
        {
            PanelMotion.FromLeft => -Vector2.UnitX,
            PanelMotion.FromRight => Vector2.UnitX,
            PanelMotion.FromTop => Vector2.UnitY,
            PanelMotion.FromBottom => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
    }

    private void Finish()
    {
        if (_state == State.Showing)
        {
            (_state, _progress) = (State.Shown, 1);
            Shown?.Invoke();
            return;
        }
        SwitchOff();
        Hidden?.Invoke();
    }

    private void SwitchOff()
    {
        (_state, _progress) = (State.Hidden, 0);
        Node.Active = false;
    }
}
