namespace Knockabout.Game;

/// <summary>A tower that guards the edge of the safe zone.</summary>
public sealed class TeslaTowerRefs : Component
{
    /// <summary>Where its bolts start.</summary>
    public Node electricOrb = null!;
}
