namespace Knockabout.Game;

/// <summary>A prop that holds still until a fighter in action bumps into it, and then falls.</summary>
public sealed class KinematicLevelObjectRefs : Component
{
    public bool activated;
    public Body? body;

    /// <summary>Keeps rivals from walking into it while it stands.</summary>
    public NavigationObstacle? meshObstacle;

    /// <summary>These fall with it; their own dependents do not.</summary>
    public List<KinematicLevelObjectRefs> dependentKinematicLevelObjects = [];

    /// <summary>Once falling, it sets off the props that it hits.</summary>
    public bool activateKinematicObjectsOnCollision;
    public CollisionCatcher? collisionCatcher;
}
