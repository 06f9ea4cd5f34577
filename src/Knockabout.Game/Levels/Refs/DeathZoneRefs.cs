namespace Knockabout.Game;

/// <summary>A deadly volume that an arena carries itself, besides the shared one below it.</summary>
public sealed class DeathZoneRefs : Component
{
    /// <summary>The first catcher on or under this object, unless another was given.</summary>
    public CollisionCatcher collisionCatcher
    {
        get => field ?? Node.FindBelow<CollisionCatcher>(includeInactive: true)!;
        set;
    }
}
