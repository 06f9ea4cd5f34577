/*
 * Hands the given Olympic range and the authored delay to a new to-center pattern on each call.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="OlympicArchersToCenterAttackPattern"/>
public sealed class OlympicArchersToCenterAttackPatternAsset : OlympicArchersAttackPatterAsset
{
    public float delay;

    public override OlympicArchersAttackPattern GetPattern(OlympicArcherLevelRefs range) =>
        new OlympicArchersToCenterAttackPattern(range, delay);
}
