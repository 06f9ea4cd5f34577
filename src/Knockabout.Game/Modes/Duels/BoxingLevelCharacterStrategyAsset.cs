/*
 * Holds the red and blue bodies, gloves and helms of a bout; GetStrategy makes a new selection
 * each time, so the side drawn for the player is not shared between selections.
 */
namespace Knockabout.Game;

/// <summary>The bodies and kit of a boxing bout.</summary>
public sealed class BoxingLevelCharacterStrategyAsset : CharacterSelectionStrategyAsset
{
    public required CharacterRefs redBoxBody;
    public required CharacterRefs blueBoxBody;
    public required ClothRefs redBoxGloves;
    public required ClothRefs blueBoxGloves;
    public required ClothRefs redBoxHelm;
    public required ClothRefs blueBoxHelm;

    public override CharacterTemplateSelectionStrategy GetStrategy() => new BoxingLevelCharacterTemplateSelection(this);
}
