/*
 * Holds the red and blue bodies and helms; GetStrategy hands them to a new selection each time,
 * which then keeps its own draw of sides.
 */
namespace Knockabout.Game;

/// <summary>The bodies and helms of a taekwondo bout.</summary>
public sealed class TaekwondoLevelCharacterStrategyAsset : CharacterSelectionStrategyAsset
{
    public required CharacterRefs redTaekwondoBody;
    public required CharacterRefs blueTaekwondoBody;
    public required ClothRefs redTaekwondoHelm;
    public required ClothRefs blueTaekwondoHelm;

    public override CharacterTemplateSelectionStrategy GetStrategy() => new TaekwondoLevelCharacterTemplateSelection(this);
}
