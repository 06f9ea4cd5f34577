namespace Knockabout.Game;

/// <summary>The archers shoot in turn, from the first to the last.</summary>
public sealed class OlympicArchersOneByOneAttackPattern(OlympicArcherLevelRefs range, float delay)
    : OlympicArchersAttackPattern(range, delay)
{
    protected override int Beats => Count;

    protected override int BeatOf(int archer) => archer;
}
