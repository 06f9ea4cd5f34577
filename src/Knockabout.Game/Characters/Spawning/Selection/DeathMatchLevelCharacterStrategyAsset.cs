/*
 * Hands out a new strategy on each call, which draws every rival at random.
 */
namespace Knockabout.Game;

/// <summary>Everyone against everyone.</summary>
public sealed class DeathMatchLevelCharacterStrategyAsset : CharacterSelectionStrategyAsset
{
    public override CharacterTemplateSelectionStrategy GetStrategy() => new DeathMatchLevelCharacterTemplateSelection();
}
