/*
 * Spawns a hand each time the arena's timer runs out and lets it play itself to the end. SpawnHand
 * picks the place, hooks up the collision handler, and starts the warning mark and the hand's
 * movement, which run side by side on their own timings. The movement ends by destroying the hand.
 * Touches come back through OnHandCollision, which knocks the fighter out and pushes the chest.
 */
namespace Knockabout.Game;

/// <summary>Sends hands up through the floor, which knock out whoever they touch.</summary>
public sealed class HalloweenLevelHandsFromGroundLogic : ArenaComponent<HalloweenLevelHandsFromGroundRefs>
{
    private const float FirstZoneChance = 0.6f;
    private const float HoleClosingTime = 0.2f;

    [Inject] private readonly CharactersFeature _characters = null!;

    protected override bool WakesEarly => true;

    /// <summary>
    /// Starts with a full delay, so no hand comes up the moment the arena opens.
    /// </summary>
    protected override void Enter(HalloweenLevelHandsFromGroundRefs arena) => arena.spawnTimer = arena.spawnDelay;

    protected override void OnUpdate()
    {
        if (Arena is { } arena && Countdown.IsOver(ref arena.spawnTimer))
            SpawnHand(arena);
    }

    /// <summary>
    /// Scale and fade last equally long, so the mark disappears just as it reaches full size. When
    /// the hand follows is set apart, by handDelayToMove.
    /// </summary>
    private static void ShowWarning(HalloweenLevelHandsFromGroundRefs arena, MeshView mark)
    {
        var color = mark.Material.BaseColor;
        mark.Node.LocalScale = Vector3.Zero;
        mark.OwnMaterial.Alpha = 0;
        mark.Node.TweenScale(arena.warningSpriteMaxScale, arena.warningSpriteScalingShowTime);
        mark.TweenColor(color.WithAlpha(1), arena.warningSpriteScalingShowTime)
            .Then(() => mark.Node.Active = false);
    }

    private static void AnimateHand(HalloweenLevelHandsFromGroundRefs arena, HandFromGroundRefs hand)
    {
        hand.handObj.Rotate(new(0, Rng.Range(0, 361), 0));
        hand.groundHole.Rotate(new(0, Rng.Range(0, 361), 0));
        hand.groundHole.TweenLocalY(arena.groundHoleYTargetPos, arena.groundHoleMoveTime).After(arena.groundHoleDelayToMove);
        // With the default times this is 2 waiting, 0.3 rising, 1 holding, 0.3 falling and 0.2
        // closing the hole, 3.8 seconds in all. The hole's own rise runs outside the sequence.
        new Sequence()
            .Pause(arena.handDelayToMove)
            .Append(hand.handObj.TweenLocalY(arena.handYTargetPos, arena.handMoveTime).Eased(arena.handMoveEase))
            .Pause(arena.handDelayToHide)
            .Append(hand.handObj.TweenLocalY(arena.handYHidePos, arena.handMoveTime))
            .Append(hand.groundHole.TweenScale(0, HoleClosingTime))
            .LinkedTo(hand.Node)
            .Then(hand.Node.Destroy);
    }

    private void SpawnHand(HalloweenLevelHandsFromGroundRefs arena)
    {
        // Wound up again here, or the timer would still be over at the next update.
        arena.spawnTimer = arena.spawnDelay;
        // The second draw can also give the first zone: with four zones its chance is 0.6 + 0.4 /
        // 4 = 0.7. The list must not be empty.
        var zone = RandomHelper.Random(FirstZoneChance) ? arena.handsSpawnPoints[0] : Rng.Pick(arena.handsSpawnPoints);
        // The height of the random offset is thrown away, so the hand stays within spawnRadius of
        // the point as seen from above.
        var place = (zone.point.Position + Rng.InSphere * zone.spawnRadius) with { Y = arena.ySpawnPosition };
        var hand = arena.handFromGroundTemplate.Spawn(place, Quaternion.Identity, arena.Node);
        hand.collisionCatcher.OnCollisionEnterEvent.Add(contact => OnHandCollision(contact, hand));
        ShowWarning(arena, hand.warningSprite);
        AnimateHand(arena, hand);
    }

    private void OnHandCollision(Contact contact, HandFromGroundRefs hand)
    {
        // The contact may be with a bone, so the fighter is looked for up the tree. Once knocked
        // out, a fighter no longer matches, and further contacts with the same hand do nothing.
        if (contact.Node.FindAbove<CharacterRefs>()
            is not { state: EnumCharacterState.None or EnumCharacterState.Attacking } fighter)
            return;

        // Source and attacker are set before the state, so whatever answers the change of state
        // reads this hit and not an earlier fighter's.
        fighter.damageSource = EnumDamageSourceType.Dynamite;
        fighter.lastAttackedByCharacter = null;
        _characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
        var away = (fighter.Position - contact.Point).Normalized.Flat;
        fighter.chestRagdollPart.body.AddImpulse(away * hand.damageImpulse + Vector3.Up * hand.verticalDamageImpulse);
    }
}
