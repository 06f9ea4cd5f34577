namespace Knockabout.Game;

/// <summary>A pressure plate in the floor, wired to props that wait to be called.</summary>
public sealed class LevelInteractionButtonRefs : Component
{
    public List<LevelObjectRefs> interactObjectsRefs = [];
    public CollisionCatcher collisionCatcher = null!;

    /// <summary>Off while the plate is down.</summary>
    public Collider triggerCollider = null!;
    public MeshView movementPart = null!;
    public Color readyToActionColor;
    public Color inActionColor;

    /// <summary>How long it takes to sink or to rise.</summary>
    public float actionAnimationTime;

    /// <summary>How long it stays down.</summary>
    public float readyToActionTime;
    public Vector3 movementPartActionPosition;

    public Vector3 movementPartStartPosition;
    public bool inAction;
    public float readyToActionTimer;

    /// <summary>Those who stand on it and wait for its props to come to rest.</summary>
    public List<CharacterRefs> enteredCharacters = [];

    public void FindComponents() => collisionCatcher = Node.FindBelow<CollisionCatcher>()!;
}
