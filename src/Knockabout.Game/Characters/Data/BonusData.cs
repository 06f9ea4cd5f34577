namespace Knockabout.Game;

/// <summary>One stat bonus: percent points for the speeds, hits for helm durability.</summary>
public sealed class BonusData(EnumBonusType type = EnumBonusType.None, int value = 0)
{
    public EnumBonusType type = type;
    public int value = value;

    public BonusData Copy() => new(type, value);
}
