namespace Knockabout.Game;

/// <summary>The archers shoot in turn, from the first to the last.</summary>
public sealed class ArchersOneByOneAttackPattern(ArcherLevelRefs range, float delay)
    : ArchersAttackPattern(range, delay)
{
    protected override int Beats => Count;

    protected override int BeatOf(int archer) => archer;
}
