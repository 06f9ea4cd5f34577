/*
 * Builds a fresh Olympic volley on each call, with the authored delay between even and odd
 * archers.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="OlympicArchersEvenOddAttackPattern"/>
public sealed class OlympicArchersEvenOddAttackPatternAsset : OlympicArchersAttackPatterAsset
{
    public float delay;

    public override OlympicArchersAttackPattern GetPattern(OlympicArcherLevelRefs range) =>
        new OlympicArchersEvenOddAttackPattern(range, delay);
}
