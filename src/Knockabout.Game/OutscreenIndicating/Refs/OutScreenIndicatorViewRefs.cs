namespace Knockabout.Game;

/// <summary>One marker at the screen's edge.</summary>
public sealed class OutScreenIndicatorViewRefs : Component
{
    public Node? target;
    public Image backgroundImage = null!;
    public Image foregroundImage = null!;

    /// <summary>Points right until it is turned.</summary>
    public Image rotationArrow = null!;
}
