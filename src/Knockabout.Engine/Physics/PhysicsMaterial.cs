namespace Knockabout.Engine;

/// <summary>How a surface grips and bounces. Where two meet, the lower friction and the higher bounce win.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounce = 0) : IShared
{
    public static readonly PhysicsMaterial Standard = new(0.6f);
    public static readonly PhysicsMaterial Frictionless = new(0);
}
