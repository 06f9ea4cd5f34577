/*
 * Builds a fresh Olympic volley on each call, with the authored delay between one archer and the
 * next.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="OlympicArchersOneByOneAttackPattern"/>
public sealed class OlympicArchersOneByOneAttackPatternAsset : OlympicArchersAttackPatterAsset
{
    public float delay;

    public override OlympicArchersAttackPattern GetPattern(OlympicArcherLevelRefs range) =>
        new OlympicArchersOneByOneAttackPattern(range, delay);
}
