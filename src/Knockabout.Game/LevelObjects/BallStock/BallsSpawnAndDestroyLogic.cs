/*
 * Tracks an arena's kickable props in two lists: allBalls for finding the fallen, activeBalls for
 * those in play. Enter registers the balls placed in the level, and trigger zones then take a ball
 * out of activeBalls or put it back. Zone exits and falls both ask SpawnBall for a replacement.
 */
namespace Knockabout.Game;

/// <summary>Keeps an arena's stock of balls: drops a new one for each that leaves play, and clears away the fallen.</summary>
public sealed class BallsSpawnAndDestroyLogic(LevelsFeature levels) : ArenaLogic<BallsSpawnerRefs>(levels), ITick
{
    private const float DropHeight = 3;
    private const float LostBelowDeathZone = 5;

    protected override bool WakesEarly => true;

    public void Tick()
    {
        if (Fight is not { } stock)
            return;

        // With the death zone at height -10, a ball is lost at -15 or lower.
        var lostBelow = Levels.deathZone.Node.Position.Y - LostBelowDeathZone;
        // SpawnBall appends to this list, so walking backwards keeps the remaining indices valid
        // and skips the new balls.
        for (var i = stock.allBalls.Count - 1; i >= 0; i--)
        {
            var ball = stock.allBalls[i];
            if (!ball.Exists() || ball.Node.Position.Y > lostBelow)
                continue;

            ball.Node.Destroy();
            SpawnBall(stock);
        }

        stock.allBalls.RemoveAll(static ball => !ball.Exists());
        stock.activeBalls.RemoveAll(static ball => !ball.Exists());
    }

    protected override void Enter(BallsSpawnerRefs arena)
    {
        foreach (var prop in Levels.currentLevel.Node.FindAllBelow<LevelObjectRefs>())
        {
            if (prop.type.IsKickable())
                Register(arena, prop);
        }
    }

    // The handler goes with the ball, and the ball with its arena.
    private void Register(BallsSpawnerRefs stock, LevelObjectRefs ball)
    {
        stock.activeBalls.Add(ball);
        stock.allBalls.Add(ball);
        ball.collisionCatcher?.OnTriggerEnterEvent.Add(zone => CrossZone(stock, ball, zone.Node));
    }

    private void CrossZone(BallsSpawnerRefs stock, LevelObjectRefs ball, Node zone)
    {
        // Remove succeeds only for a ball still in play, so crossing the zone again brings no
        // second replacement.
        if (zone.FindAbove<BallsRemoveZoneRefs>() is not null && stock.activeBalls.Remove(ball))
            SpawnBall(stock);
        // A duplicate entry would count one ball twice against the limit.
        if (zone.FindAbove<BallsAddZoneRefs>() is not null && !stock.activeBalls.Contains(ball))
            stock.activeBalls.Add(ball);
    }

    private void SpawnBall(BallsSpawnerRefs stock)
    {
        // Balls out of play take no room: with a limit of 3, one leaving makes 2 and lets a new
        // one in.
        if (stock.activeBalls.Count >= stock.maxBallsToSpawn)
            return;

        var place = (stock.arenaCenter.Position + Rng.Direction * stock.spawnRadius) with { Y = DropHeight };
        var ball = stock.ballTemplate.Spawn(place, Quaternion.Identity, stock.Node);
        Register(stock, ball);
        Levels.CallLevelObjectSpawned(ball);
    }
}
