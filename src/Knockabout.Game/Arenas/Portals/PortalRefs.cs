namespace Knockabout.Game;

/// <summary>One portal. Fighters come out of it against its forward axis.</summary>
public sealed class PortalRefs : Component
{
    public EPortalType portalType;
    public CollisionCatcher? collisionCatcher;
    public Collider triggerCollider = null!;
    public MeshView portalRenderer = null!;
    public ParticleEmitter portalParticle = null!;

    /// <summary>Where fighters are drawn in, and where they come out.</summary>
    public Node center = null!;

    /// <summary>Those who must leave the trigger before it takes them again.</summary>
    public List<CharacterRefs> enteredCharacters = [];

    public bool IsOpen => !IsDestroyed && portalType == EPortalType.Teleport;
}
