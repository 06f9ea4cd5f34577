namespace Knockabout.Game;

/// <summary>An arena's rule for what a landed hit does.</summary>
public abstract class BaseKnockoutBehaviour : Asset
{
    /// <summary>Ordinary hits push nobody.</summary>
    public bool ignoreImpulseDamageLogic;

    /// <summary>A rival's super attack leaves the knock-out to this rule.</summary>
    public bool useCustomKnockout;

    // What the shared features ask of the arena's rule, so that none of them needs to know a fight mode. A mode's rule
    // overrides what its mode changes; the answers here are those of an ordinary fight.

    /// <summary>Every death on the arena is a blow that finished the fighter off, and the pad gives it the same pulse.</summary>
    public virtual bool KillsAreFinishers => false;

    /// <summary>The mode has its own start of a fight and its own counters: no get-ready banner and no helm counter.</summary>
    public virtual bool HasOwnFightHud => false;

    /// <summary>Where the shared death zone goes on the arena; none leaves it at the arena's own place.</summary>
    public virtual Vector3? DeathZonePosition => null;

    /// <summary>How a death is shown off, in slow motion and close up; none for a plain death.</summary>
    public virtual Fatality? Fatality => null;

    // A rule may outlive a game, so it remembers which game it was injected for.
    private World? _initedFor;

    protected CharactersFeature Characters { get; private set; } = null!;

    public void Init()
    {
        if (_initedFor == World.Current)
            return;

        _initedFor = World.Current;
        ContainerAccess.Resolve(this);
    }

    /// <summary>The hit is already counted in the attacker's <see cref="CharacterRefs.hitsCount"/>.</summary>
    public abstract void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart);

    protected void KnockOut(CharacterRefs victim) => Characters.SetCharacterState(victim, EnumCharacterState.KnockedOut);

    protected void Kill(CharacterRefs attacker, CharacterRefs victim)
    {
        Characters.SetCharacterKillsCount(attacker, attacker.killsCount + 1, victim);
        Characters.SetCharacterState(victim, EnumCharacterState.Dead);
    }

    [Inject]
    private void Construct(CharactersFeature characters) => Characters = characters;
}
