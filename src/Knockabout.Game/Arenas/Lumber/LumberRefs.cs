namespace Knockabout.Game;

/// <summary>A pile of lumber, which a blast sends to the bottom.</summary>
public sealed class LumberRefs : Component
{
    public Body body = null!;
    public bool destroyed;

    /// <summary>Stays behind when the pile has gone, to keep rivals out of the gap.</summary>
    public NavigationObstacle navMeshObstacle = null!;
}
