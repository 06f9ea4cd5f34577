namespace Knockabout.Game;

/// <summary>An arena's rule for what a landed hit does.</summary>
public abstract class BaseKnockoutBehaviour : Asset
{
    /// <summary>Ordinary hits push nobody.</summary>
    public bool ignoreImpulseDamageLogic;

    /// <summary>A rival's super attack leaves the knock-out to this rule.</summary>
    public bool useCustomKnockout;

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
