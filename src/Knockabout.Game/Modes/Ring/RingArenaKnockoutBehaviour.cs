/*
 * Judges a hit by the count the attacker has at that moment: from hitsForKO upwards it kills,
 * below that it only knocks out.
 */
namespace Knockabout.Game;

/// <summary>The ring's rule: a fighter that has landed enough hits kills with every further one.</summary>
public sealed class RingArenaKnockoutBehaviour : BaseKnockoutBehaviour
{
    public int hitsForKO;

    public override bool KillsAreFinishers => true;

    public override void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart)
    {
        if (attackCharacter.hitsCount >= hitsForKO)
            Kill(attackCharacter, damagedCharacter);
        else
            KnockOut(damagedCharacter);

        Characters.CharacterStackKOAttackCount(attackCharacter);
        // The test is for equality, so with hitsForKO at 5 only a count of exactly 4 brings the
        // effect on, not every count above it.
        if (attackCharacter.hitsCount + 1 == hitsForKO)
            Characters.DressedSuperPunchEffect(attackCharacter);
    }
}
