/*
 * Decides each hit from the attacker's fatalityHitCount: below hitsToFatality it knocks out and
 * adds one, otherwise it finishes the victim and starts again from zero. With hitsToFatality at 2,
 * hits one and two knock out, the second also readies the finisher, and the third kills.
 */
namespace Knockabout.Game;

/// <summary>The rule of the rounds mode: knock-outs fill the attacker's counter, and the hit after that finishes.</summary>
public sealed class RoundsKnockoutBehaviour : BaseKnockoutBehaviour
{
    public RoundsGameSettings settings = null!;

    public override bool KillsAreFinishers => true;

    public override bool HasOwnFightHud => true;

    public override Vector3? DeathZonePosition => settings.deathZonePosition;

    /// <summary>
    /// Built from the settings on each read. Most arguments are passed by position, so two swapped
    /// numbers would still compile.
    /// </summary>
    public override Fatality Fatality => new(
        settings.timeScaleWhileFatality, settings.fixedTime,
        settings.slowMotionDuration, settings.slowMotionFadeout,
        settings.fatalityToPlayer, settings.playerInFatalitySlowMotionDuration, settings.playerInFatalitySlowMotionFadeout,
        settings.cameraFieldOfView, settings.slowMotionDuration,
        new(settings.delayForPartsImpulse, settings.delayForPartsKinematic, settings.partsStopTime));

    public override void ReceiveHit(
        CharacterRefs attackCharacter, CharacterRefs damagedCharacter,
        RagdollPartRefs attackRagdollPart, RagdollPartRefs damagedRagdollPart)
    {
        if (attackCharacter.fatalityHitCount < settings.hitsToFatality)
        {
            KnockOut(damagedCharacter);
            attackCharacter.fatalityHitCount++;
        }
        else
        {
            // Marked before the kill, because RoundsGameLogic reads it on the death to decide
            // whether to wait out the slow motion.
            damagedCharacter.deadByFatality = true;
            Kill(attackCharacter, damagedCharacter);
            Characters.ShowXRayOnDamagedBodyPart(damagedCharacter, damagedRagdollPart, attackCharacter);
            attackCharacter.fatalityHitCount = 0;
        }

        // Reported after either branch has changed the count, so the HUD can show a filling bar as
        // well as an emptied one.
        Characters.CharacterStackFatalityAttackCount(attackCharacter);
        if (attackCharacter.fatalityHitCount == settings.hitsToFatality)
            Characters.ActivateFatalityAttack(attackCharacter);
    }
}
