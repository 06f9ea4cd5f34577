namespace Knockabout.Game;

/// <summary>Particle effects that an arena's logic plays together.</summary>
public sealed class ParticleSystemGroup : Component
{
    public List<ParticleEmitter> allParticleSystems = [];
    public List<PackEffect> effectPackEffects = [];

    /// <summary>Those that are to come off a fighter's body.</summary>
    public List<ParticleEmitter> particlesToPlayOnMeshRenderers = [];
}
