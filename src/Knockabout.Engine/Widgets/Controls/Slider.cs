namespace Knockabout.Engine;

/// <summary>
/// A value between two ends, shown from left to right. Without <see cref="Control.Interactable"/> it is a progress bar.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public Slider() => (Feedback, LockedBrightness) = (0, 1);

    /// <summary>Raised for changes by the player and by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set { field = value; Show(); } }

    public float Max { get; set { field = value; Show(); } } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from its parent's left edge up to the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Anchored at the value; its parent is the track that the pointer is measured on.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? Math.Clamp((_value - Min) / (Max - Min), 0, 1) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnPressed(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDragStart(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) => Follow(pointer);

    private void Follow(Pointer pointer)
    {
        var track = Handle?.Parent ?? Widget;
        if (IsUsable && track.Width > 0)
            Fraction = Math.Clamp((track.ToLocal(pointer.Position).X - track.Bounds.Min.X) / track.Width, 0, 1);
    }

    private void Show()
    {
        Fill?.AnchorMax = new Vector2(Fraction, 1);
        Handle?.AnchorAt(new Vector2(Fraction, 0.5f));
    }
}
