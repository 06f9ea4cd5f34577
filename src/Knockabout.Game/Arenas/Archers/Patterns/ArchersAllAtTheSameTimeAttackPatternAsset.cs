/*
 * Builds a fresh simultaneous volley on each call, and needs no delay since its beat is zero.
 */
namespace Knockabout.Game;

/// <inheritdoc cref="ArchersAllAtTheSameTimeAttackPattern"/>
public sealed class ArchersAllAtTheSameTimeAttackPatternAsset : ArchersAttackPatternAsset
{
    public override ArchersAttackPattern GetPattern(ArcherLevelRefs range) =>
        new ArchersAllAtTheSameTimeAttackPattern(range);
}
