namespace Knockabout.Game;

/// <summary>The shots close in from the ends of the row to its middle.</summary>
public sealed class ArchersToCenterAttackPattern(ArcherLevelRefs range, float delay)
    : ArchersAttackPattern(range, delay)
{
    protected override int Beats => Count - Half;

    protected override int BeatOf(int archer) => archer < Half ? archer : Count - 1 - archer;
}
