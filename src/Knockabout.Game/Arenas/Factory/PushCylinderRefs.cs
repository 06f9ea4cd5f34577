namespace Knockabout.Game;

/// <summary>A cylinder that shoots up out of the floor.</summary>
public sealed class PushCylinderRefs : Component
{
    public MeshView meshRenderer = null!;
    public Body body = null!;

    /// <summary>On this same node, where a touched fighter looks for the cylinder.</summary>
    public Collider triggerCollider = null!;
    public bool canPush;

    /// <summary>Launched, and not yet back.</summary>
    public bool moving;
    public bool broken;
    public Vector3 startPosition;
    public NavigationObstacle obstacle = null!;
}
