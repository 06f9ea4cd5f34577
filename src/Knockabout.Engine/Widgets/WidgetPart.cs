namespace Knockabout.Engine;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => Widget.Of(Node);

    /// <summary>Changes how this widget and all below it appear, leaving the node's transform to the game.</summary>
    protected internal virtual void Adjust(ref Appearance appearance)
    {
    }
}
