namespace Knockabout.Game;

/// <summary>What a prop of an arena is.</summary>
public enum EnumLevelObjectType
{
    None = 0,
    FootballBall = 1,
    DeathObject = 2,
    KnockOutObject = 3,
    BeachBall = 4,
    CannonBeach = 5,
    CannonSoccer = 6,
    BigBallCannon = 7,
    BigBall = 8,
    CannonBall = 9,
    TennisBall = 10,
}
