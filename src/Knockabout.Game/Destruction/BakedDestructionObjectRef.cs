namespace Knockabout.Game;

/// <summary>A whole object that is swapped for a ready-made heap of pieces when something hits it.</summary>
public sealed class BakedDestructionObjectRef : Component
{
    public Node partsRoot = null!;
    public List<Body> partsBodies = [];
    public MeshView? meshRenderer;
    public CollisionCatcher? collisionCatcher;
    public bool shattered;

    /// <summary>The impulse given to each piece near the hit.</summary>
    public float additionalShatterForce = 1;

    public float detectionRadiusForClosestParts = 0.5f;

    /// <summary>For building a template: finds its own components and the bodies of the pieces.</summary>
    public void Setup()
    {
        meshRenderer = Node.Get<MeshView>();
        collisionCatcher = Node.Get<CollisionCatcher>();
        partsBodies = partsRoot.FindAllBelow<Body>();
    }
}
