namespace Knockabout.Game;

/// <summary>What the rivals of a fight in rounds put on.</summary>
public enum ERoundEnemyEquip
{
    None = 0,
    RandomCloth = 1,
}
