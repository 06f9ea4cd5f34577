namespace Knockabout.Game;

/// <summary>The whole row shoots at once.</summary>
public sealed class OlympicArchersAllAtTheSameTimeAttackPattern(OlympicArcherLevelRefs range)
    : OlympicArchersAttackPattern(range, beat: 0)
{
    protected override int Beats => 0;

    protected override int BeatOf(int archer) => 0;
}
