namespace Knockabout.Game;

/// <summary>The duels' rule: a hit costs stamina, and the one that takes the last of it kills.</summary>
public sealed class DuelKnockoutBehaviour : BaseKnockoutBehaviour
{
    [Inject] private readonly DuelDamageFeature _duelDamageFeature = null!;

    public override void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart)
    {
        if (attackCharacter.state == EnumCharacterState.Attacking)
            _duelDamageFeature.ReceiveDamage(damagedCharacter, attackCharacter);
    }
}
