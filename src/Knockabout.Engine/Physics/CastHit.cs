namespace Knockabout.Engine;

/// <summary>What a ray or a swept sphere met first. The normal points out of the surface that was hit.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
