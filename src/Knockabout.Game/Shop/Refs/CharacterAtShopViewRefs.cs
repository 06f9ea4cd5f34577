/*
 * Rarity is read from the character, so that must be assigned before the base class's ShowState
 * picks the card's colours.
 */
namespace Knockabout.Game;

/// <summary>One card of the characters shop.</summary>
public sealed class CharacterAtShopViewRefs : ShopCardRefs
{
    public Image characterIcon = null!;
    public Node costFrame = null!;
    public Label costText = null!;
    public Node blackGradient = null!;
    public Node? newAlert;
    public List<Node> premiumEffects = [];
    public CharacterRefs character = null!;

    public override EObjectRare Rare => character.rare;
}
