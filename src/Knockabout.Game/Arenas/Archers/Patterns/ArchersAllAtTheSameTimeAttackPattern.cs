namespace Knockabout.Game;

/// <summary>The whole row shoots at once.</summary>
public sealed class ArchersAllAtTheSameTimeAttackPattern(ArcherLevelRefs range)
    : ArchersAttackPattern(range, beat: 0)
{
    protected override int Beats => 0;

    protected override int BeatOf(int archer) => 0;
}
