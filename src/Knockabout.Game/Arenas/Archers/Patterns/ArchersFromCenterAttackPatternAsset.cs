/*
 * Builds a fresh volley on each call, its authored delay setting how slowly shots spread outwards.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="ArchersFromCenterAttackPattern"/>
public sealed class ArchersFromCenterAttackPatternAsset : ArchersAttackPatternAsset
{
    public float delay;

    public override ArchersAttackPattern GetPattern(ArcherLevelRefs range) =>
        new ArchersFromCenterAttackPattern(range, delay);
}
