namespace Knockabout.Game;

/// <summary>A volume above solid ground in which fighters die slowly.</summary>
public sealed class AnimationDeathZoneRefs : Component
{
    public CollisionCatcher collisionCatcher = null!;
}
