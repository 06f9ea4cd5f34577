namespace Knockabout.Game;

/// <summary>Marks an arena on the back of a plane: how it rolls, what spins on it and what streams past below.</summary>
public sealed class PlaneLevelRef : Component
{
    public Node plane = null!;
    public Body planeBody = null!;

    // Whole degrees and whole seconds, the upper ends excluded.
    public Vector2 minMaxRotationAngle;
    public Vector2 rotationTimeRange;
    public Vector2 delayBeforeActionRange;

    /// <summary>In the axes of <see cref="patternsParent"/>. It must come out as +x in the world.</summary>
    public Vector3 direction;
    public float xPositionForRebuild;
    public float patternsMoveSpeed;
    public Node patternsParent = null!;

    /// <summary>From the one farthest ahead to the one farthest behind.</summary>
    public List<PlaneLevelPatternRefs> patterns = [];

    public List<Node> planeRotationParts = [];
    public float partsRotationSpeed;
}
