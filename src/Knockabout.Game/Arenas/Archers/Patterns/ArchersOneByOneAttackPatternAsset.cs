/*
 * Builds a fresh volley on each call, with the authored delay between one archer and the next.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="ArchersOneByOneAttackPattern"/>
public sealed class ArchersOneByOneAttackPatternAsset : ArchersAttackPatternAsset
{
    public float delay;

    public override ArchersAttackPattern GetPattern(ArcherLevelRefs range) =>
        new ArchersOneByOneAttackPattern(range, delay);
}
