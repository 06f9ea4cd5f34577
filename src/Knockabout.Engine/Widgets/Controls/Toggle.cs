namespace Knockabout.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised for changes by the player and by code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Switched on while the toggle is.</summary>
    public Node? OnMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnMark?.Active = isOn;
    }

    public void ClearListeners() => Changed.Clear();

    protected override void OnWake() => SetSilently(_isOn);

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
