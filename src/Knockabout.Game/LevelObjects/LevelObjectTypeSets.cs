namespace Knockabout.Game;

/// <summary>The two families of props that the rules tell apart.</summary>
public static class LevelObjectTypeSets
{
    /// <summary>A fighter's kick or weapon sends it flying.</summary>
    public static bool IsKickable(this EnumLevelObjectType type) =>
        type.KnocksOutWhenActive() || type == EnumLevelObjectType.BigBall;

    /// <summary>A ball that floors whoever it hits while it is active.</summary>
    public static bool KnocksOutWhenActive(this EnumLevelObjectType type) => type
        is EnumLevelObjectType.FootballBall
        or EnumLevelObjectType.BeachBall
        or EnumLevelObjectType.CannonBall
        or EnumLevelObjectType.TennisBall;
}
