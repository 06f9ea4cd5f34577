namespace Knockabout.Game;

/// <summary>The icon of a stat.</summary>
public sealed class BonusIconSettings
{
    public EnumBonusType type;
    public Picture? sprite;
}
