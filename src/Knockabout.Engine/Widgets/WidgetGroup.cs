namespace Knockabout.Engine;

/// <summary>Fades a widget with all below it, and locks their controls.</summary>
public sealed class WidgetGroup : WidgetPart
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    protected internal override void Adjust(ref Appearance appearance)
    {
        appearance.Alpha *= Alpha;
        appearance.TakesPointer &= TakesPointer;
    }
}
