/*
 * Replaces balls that are lost or scored and puts out the trails of shots that have slowed down.
 * The match logic calls Prepare on each ball, Tend every frame and Replace after a goal. Both
 * Replace and the zone triggers end in TakeOutOfPlay, where membership of pitch.balls decides
 * whether a new ball is due.
 */
namespace Knockabout.Game;

/// <summary>Keeps the same number of balls on a pitch, and shows the trail of a hard shot.</summary>
internal sealed class MatchBalls(SoccerLevelRef pitch, LevelsFeature levels)
{
    private const float DropHeight = 3;
    private const float LostBelowDeathZone = 5;
    private const float ShortestTrailTime = 0.5f;

    /// <summary>The handlers go with the ball, and the ball with its arena.</summary>
    public void Prepare(LevelObjectRefs ball)
    {
        ball.collisionCatcher = ball.Node.FindBelow<CollisionCatcher>() ?? ball.Node.Add<CollisionCatcher>();
        ball.collisionCatcher.OnTriggerEnterEvent.Add(zone => CrossZone(ball, zone.Node));
        ball.ballKickTrail?.Active = false;
    }

    public void Tend()
    {
        var lostBelow = levels.deathZone.Node.Position.Y - LostBelowDeathZone;
        // The walk runs backwards because entries are removed on the way. Of three balls,
        // replacing index 1 moves the last one down to 1 and appends the new one at 2, and neither
        // is visited again or skipped.
        for (var i = pitch.balls.Count - 1; i >= 0; i--)
        {
            var ball = pitch.balls[i];
            if (!ball.Exists())
                pitch.balls.RemoveAt(i);
            else if (ball.Node.Position.Y <= lostBelow)
                Replace(ball);
            else
                EndSpentShot(ball);
        }
    }

    /// <summary>Destroys a ball and, if it was in play, drops a new one.</summary>
    public void Replace(LevelObjectRefs ball)
    {
        TakeOutOfPlay(ball);
        ball.Node.Destroy();
    }

    /// <summary>
    /// The random offset only scatters the place sideways, since its height is overwritten by the
    /// one given.
    /// </summary>
    public Vector3 PlaceNearCentre(float height) =>
        (pitch.arenaCenter.Position + Rng.InSphere * pitch.ballsSpawnRadius) with { Y = height };

    private void CrossZone(LevelObjectRefs ball, Node zone)
    {
        if (zone.FindAbove<BallsDeathZoneRefs>() is not null)
        {
            pitch.neutralGoalVFX.Spawn(ball.Node.Position, Quaternion.Identity, pitch.Node);
            Replace(ball);
        }
        else if (zone.FindAbove<BallsRemoveZoneRefs>() is not null)
        {
            TakeOutOfPlay(ball);
        }
    }

    private void TakeOutOfPlay(LevelObjectRefs ball)
    {
        // A ball is replaced only once. One that crossed a remove zone stays in the world but off
        // the list, so destroying it later spawns nothing more.
        if (!pitch.balls.Remove(ball))
            return;

        var fresh = pitch.ballTemplate.Spawn(PlaceNearCentre(DropHeight), Quaternion.Identity, pitch.Node);
        pitch.balls.Add(fresh);
        levels.CallLevelObjectSpawned(fresh);
    }

    private void EndSpentShot(LevelObjectRefs ball)
    {
        // A trail lasts at least half a second and then until the speed is down to the pitch's
        // limit. Clearing the kicker afterwards leaves a later goal to whoever touched the ball
        // last.
        if (ball is not { ballKickTrail.Active: true, activeStateTime: >= ShortestTrailTime }
            || ball.body?.Velocity.Length() > pitch.ballMagnitudeToDisableTrail)
            return;

        ball.ballKickTrail.Active = false;
        ball.activatedByCharacter = null;
    }
}
