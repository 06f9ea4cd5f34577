namespace Knockabout.Game;

/// <summary>Moves the one shared death zone under each new arena, since arenas differ in height.</summary>
public sealed class DeathZonePositionLogic(LevelsFeature levels, KnockoutFeature knockouts) : Logic, IStart
{
    public void Start() => Listen(levels.OnBeforeLevelSet, ChangeDeathZonePosition);

    private void ChangeDeathZonePosition() => levels.deathZone.Node.Position =
        knockouts.RuleOf(levels.currentLevel)?.DeathZonePosition ?? levels.currentLevel.deathZonePosition;
}
