namespace Knockabout.Game;

/// <summary>Moves the one shared death zone under each new arena, since arenas differ in height.</summary>
public sealed class DeathZonePositionLogic(LevelsFeature levels, KnockoutFeature knockouts) : IStart, IDisposable
{
    public void Start() => levels.OnBeforeLevelSet.Add(ChangeDeathZonePosition);

    public void Dispose() => levels.OnBeforeLevelSet.Remove(ChangeDeathZonePosition);

    private void ChangeDeathZonePosition() => levels.deathZone.Node.Position =
        knockouts.RuleOf(levels.currentLevel)?.DeathZonePosition ?? levels.currentLevel.deathZonePosition;
}
