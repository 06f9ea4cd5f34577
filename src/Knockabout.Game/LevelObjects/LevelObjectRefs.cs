namespace Knockabout.Game;

/// <summary>A physical prop of an arena: what it is, how it becomes dangerous and who last struck it.</summary>
public sealed class LevelObjectRefs : Component
{
    public EnumLevelObjectType type;
    public EnumActivateType activatedType;

    /// <summary>The shortest and longest pause of a prop that switches itself on and off.</summary>
    public Vector2 activateDelayRange;
    public float activatedDuration;

    /// <summary>How long it has been active without a break.</summary>
    public float activeStateTime;

    /// <summary>Receives the triggers "Activate" and "Deactivate".</summary>
    public Animator? animator;
    public Body? body;

    // Cannons.
    public Node? cannonBallSpawnPoint;
    public Node? cannonBallDestination;
    public bool randomInSphereAtCannonBallDestination;
    public Vector2 randomDelayBeforeShoot;
    public Node? cannonRotationPart;
    public bool canRotation;
    public float rotationTime;
    public Vector3 cannonBallShotPoint;

    public bool activated;

    /// <summary>Credited with the knock-outs that the prop causes.</summary>
    public CharacterRefs? activatedByCharacter;
    public CharacterRefs? lastCollidedCharacter;
    public List<Collider> colliders = [];
    public CollisionCatcher? collisionCatcher;
    public Node? ballKickTrail;

    /// <summary>Switches on a prop that waits to be called.</summary>
    public Signal<LevelObjectRefs> OnCallToAction { get; } = new();

    /// <summary>Weapon colliders that pass through the prop for now.</summary>
    public List<Collider> ignoringActivationColliders = [];
    public Node? activatedByObject;
    public float lastActivationByObjectTime;

    /// <summary>Picks up the catcher, body and colliders of a prop that has just been put together.</summary>
    public void FindComponents()
    {
        collisionCatcher = Node.FindBelow<CollisionCatcher>();
        body = Node.FindBelow<Body>();
        colliders = [.. Node.FindAllBelow<Collider>()];
    }
}
