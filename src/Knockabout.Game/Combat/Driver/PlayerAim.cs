/*
 * Sets the two targets that Locomotion.Turn reads, the look target and the ball to kick.
 * PlaceFreeLookTarget runs earlier in the tick, so the point ahead of the player is current when
 * ChooseTargets falls back on it. The balls are adopted anew for each level that is set.
 */
namespace Knockabout.Game;

/// <summary>Chooses what the player faces: the nearest standing rival, a nearer ball, or else the way it walks.</summary>
public sealed class PlayerAim(CharactersFeature characters, LevelsFeature levels)
{
    private readonly KickableBalls _balls = new();

    public void TryInitBallsKickLogic() => _balls.Adopt(levels.currentLevel);

    public void PlaceFreeLookTarget()
    {
        // Standing still puts the target on the player itself; Turn then finds no direction and
        // keeps the facing.
        if (characters.player is { IsDestroyed: false } player)
            characters.playerFreeLookTarget.Position = player.Position + player.movementDirection;
    }

    public void ChooseTargets(CharacterRefs player)
    {
        // During an attack, a knockdown or the countdown the earlier targets stay in place.
        if (!player.IsIdle || levels.timeFromLastStateChange < levels.settings.startBattleDelay)
            return;

        var rival = NearestRival(player)?.mainBody.Node;
        player.lookAtTarget = rival ?? characters.playerFreeLookTarget;
        // The rival, possibly null, is handed over so that a ball can be weighed against it.
        if (_balls.AreTargets)
            player.ballToKick = _balls.Choose(player, rival);
    }

    private CharacterRefs? NearestRival(CharacterRefs player)
    {
        CharacterRefs? nearest = null;
        var best = float.MaxValue;
        foreach (var other in characters.allCharacters)
        {
            if (other == player || other.IsDown || !other.Node.ActiveInWorld || other.IsBystander || other.SidesWith(player))
                continue;

            // Squared distances sort the same way without a square root. On a tie the earlier
            // fighter in the list stays.
            var distance = Vector3.DistanceSquared(other.Position, player.Position);
            if (distance < best)
                (nearest, best) = (other, distance);
        }
        return nearest;
    }
}
