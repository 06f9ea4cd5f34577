namespace Knockabout.Game;

/// <summary>A ball that a struck fighter is turned into.</summary>
public sealed class BilliardsBallRef : Component
{
    public Body body = null!;
    public CollisionCatcher collisionCatcher = null!;
}
