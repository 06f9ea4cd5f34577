namespace Knockabout.Game;

/// <summary>A queue of rivals who cost at least as much as the player's fighter.</summary>
public sealed class RoundsLevelCharacterStrategyAsset : CharacterSelectionStrategyAsset
{
    public override CharacterTemplateSelectionStrategy GetStrategy() => new RoundsLevelCharacterTemplateSelection();
}
