namespace Knockabout.Game;

/// <summary>Every second archer shoots, and then those between them.</summary>
public sealed class ArchersEvenOddAttackPattern(ArcherLevelRefs range, float delay)
    : ArchersAttackPattern(range, delay)
{
    protected override int Beats => 1;

    protected override int BeatOf(int archer) => archer % 2;
}
