namespace Knockabout.Game;

/// <summary>One fighter's row of the table of bonuses.</summary>
public sealed class CharacterBonusData
{
    public string id = "";
    public List<FormattedBonusData> bonusData = [];
}
