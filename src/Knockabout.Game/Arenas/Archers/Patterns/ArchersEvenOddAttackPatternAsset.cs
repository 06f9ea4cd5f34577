/*
 * Builds a fresh two-beat volley on each call, with the authored delay between even and odd
 * archers.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="ArchersEvenOddAttackPattern"/>
public sealed class ArchersEvenOddAttackPatternAsset : ArchersAttackPatternAsset
{
    public float delay;

    public override ArchersAttackPattern GetPattern(ArcherLevelRefs range) =>
        new ArchersEvenOddAttackPattern(range, delay);
}
