/*
 * Builds a fresh volley on each call, its authored delay setting how slowly shots close inwards.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="ArchersToCenterAttackPattern"/>
public sealed class ArchersToCenterAttackPatternAsset : ArchersAttackPatternAsset
{
    public float delay;

    public override ArchersAttackPattern GetPattern(ArcherLevelRefs range) =>
        new ArchersToCenterAttackPattern(range, delay);
}
