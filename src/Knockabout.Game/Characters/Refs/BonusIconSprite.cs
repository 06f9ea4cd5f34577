namespace Knockabout.Game;

/// <summary>The icon that a level label shows when its fighter takes a bonus tile.</summary>
public sealed class BonusIconSprite
{
    public EnumTileBonus bonus;
    public Picture? bonusIcon;
}
