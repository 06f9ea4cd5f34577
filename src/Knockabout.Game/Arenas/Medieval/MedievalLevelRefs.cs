namespace Knockabout.Game;

/// <summary>Marks a yard with a lava pit under a grate, from which fire bursts in a fixed cycle.</summary>
public sealed class MedievalLevelRefs : Component
{
    public EFireBurstState fireBurstState;
    public float fireBurstCastingTime = 3;
    public float fireBurstCastingTimer;
    public float fireBurstActiveTime = 2;
    public float fireBurstActiveTimer;
    public float fireBurstDeactivateTime = 1;
    public float fireBurstDeactivateTimer;
    public float fireBurstWaitingTime = 2;
    public float fireBurstWaitingTimer;

    public Node lavaFloor = null!;

    /// <summary>The lava's local height at its lowest and at its highest.</summary>
    public Vector2 lavaFloorYPositions;
    public MeshView gateRenderer = null!;
    public Color gateColorWhileFireBurst;

    public CollisionCatcher fireBurstCollisionCatcher = null!;
    public Collider fireBurstCollider = null!;
    public List<ParticleEmitter> fireBurstParticles = [];
    public float fireBurstHorizontalImpulse;
    public float fireBurstVerticalImpulse;

    /// <summary>Those whom the current burst has caught already.</summary>
    public List<CharacterRefs> charactersEnteredFireBurstArea = [];

    public Color characterBurningColor;
    public float burnInOutTime;
    public float burningDuration;
    public ParticleSystemGroup burningVFX = null!;
    public Dictionary<CharacterRefs, ParticleSystemGroup> charactersBurningVFX = [];

    /// <summary>The pending end of each fighter's burning.</summary>
    public Dictionary<CharacterRefs, Routine?> charactersBurningRoutines = [];

    public List<BarrelRef> barrels = [];

    public enum EFireBurstState
    {
        None,
        Casting,
        Active,
        Deactivation,
        Waiting,
    }
}
