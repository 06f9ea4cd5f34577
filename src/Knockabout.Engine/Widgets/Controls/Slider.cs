namespace Knockabout.Engine;

/// <summary>
/// A value between two ends, shown from left to right, or from right to left <see cref="FromRight"/>. Without
/// <see cref="Control.Interactable"/> it is a progress bar.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public Slider() => (Feedback, LockedBrightness) = (0, 1);

    /// <summary>Raised for changes by the player and by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set { field = value; Show(); } }

    public float Max { get; set { field = value; Show(); } } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Runs from its right end, for a language that is read that way.</summary>
    public bool FromRight { get; set { field = value; Show(); } }

    /// <summary>Stretched from its parent's starting edge up to the value.</summary>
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

    // Whoever moves the fill or the handle (a mirrored window flips them once), the value says where they stand.
    protected override void OnLateUpdate() => Show();

    protected override void OnPressed(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDragStart(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) => Follow(pointer);

    private void Follow(Pointer pointer)
    {
        var track = Handle?.Parent ?? Widget;
        if (!IsUsable || track.Width <= 0)
            return;
        var along = Math.Clamp((track.ToLocal(pointer.Position).X - track.Bounds.Min.X) / track.Width, 0, 1);
        Fraction = FromRight ? 1 - along : along;
    }

    private void Show()
    {
        var (from, to) = FromRight ? (1 - Fraction, 1f) : (0f, Fraction);
        if (Fill is { } fill)
            (fill.AnchorMin, fill.AnchorMax) = (fill.AnchorMin with { X = from }, new Vector2(to, 1));
        Handle?.AnchorAt(new Vector2(FromRight ? from : to, 0.5f));
    }
}
