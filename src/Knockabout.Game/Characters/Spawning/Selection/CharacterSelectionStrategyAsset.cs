namespace Knockabout.Game;

/// <summary>An arena's way of choosing the templates that its fighters are made from.</summary>
public abstract class CharacterSelectionStrategyAsset : Asset
{
    /// <summary>A new strategy, for one spawn pass.</summary>
    public abstract CharacterTemplateSelectionStrategy GetStrategy();
}
