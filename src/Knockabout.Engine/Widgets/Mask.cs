namespace Knockabout.Engine;

/// <summary>Cuts off whatever reaches out of its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : WidgetPart
{
    protected internal override void Adjust(ref Appearance appearance) => appearance.Clips = true;
}
