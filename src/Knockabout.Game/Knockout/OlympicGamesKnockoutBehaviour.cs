namespace Knockabout.Game;

/// <summary>The duels' rule: a hit costs stamina, and the one that takes the last of it kills.</summary>
public sealed class OlympicGamesKnockoutBehaviour : BaseKnockoutBehaviour
{
    [Inject] private readonly OlympicDamageFeature _olympicDamageFeature = null!;

    public override void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart)
    {
        if (attackCharacter.state == EnumCharacterState.Attacking)
            _olympicDamageFeature.ReceiveDamage(damagedCharacter, attackCharacter);
    }
}
