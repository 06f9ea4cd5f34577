namespace Knockabout.Game;

/// <summary>A bonus as the table spells it, with its type by name.</summary>
public sealed class FormattedBonusData
{
    public string bonusType = "";
    public float value;
}
