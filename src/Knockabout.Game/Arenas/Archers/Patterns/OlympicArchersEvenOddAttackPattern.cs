namespace Knockabout.Game;

/// <summary>Every second archer shoots, and then those between them.</summary>
public sealed class OlympicArchersEvenOddAttackPattern(OlympicArcherLevelRefs range, float delay)
    : OlympicArchersAttackPattern(range, delay)
{
    protected override int Beats => 1;

    protected override int BeatOf(int archer) => archer % 2;
}
