namespace Knockabout.Game;

/// <summary>A barrel that bursts in the fire.</summary>
public sealed class BarrelRef : Component
{
    public DestructionObjectRef templateDestructionBarrel = null!;
}
