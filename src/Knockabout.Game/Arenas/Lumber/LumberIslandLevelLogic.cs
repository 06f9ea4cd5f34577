/*
 * Runs the boat, its gun and the cannonballs it has fired, all from Tick. Shoot picks a standing
 * pile or a living fighter, and Launch flies a ball there on a tween, with physics off until Land
 * lights the fuse. Tend then counts each ball down to ExplodeCannonball, unless TryDrown has
 * disarmed it first. A ball's stage shows in its kinematic flag, readyToExplode and whether its
 * node is active.
 */
namespace Knockabout.Game;

/// <summary>Sails the boat round the island and lobs its cannonballs, whose blasts sink piles and floor fighters.</summary>
public sealed class LumberIslandLevelLogic(
    LevelsFeature levels, CharactersFeature characters, AudioFeature audio, OutscreenIndicatingFeature indicators)
    : ArenaLogic<LumberIslandLevelRefs>(levels), ITick
{
    private const float AimLift = 0.15f;
    private const float BlastLift = 1.5f;
    private const float DrowningTime = 1;

    public void Tick()
    {
        if (Fight is not { } island)
            return;

        island.boat.RotateAround(island.Node.Position, Vector3.Down, island.boatMoveSpeed * Clock.Delta);
        // Shooting stays ahead of the loop below because Launch adds to cannonballs, and a list
        // must not grow while it is being enumerated.
        if (Countdown.IsOver(ref island.delayToStartShoot) && Countdown.IsOver(ref island.shootTimer))
            Shoot(island);

        foreach (var ball in island.cannonballs)
        {
            if (ball.Exists() && ball.Node.Active)
                Tend(island, ball);
        }
    }

    private static List<LumberRefs> StandingPiles(LumberIslandLevelRefs island) =>
        island.lumbers.FindAll(pile => pile.Exists() && !pile.destroyed);

    private static void CollapseNearestPile(LumberIslandLevelRefs island, Vector3 blast)
    {
        var pile = StandingPiles(island).MinBy(each => Vector3.DistanceSquared(each.Node.Position, blast));
        // MinBy gives null when no pile stands. Only the nearest pile can collapse, so one blast
        // sinks one pile at most.
        if (pile is null || Vector3.Distance(pile.Node.Position, blast) > island.minDistanceToExplodeLumber)
            return;

        pile.navMeshObstacle.Carves = true;
        // Moved to the island first, so that the obstacle does not go down with the pile.
        pile.navMeshObstacle.Node.SetParent(island.Node);
        pile.destroyed = true;
        (pile.body.IsKinematic, pile.body.HasGravity) = (false, true);
        // Without colliders the pile drops through whatever it stood on.
        foreach (var collider in pile.Node.FindAllBelow<Collider>())
            collider.Enabled = false;
    }

    private void Shoot(LumberIslandLevelRefs island)
    {
        island.shootTimer = island.shootRate;
        if (ChooseTarget(island) is { } target)
            Launch(island, target.Position + Vector3.Up * AimLift);
        // Cleared after the choice, so a request to aim at a fighter holds for one shot only.
        island.charactersShooting = false;
    }

    private Node? ChooseTarget(LumberIslandLevelRefs island)
    {
        var piles = StandingPiles(island);
        // The |= keeps a request that was already set. With a limit of 3, four piles mean a pile
        // is the target, three mean an even chance of a fighter, and none forces a fighter, so the
        // random pick below never meets an empty list.
        island.charactersShooting |=
            piles.Count == 0 || (piles.Count <= island.minLumberCountToShootCharacters && RandomHelper.Random(chance: 0.5f));
        if (!island.charactersShooting)
            return piles.Random().Node;

        var living = Array.FindAll(characters.allCharacters, fighter => !fighter.IsDead);
        // With nobody alive there is no target, and the shot is skipped until the timer runs out
        // again.
        return living.Length > 0 ? living.RandomElement().mainBody.Node : null;
    }

    private void Launch(LumberIslandLevelRefs island, Vector3 target)
    {
        var muzzle = island.cannonMuzzle.Position;
        island.shootVFX.Spawn(muzzle, Quaternion.Identity, island.cannonMuzzle);
        audio.PlaySound(EnumSound.CannonShot);

        var ball = island.cannonballTemplate.Spawn(muzzle, Quaternion.Identity, island.Node);
        ball.levelObject.activated = true;
        island.cannonballs.Add(ball);
        CannonballFuse.Fit(ball, island.cannonballTimeToExplode);

        // The handler dies with the ball's own catcher, so it needs no removing.
        ball.levelObject.collisionCatcher?.OnTriggerEnterEvent.Add(other => TryDrown(ball, other));
        audio.PlaySound(EnumSound.Fuse, island.cannonballFlyTime, ball.Node);
        Tween.Value(0, 1, island.cannonballFlyTime, Fly).Eased(Ease.Linear).LinkedTo(ball.Node).Then(() => Land(island, ball));

        void Fly(float t) =>
            ball.Node.Position = Vector3.Lerp(muzzle, target, t) + Vector3.Up * (4 * t * (1 - t) * island.cannonballJumpForce);
    }

    private void Land(LumberIslandLevelRefs island, CannonballRefs ball)
    {
        indicators.CreateExclamationOutScreenIndicator(ball.Node);
        (ball.body.IsKinematic, ball.body.HasGravity) = (false, true);

        // With the speed of its flight it would skip straight off the island.
        ball.body.Velocity = Vector3.Zero;
        ball.trail.Emitting = false;
        CannonballFuse.Light(ball, island.cannonballTimeToExplode);
    }

    private void Tend(LumberIslandLevelRefs island, CannonballRefs ball)
    {
        if (!ball.body.IsKinematic)
            ball.levelObject.activated &= ball.body.Velocity.Length() >= Levels.settings.bigBallMinVelocityToDeactivate;
        if (!ball.readyToExplode)
            return;

        ball.lifeTime += Clock.Delta;
        ball.timerToExplode -= Clock.Delta;
        if (ball.timerToExplode <= 0)
        {
            ExplodeCannonball(island, ball);
            return;
        }

        CannonballFuse.MoveSpark(ball, island.distanceToChangeSparklePathNode);
        CannonballFuse.Blink(ball, island.cannonballTimeToExplode);
    }

    private void ExplodeCannonball(LumberIslandLevelRefs island, CannonballRefs ball)
    {
        var blast = ball.Node.Position;
        ball.readyToExplode = false;
        CollapseNearestPile(island, blast);
        foreach (var fighter in characters.allCharacters)
        {
            // A knock-out ends in standing up, so it would bring the dead back.
            if (fighter.Exists() && !fighter.IsDown
                && Vector3.Distance(fighter.Position, blast) <= island.charactersExplosionRadius)
                KnockOut(fighter, ball);
        }

        island.explosionVFX.Spawn(blast, Quaternion.Identity, island.Node);
        audio.PlaySound(EnumSound.DynamiteExplosion);
        // The ball stays in the list, and being inactive is what makes Tick pass over it.
        ball.Node.Active = false;
    }

    private void KnockOut(CharacterRefs fighter, CannonballRefs ball)
    {
        // The damage details are filled in before the state changes, so that whatever reacts to
        // the knock-out finds them set.
        var head = fighter.lastDamagedRagdollPart = fighter.Part(EnumBodyPart.Head);
        fighter.dontMoveAndAttackTillHit = false;
        fighter.damageSource = EnumDamageSourceType.Dynamite;
        characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        var away = (head.Node.Position - ball.Node.Position).Normalized;
        // The vector is multiplied axis by axis, so (0.6, 0.8, 0) becomes (0.6, 1.2, 0) and throws
        // the fighter higher.
        head.body.AddImpulse(away * new Vector3(1, BlastLift, 1) * Levels.settings.hitCannonBallCharacterImpulse);
        ball.levelObject.activatedByCharacter?.hitsCount += 1;
    }

    private void TryDrown(CannonballRefs ball, Collider other)
    {
        // A ball still in flight is not armed yet, so crossing a death zone on its way does
        // nothing.
        if (!ball.readyToExplode || other.Node.FindAbove<DeathZoneRefs>() is null)
            return;

        // Disarming stops the countdown in Tend, so the ball sinks in view for a moment and
        // vanishes without a blast.
        ball.readyToExplode = false;
        AsyncCallUtil.DelayedCall(DrowningTime, () => ball.Node.Active = false, Token);
    }
}
