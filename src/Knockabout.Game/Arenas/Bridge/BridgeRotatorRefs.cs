namespace Knockabout.Game;

/// <summary>Marks an arena with a roller that spins about x, and a part that shuttles along x once the fight is on.</summary>
public sealed class BridgeRotatorRefs : Component
{
    /// <summary>Its authored distance from its parent's origin is how far it goes either way.</summary>
    public Node toMove = null!;
    public Node toRotate = null!;
}
