namespace Knockabout.Game;

/// <summary>What last knocked a fighter out or killed it.</summary>
public enum EnumDamageSourceType
{
    None = 0,
    Character = 1,
    LevelObject = 2,
    Turret = 3,
    Dynamite = 4,
    Train = 5,
    Car = 6,
    ExplodeCar = 7,
    BilliardsBall = 8,
}
