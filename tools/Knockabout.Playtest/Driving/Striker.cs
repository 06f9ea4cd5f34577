namespace Knockabout.Playtest;

/// <summary>What the bot knows of football: get behind a ball that lies still, and kick it towards the other goal.</summary>
internal static class Striker
{
    private const float RunUp = 0.9f;
    private const float KickRange = 1.3f;
    private const float Slow = 1.5f;

    /// <summary>Where to run, when there is a ball to play.</summary>
    public static Vector3? Play(LevelsFeature levels, CharacterRefs player)
    {
        if (levels.FightMarker<SoccerLevelRef>() is not { } match
            || match.balls.Where(ball => ball.Exists() && ball.body!.Velocity.Length() < Slow)
                .MinBy(ball => player.FlatDistanceTo(ball.Node.Position)) is not { } nearest)
            return null;

        var ball = nearest.Node.Position;
        var shot = (match.soccerGoals.Find(goal => goal.teamId != player.teamId)!.Node.Position - ball).Flat.Normalized;
        var approach = (ball - player.Position).Flat;
        Input.Feed.SetKey(Key.E, player.ballToKick == nearest && approach.Length() < KickRange && approach.AngleTo(shot) < 45);

        // From the wrong side it goes round the ball, not through it.
        var round = Vector3.Dot(approach, shot) < 0 ? -approach.OnPlane(shot).Normalized : Vector3.Zero;
        return ball - shot * RunUp + round;
    }
}
