namespace Knockabout.Game;

/// <summary>An arrow. Its tip points along -z, and it rolls until it strikes.</summary>
public sealed class ArrowRefs : Component
{
    public Body body = null!;
    public CollisionCatcher collisionCatcher = null!;
    public MeshView meshRenderer = null!;
    public List<Node> trails = [];
    public Node hitVFX = null!;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 200;
    public bool hitSomething;

    protected override void OnUpdate()
    {
        if (!hitSomething)
            meshRenderer.Node.Rotate(Vector3.Forward * rotationSpeed * Clock.Delta);
    }
}
