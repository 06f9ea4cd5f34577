/*
 * Adds to the shared shop grid what the clothes window needs: the card template, its cards, the
 * selected one and the unequip button.
 */
namespace Knockabout.Game;

/// <summary>The window of the clothes shop.</summary>
public sealed class ShopWithClothesViewRefs : ShopGridViewRefs
{
    public ClothAtShopViewRefs clothTemplate = null!;
    public Button unequipBtn = null!;
    public Label labelCostSelectedClothes = null!;
    public RarityButtonData[] buttonsSort = [];
    public ClothAtShopViewRefs? currentSelectedView;
    public List<ClothAtShopViewRefs> clothesViews = [];
}
