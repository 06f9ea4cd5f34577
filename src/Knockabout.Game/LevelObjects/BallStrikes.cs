/*
 * Turns contacts between fighters and props into launches and knock-outs. LevelObjectsLogic feeds
 * it body contacts through its sensors and weapon contacts through its subscriptions. A fighter
 * who is attacking launches balls through Launch, and one who is not can be floored by an active
 * ball. Both kinds of strike end in Latch, which stores the prop on the fighter and so blocks that
 * fighter's body contacts until LevelObjectsLogic clears it at the start of the next attack.
 */
namespace Knockabout.Game;

/// <summary>What happens when a fighter and a ball touch: a kick, a weapon's strike, or a knock-out.</summary>
public sealed class BallStrikes(
    LevelsFeature levels, CharactersFeature characters, AudioFeature audio, RenewableCancellation arenaLifetime)
{
    private const float HitEffectTime = 2;
    private const float RivalSoundDistance = 3;

    public void BodyPartTriggerEntered(Contact contact, RagdollPartRefs part, CharacterRefs fighter)
    {
        // Whoever has struck a prop is safe from all of them until its next attack, or it would floor itself.
        if (fighter.lastDamagedLevelObject.Exists() || contact.Collider.Node.FindAbove<LevelObjectRefs>() is not { } prop)
            return;

        // Recorded for a harmless touch too, before the fighter's state is looked at.
        prop.lastCollidedCharacter = fighter;
        if (fighter.state == EnumCharacterState.Attacking)
        {
            // An armed fighter's body does not launch the ball, but the contact still latches
            // below, as does touching a prop that cannot be kicked.
            if (prop.type.IsKickable() && !prop.activated && !fighter.weapon.Exists())
                Kick(fighter, prop);
            Latch(fighter, part, prop);
        }
        else if (CanBeKnockedOut(fighter) && IsDangerous(prop))
        {
            KnockOut(fighter, part, prop);
        }
    }

    /// <summary>
    /// Needs the weapon's wind-up to be over, so a blade that touches the ball early in the swing
    /// does nothing. A ball still tied to this fighter's node is refused until
    /// LevelObjectsLogic.ResetActivator lets go of it.
    /// </summary>
    public void OnCharacterWeaponCollisionEnter(Contact contact, CharacterRefs fighter, WeaponRefs weapon)
    {
        if (fighter.state != EnumCharacterState.Attacking
            || !weapon.Exists()
            || contact.Collider.Node.FindAbove<LevelObjectRefs>() is not { } ball
            || !ball.type.IsKickable()
            || ball.activatedByObject == fighter.Node
            || fighter.timeFromLastStateChange < HitRule.WindUpOf(fighter, byWeapon: true, characters.settings))
            return;

        Launch(fighter, ball);
        characters.settings.hitEnemyByEnemyEffectTemplate.Spawn(contact.Point, Quaternion.Identity).Destroy(HitEffectTime);
        levels.CharacterAttackLevelObject(fighter, ball);
        // The blade passes through the ball from here on, so one swing does not strike twice. The
        // colliders are listed on the ball because ResetActivator needs them to restore the
        // contact.
        foreach (var blade in weapon.colliders)
            blade.IgnoreAll(ball.colliders);
        ball.ignoringActivationColliders.AddRange(weapon.colliders);
        PlayStrike(weapon);
        Latch(fighter, fighter.holdingWeaponRagdollParts.FirstOrDefault(), ball);
    }

    // A knock-out ends in standing up, so it would bring the dead back.
    private static bool CanBeKnockedOut(CharacterRefs fighter) =>
        !fighter.IsDown && fighter.state != EnumCharacterState.DeathAnimation;

    private static bool IsDangerous(LevelObjectRefs prop) =>
        prop.type.KnocksOutWhenActive() && (prop.activated || prop.activatedType == EnumActivateType.Always);

    private void Kick(CharacterRefs fighter, LevelObjectRefs ball)
    {
        Launch(fighter, ball);
        // A Velocity ball is left out because LevelObjectsLogic.FixedTick switches it off by its
        // speed.
        if (ball.activatedType != EnumActivateType.Velocity)
            AsyncCallUtil.DelayedCall(LevelObjectsLogic.StruckTime, () => ball.activated = false, arenaLifetime.Token);
        levels.CharacterAttackLevelObject(fighter, ball);
    }

    /// <summary>
    /// A prop without a body gets no push but still becomes active and credited to the fighter.
    /// </summary>
    private void Launch(CharacterRefs fighter, LevelObjectRefs ball)
    {
        ball.body?.AddImpulse(fighter.mainBody.Node.Forward.Flat * levels.settings.GetPushImpulse(ball.type));
        ball.activated = true;
        ball.activatedByCharacter = fighter;
    }

    private void Latch(CharacterRefs fighter, RagdollPartRefs? part, LevelObjectRefs prop)
    {
        fighter.lastAttackingRagdollPart = part;
        characters.SetLastDamagedLevelObject(fighter, prop);
    }

    /// <summary>
    /// The part, source and prop are stored before the state changes, so that whatever reacts to
    /// the change can read them.
    /// </summary>
    private void KnockOut(CharacterRefs fighter, RagdollPartRefs part, LevelObjectRefs ball)
    {
        fighter.lastDamagedRagdollPart = part;
        fighter.damageSource = EnumDamageSourceType.LevelObject;
        fighter.lastAttackedByLevelObject = ball;
        // A ball that no fighter has launched has no one to credit, so the hit is not counted.
        ball.activatedByCharacter?.hitsCount += 1;
        characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);

        // Measured from the body's node where there is one, as the body may sit below the prop's
        // root and move apart from it.
        var away = (part.Node.Position - (ball.body?.Node ?? ball.Node).Position).Normalized.Flat;
        part.body.AddImpulse(away * levels.settings.GetCharacterImpulse(ball.type));
    }

    private void PlayStrike(WeaponRefs weapon)
    {
        if (weapon.onHitLevelObjectSound == EnumSound.None)
            return;

        if (weapon.owner is { isPlayer: true })
            audio.PlaySound(weapon.onHitLevelObjectSound);
        else
            audio.PlaySound(weapon.onHitLevelObjectSound, parent: weapon.Node, sourceDistance: RivalSoundDistance);
    }
}
