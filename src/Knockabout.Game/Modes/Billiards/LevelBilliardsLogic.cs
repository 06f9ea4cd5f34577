/*
 * Follows a ball from the rule's OnTransformedCharacterToBall signal until its fighter comes back.
 * Enter subscribes to that signal and to the pockets, and Adopt starts TrackAsync, which lists the
 * ball in _activeBalls after a short wait. From then on Tick boosts it once it is fast enough, or
 * TrackAsync does when time runs out, and isActive records that the boost is spent. An active ball
 * that slows down goes through TurnBack, as does one that enters a pocket. Finish brings hidden
 * fighters back, while Leave only stops the rule and clears the balls.
 */
namespace Knockabout.Game;

/// <summary>Rolls the fighters that have become balls, until they slow down or drop into a pocket.</summary>
public sealed class LevelBilliardsLogic(
    LevelsFeature levels, CharactersFeature characters, KnockoutFeature knockouts, CamerasFeature cameras)
    : ArenaLogic<LevelBilliardsRef>(levels), ITick
{
    private const float ClackTime = 0.2f;

    private readonly List<BallInfo> _activeBalls = [];
    private BilliardsKnockoutBehaviour? _rule;

    /// <summary>
    /// Usable only between Enter and Leave, and only if the level has the billiards rule; Enter,
    /// Finish and Leave go through _rule instead because it can be null there.
    /// </summary>
    private BilliardsKnockoutBehaviour Rule => _rule!;

    public void Tick()
    {
        if (Fight is not { } table)
            return;

        foreach (var info in _activeBalls)
        {
            if (!info.ball.Exists())
                continue;
            if (info.character.isPlayer)
                table.cameraTarget.Position = info.ball.Node.Position;

            var speed = info.ball.body.Velocity.Length();
            if (speed >= Rule.MinSpeedForTransformToCharacter)
            {
                Roll(info, speed);
            }
            else if (info.isActive)
            {
                TurnBack(info, deathState: false);
                // TurnBack has just removed an entry from the list being enumerated, and going on
                // would throw. Other slow balls wait for the next tick.
                return;
            }
        }
    }

    protected override void Enter(LevelBilliardsRef arena)
    {
        _rule = knockouts.billiards.Of(Levels.currentLevel);
        if (_rule is { } rule)
            ListenUntilLeave(rule.OnTransformedCharacterToBall, Adopt);
        foreach (var pocket in arena.Node.FindAllBelow<DeathZoneRefs>())
            ListenUntilLeave(pocket.collisionCatcher.OnTriggerEnterEvent, EnterPocket);
    }

    // The winner may be a ball just then, and has to be seen celebrating.
    protected override void Finish(LevelBilliardsRef arena)
    {
        CancelPending();
        // Must come before the fighters are shown: ShowCharacter schedules the delayed release of
        // their bones through the same rule, and stopping afterwards would cancel it.
        _rule?.StopAllAction();
        while (_activeBalls.Count > 0)
            TurnBack(_activeBalls[0], deathState: false);
        // Catches fighters whose ball is still due, or spawned but not yet in _activeBalls. Those
        // turned back above have tempDummy cleared already and are not shown twice.
        foreach (var fighter in characters.allCharacters.Where(fighter => fighter.tempDummy))
            _rule?.ShowCharacter(fighter, fighter.model.Position, deathState: false);
        DestroyBalls();
    }

    protected override void Leave(LevelBilliardsRef arena)
    {
        _rule?.StopAllAction();
        _rule = null;
        DestroyBalls();
    }

    private void DestroyBalls()
    {
        _activeBalls.Clear();
        // Searches the parent that the rule spawns balls under, so balls not yet tracked go too.
        foreach (var ball in characters.charactersParent.FindAllBelow<BilliardsBallRef>())
            ball.Node.Destroy();
    }

    private void Adopt(BilliardsBallRef ball, CharacterRefs character) => TrackAsync(new(ball, character), Token).Forget();

    private async Task TrackAsync(BallInfo info, CancellationToken token)
    {
        // Until these waits are over the ball is not in _activeBalls, so Tick cannot judge its
        // speed while it is only starting to spin.
        await Wait.NextFrame(token);
        await Wait.AfterStep(token);
        await Wait.NextFrame(token);
        info.ball.collisionCatcher.OnCollisionEnterEvent.Add(contact => Collide(info.ball, contact));
        if (info.character.isPlayer)
        {
            Arena!.cameraTarget.Position = info.ball.Node.Position;
            PointCameras(info.ball.Node, Arena.cameraTarget);
        }

        _activeBalls.Add(info);
        Levels.currentLevel.customTargets.Add(info.ball.Node);

        await Wait.Seconds(Rule.SecondsBeforeForceActiveBall, token);
        // Roll may have boosted the ball during the wait, or it may be gone after turning back.
        if (info.isActive || !info.ball.Exists())
            return;

        Boost(info.ball.body);
        await Wait.AfterStep(token);
        info.isActive = true;
    }

    private void Roll(BallInfo info, float speed)
    {
        if (!info.isActive)
            Boost(info.ball.body);
        info.isActive = true;
        if (info.character.levelView is { IsDestroyed: false } label)
            characters.MoveLevelViewForTarget(label, info.ball.Node, Rule.PositionLevelViewOnBall, Rule.SpeedLevelView * speed);
    }

    private void Boost(Body body) => body.Velocity = new(Boosted(body.Velocity.X), 0, Boosted(body.Velocity.Z));

    private float Boosted(float speed) => Maths.Clamp(
        (Maths.Approximately(speed, 0) ? Rule.MinVelocityAfterImpulse : speed) * Rule.AccelerationImpulse,
        -Rule.MaxValueVelocityBall, Rule.MaxValueVelocityBall);

    private void EnterPocket(Collider visitor)
    {
        var ball = visitor.Node.Get<BilliardsBallRef>();
        // Ignores visitors that are not tracked balls, including a ball still in the opening waits
        // of TrackAsync.
        if (_activeBalls.Find(info => info.ball == ball) is not { } potted)
            return;

        Log.Info($"ВЕСЕЛО: Death character id = {potted.character.id}");
        TurnBack(potted, deathState: true);
    }

    /// <summary>
    /// The ball leaves both lists before the rule destroys its node. With deathState the rule later
    /// releases the ragdoll as Dead instead of Default.
    /// </summary>
    private void TurnBack(BallInfo info, bool deathState)
    {
        _activeBalls.Remove(info);
        Levels.currentLevel.customTargets.Remove(info.ball.Node);
        Rule.TransformBallToCharacter(info.ball, info.character, deathState);
        if (info.character.isPlayer)
            PointCameras(info.character.mainBody.Node, info.character.mainBody.Node);
    }

    private void Collide(BilliardsBallRef ball, Contact contact)
    {
        if (contact.Node.Has<BilliardsBallRef>())
        {
            Rule.EffectCollisionBallTemplate.Spawn(contact.Point, parent: characters.charactersParent).Destroy(ClackTime);
            return;
        }

        // A hit on a body part is traced up to its fighter. Fighters already down are left alone,
        // and a ball exactly at the threshold speed does not floor anyone.
        if (contact.Node.FindAbove<CharacterRefs>() is not { IsDown: false } fighter
            || ball.body.Velocity.Length() <= Rule.MagnitudeBallVelocityForKnockout)
            return;

        fighter.damageSource = EnumDamageSourceType.BilliardsBall;
        fighter.mainBody.AddImpulse((ball.Node.Position - fighter.model.Position).Normalized * Rule.ForceKnockoutImpulseFromBall);
        characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
    }

    private void PointCameras(Node follow, Node lookAt)
    {
        foreach (var shot in cameras.runningCameras)
            (shot.Follow, shot.LookAt) = (follow, lookAt);
    }
}
