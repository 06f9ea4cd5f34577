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

    public Node? ballKickTrail;

    /// <summary>Switches on a prop that waits to be called.</summary>
    public Action<LevelObjectRefs>? OnCallToAction;

    public Node? activatedByObject;
    public float lastActivationByObjectTime;
}
