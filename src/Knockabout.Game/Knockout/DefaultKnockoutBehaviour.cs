namespace Knockabout.Game;

/// <summary>The plain rule: every hit knocks out and none kills.</summary>
public sealed class DefaultKnockoutBehaviour : BaseKnockoutBehaviour
{
    public override void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart)
    {
        if (attackCharacter.state == EnumCharacterState.Attacking)
            KnockOut(damagedCharacter);
    }
}
