namespace Knockabout.Game;

/// <summary>The shots spread from the middle of the row to its ends.</summary>
public sealed class ArchersFromCenterAttackPattern(ArcherLevelRefs range, float delay)
    : ArchersAttackPattern(range, delay)
{
    protected override int Beats => Count - Half;

    protected override int BeatOf(int archer) => archer < Half ? Half - 1 - archer : archer - Half;
}
