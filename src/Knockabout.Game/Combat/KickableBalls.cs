namespace Knockabout.Game;

/// <summary>The balls of the current arena that fighters may go for.</summary>
public sealed class KickableBalls
{
    private const float RestingSpeed = 0.5f;

    private List<LevelObjectRefs>? _balls;

    /// <summary>Whether this arena's fighters go for balls at all.</summary>
    public bool AreTargets => _balls is not null;

    public static IBallStock? StockOf(LevelRefs? level) =>
        level?.Node.Components.OfType<IBallStock>().MaxBy(stock => stock.IsMatch);

    public void Adopt(LevelRefs? level) =>
        _balls = level?.Node.Has<BallsAsCharactersTarget>() == true ? StockOf(level)?.Balls : null;

    /// <summary>
    /// The nearest resting ball, if it is nearer than <paramref name="rival"/>. Lost balls leave their owner's list.
    /// </summary>
    public LevelObjectRefs? Choose(CharacterRefs fighter, Node? rival)
    {
        if (_balls is null)
            return null;

        LevelObjectRefs? nearest = null;
        var best = rival.Exists() ? fighter.FlatDistanceTo(rival.Position) : float.MaxValue;
        for (var i = _balls.Count - 1; i >= 0; i--)
        {
            var ball = _balls[i];
            if (!ball.Exists() || !ball.Node.ActiveInWorld)
                _balls.RemoveAt(i);
            else if (IsResting(ball) && fighter.FlatDistanceTo(ball.Node.Position) is var distance && distance < best)
                (nearest, best) = (ball, distance);
        }
        return nearest;
    }

    private static bool IsResting(LevelObjectRefs ball) => !ball.activated && ball.body?.Velocity.Length() <= RestingSpeed;
}
