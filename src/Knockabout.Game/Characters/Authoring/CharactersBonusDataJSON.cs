namespace Knockabout.Game;

/// <summary>The designers' table of bonuses.</summary>
public sealed class CharactersBonusDataJSON
{
    public List<CharacterBonusData> characterBonus = [];
}
