namespace Knockabout.Engine;

/// <summary>Two colliders touching, as seen from one of them.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they first touched; zero when the contact ends.</param>
/// <param name="Normal">Points from the other collider towards the listener's.</param>
/// <param name="RelativeVelocity">The other side's velocity less the listener's, before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The other side's object: its body's, or the collider's when it has no body.</summary>
    public Node Node => Collider.Body?.Node ?? Collider.Node;

    internal Contact Mirrored => new(Collider, Own, Point, -Normal, -RelativeVelocity);
}
