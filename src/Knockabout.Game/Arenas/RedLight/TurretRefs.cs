namespace Knockabout.Game;

/// <summary>A turret of the red-light arena, which watches one fighter.</summary>
public sealed class TurretRefs : Component
{
    public Node toRotate = null!;

    /// <summary>A beam one metre long, along its y axis.</summary>
    public Node lazer = null!;
    public ParticleEmitter shootPs = null!;
    public CharacterRefs? target;

    /// <summary>On the device's clock.</summary>
    public DateTime targetChangedTime;
    public float cooldown;
}
