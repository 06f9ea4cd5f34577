/*
 * Hands the given Olympic range and the authored delay to a new from-center pattern on each call.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="OlympicArchersFromCenterAttackPattern"/>
public sealed class OlympicArchersFromCenterAttackPatternAsset : OlympicArchersAttackPatterAsset
{
    public float delay;

    public override OlympicArchersAttackPattern GetPattern(OlympicArcherLevelRefs range) =>
        new OlympicArchersFromCenterAttackPattern(range, delay);
}
