namespace Knockabout.Game;

/// <summary>An object that can break into fragments, either its own children or ones cut when the fight starts.</summary>
public sealed class DestructionObjectRef : Component
{
    public bool disableShatter;

    /// <summary>Holds the fragments that were cut.</summary>
    public Node? cacheRoot;

    /// <summary>It is cut into at least x and fewer than y fragments.</summary>
    public Vector2 voronoiAmount;

    /// <summary>Each fragment's impulse is multiplied by a number from 1 up to this; 0 leaves it alone.</summary>
    public float maxRandomForce;

    /// <summary>Any body that is not kinematic breaks it by touching it.</summary>
    public bool callToDestruction;

    /// <summary>The fragments are cut by <see cref="fractureTool"/> rather than authored.</summary>
    public bool cacheOnStart;

    public bool additionalRandomVelocity;

    /// <summary>On a fatality arena it bursts and freezes as a skeleton does.</summary>
    public bool animatedParts;

    /// <summary>A fragment without a collider gets a box rather than a hull.</summary>
    public bool boxColliders;

    public bool ignoreSelfCollision;
    public bool collideWithCharacters;
    public bool downScaleParts;

    /// <summary>Fragments fly away from the object's position rather than along the blow.</summary>
    public bool velocityFromCenterPoint;

    public MeshView? objectRenderer;

    /// <summary>In the object's space: the middle of the cut.</summary>
    public Vector3 pointForShatter;

    public List<ShatteredPartRefs> shatteredParts = [];

    /// <summary>Where an explosion pushes the fragments from.</summary>
    public Node? center;

    public FractureTool? fractureTool;
    public CollisionCatcher? collisionCatcher;

    /// <summary>The fragments that have not been destroyed.</summary>
    public IEnumerable<ShatteredPartRefs> RemainingParts => shatteredParts.Where(part => part.Exists());
}
