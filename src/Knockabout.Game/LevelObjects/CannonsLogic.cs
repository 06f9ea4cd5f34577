/*
 * Runs two kinds of cannon from the moment an arena is entered. Beach and soccer cannons each get
 * an endless loop that waits a random time and fires. Big cannons listen for their call, then aim,
 * turn, wait and fire once. Both go through Fire, which spawns the ball under the current level
 * and marks it active; what ends that activity differs, a timer for the small balls and
 * LevelObjectsLogic for the big ones.
 */
namespace Knockabout.Game;

/// <summary>Fires an arena's cannons: the small ones at random moments, the big ones when a floor button calls them.</summary>
public sealed class CannonsLogic(LevelsFeature levels) : ArenaLogic<LevelRefs>(levels)
{
    private LevelsSettings Settings => Levels.settings;

    public void MakeCannonRotateAndShoot(LevelObjectRefs cannon) => MakeCannonRotateAndShootAsync(cannon, Token).Forget();

    protected override void Enter(LevelRefs arena)
    {
        // Forgets the balls of an earlier fight before new ones are added.
        arena.bigBalls.Clear();
        foreach (var cannon in arena.levelObjects)
        {
            if (cannon.type == EnumLevelObjectType.BigBallCannon)
                ListenUntilLeave(cannon.OnCallToAction, MakeCannonRotateAndShoot);
            else if (cannon.type is EnumLevelObjectType.CannonBeach or EnumLevelObjectType.CannonSoccer)
                WaitAndSpawnBallAsync(cannon, Token).Forget();
        }
    }

    private async Task WaitAndSpawnBallAsync(LevelObjectRefs cannon, CancellationToken token)
    {
        var template = cannon.type == EnumLevelObjectType.CannonSoccer ? Settings.soccerBallTemplate : Settings.beachBallTemplate;
        while (true)
        {
            await Wait.Seconds(RandomHelper.Random(Settings.cannonBallSpawnTimeRange), token);
            // Checked after the wait, since the fight or the cannon's nodes may have gone
            // meanwhile. Returning ends this cannon's loop for good.
            if (Fight is null || !cannon.cannonBallSpawnPoint.Exists() || !cannon.cannonBallDestination.Exists())
                return;

            var muzzle = cannon.cannonBallSpawnPoint.Position;
            // The distance does not change the speed. From (0, 0, 0) to (3, 0, 4) with an impulse
            // of 10, the velocity is (6, 0, 8).
            var velocity = (cannon.cannonBallDestination.Position - muzzle).Normalized * Settings.cannonBallSpawnImpulse;
            if (Fire(template, muzzle, velocity) is not { } ball)
                return;

            // Counts real time, so slow motion does not keep the ball active for longer.
            AsyncCallUtil.DelayedCall(Settings.ballActivatedTime, () => ball.activated = false, ignoreTimeScale: true);
            Log.Info("<color=yellow> Ball CREATED </color>");
        }
    }

    private async Task MakeCannonRotateAndShootAsync(LevelObjectRefs cannon, CancellationToken token)
    {
        // The target is fixed before the turn, so the turret and the ball use the same scattered
        // point.
        cannon.cannonBallShotPoint = cannon.cannonBallDestination!.Position;
        if (cannon.randomInSphereAtCannonBallDestination)
            cannon.cannonBallShotPoint += Rng.InSphere.Flat * Settings.cannonSphereRandom;

        if (cannon is { canRotation: true, cannonRotationPart: { } turret })
        {
            var facing = Quaternion.LookAlong((cannon.cannonBallShotPoint - turret.Position).Flat);
            // The shot waits for the turn to finish, and the random delay comes on top: a turn of
            // 1 second and a delay of 2 make 3.
            await turret.TweenRotation(facing, cannon.rotationTime).Finished(token);
        }

        await Wait.Seconds(RandomHelper.Random(cannon.randomDelayBeforeShoot), token);
        // Taken from the cannon's own node while the ball starts at the muzzle, so the ball sets
        // off parallel to this line.
        var direction = (cannon.cannonBallShotPoint - cannon.Node.Position).Normalized;
        var velocity = direction * Settings.bigBallCannonSpawnImpulse;
        // LevelObjectsLogic.TendCannonShots works on this list: it deactivates slow balls and
        // destroys those that have fallen too far.
        if (Fire(Settings.bigBallTemplate, cannon.cannonBallSpawnPoint!.Position, velocity) is { } ball)
            Levels.currentLevel.bigBalls.Add(ball);
        // A floor button refuses a press while one of its props is active, so this frees the
        // cannon for the next call.
        cannon.activated = false;
    }

    /// <summary>
    /// Returns null after logging when the template or its body is missing, which makes a small
    /// cannon stop its loop.
    /// </summary>
    private LevelObjectRefs? Fire(LevelObjectRefs? template, Vector3 from, Vector3 velocity)
    {
        if (template?.body is null)
        {
            Log.Error(template is null ? "The cannon ball template is missing" : "The cannon ball's body is missing");
            return null;
        }

        var ball = template.Spawn(from, Quaternion.Identity, Levels.currentLevel.Node);
        ball.body!.Velocity += velocity;
        ball.body.AngularVelocity += Rng.Direction * Settings.ballsTorque;
        ball.activated = true;
        return ball;
    }
}
