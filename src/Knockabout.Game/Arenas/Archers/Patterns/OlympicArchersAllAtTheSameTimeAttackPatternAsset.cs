/*
 * Builds a fresh simultaneous volley for the Olympic range on each call, with no delay to author.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="OlympicArchersAllAtTheSameTimeAttackPattern"/>
public sealed class OlympicArchersAllAtTheSameTimeAttackPatternAsset : OlympicArchersAttackPatterAsset
{
    public override OlympicArchersAttackPattern GetPattern(OlympicArcherLevelRefs range) =>
        new OlympicArchersAllAtTheSameTimeAttackPattern(range);
}
