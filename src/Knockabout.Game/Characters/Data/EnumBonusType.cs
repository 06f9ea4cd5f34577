namespace Knockabout.Game;

/// <summary>The stat that a bonus raises.</summary>
public enum EnumBonusType
{
    None = 0,
    MovementSpeed = 1,
    AttackSpeed = 2,
    AttackPower = 3,
    Armor = 4,
    HelmDurability = 5,
}
