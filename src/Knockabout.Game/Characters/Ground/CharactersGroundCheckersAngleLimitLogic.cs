/*
 * Sets the angle limit on the ground checker of each fighter in a new roster, if ground checks are
 * enabled.
 */
namespace Knockabout.Game;

/// <summary>Tells each new roster's ground checkers how steep ground may be.</summary>
public sealed class CharactersGroundCheckersAngleLimitLogic(CharactersFeature characters, LevelsFeature levels)
    : Logic, IStart
{
    public void Start() => Listen(characters.OnAllCharactersSet, SetLimits);

    private void SetLimits()
    {
        if (!characters.settings.groundCheckLogicEnabled)
            return;

        // An arena's own limiter counts only while the level is running; otherwise, or without
        // one, the general setting applies.
        var limiter =
            levels.state == EnumLevelState.Running ? levels.currentLevel.Node.Get<CharactersLevelGroundAngleLimiterRefs>() : null;
        foreach (var fighter in characters.allCharacters)
            fighter.groundChecker?.angleLimit = limiter?.maxAngle ?? characters.settings.maxGroundAngleToMove;
    }
}
