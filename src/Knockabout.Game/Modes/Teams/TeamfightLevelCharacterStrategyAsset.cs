namespace Knockabout.Game;

/// <summary>Teams that are told apart by their fighters.</summary>
public sealed class TeamfightLevelCharacterStrategyAsset : CharacterSelectionStrategyAsset
{
    public override CharacterTemplateSelectionStrategy GetStrategy() => new TeamfightLevelCharacterTemplateSelection();
}
