namespace Knockabout.Game;

/// <summary>An order in which a row of archers can shoot.</summary>
public abstract class OlympicArchersAttackPatterAsset : Asset
{
    public abstract OlympicArchersAttackPattern GetPattern(OlympicArcherLevelRefs range);
}
