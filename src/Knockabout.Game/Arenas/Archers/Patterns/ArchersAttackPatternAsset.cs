namespace Knockabout.Game;

/// <summary>An order in which a row of archers can shoot.</summary>
public abstract class ArchersAttackPatternAsset : Asset
{
    public abstract ArchersAttackPattern GetPattern(ArcherLevelRefs range);
}
