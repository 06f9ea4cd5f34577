namespace Knockabout.Game;

/// <summary>On the root of a billiard table.</summary>
public sealed class LevelBilliardsRef : Component
{
    /// <summary>What the cameras look at while the player is a ball.</summary>
    public Node cameraTarget = null!;
}
