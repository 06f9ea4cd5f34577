namespace Knockabout.Engine;

/// <summary>Fades a widget with all below it.</summary>
public sealed class WidgetGroup : WidgetPart
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    protected internal override void Adjust(ref Appearance appearance)
    {
        appearance.Alpha *= Alpha;
        appearance.TakesPointer &= TakesPointer;
    }
}
