namespace Knockabout.Game;

/// <summary>The window of the characters shop.</summary>
public sealed class ShopWithCharactersViewRefs : ShopGridViewRefs
{
    public CharacterAtShopViewRefs characterAtShopViewTemplate = null!;
    public CharacterAtShopViewRefs? currentSelectedView;
    public Label characterCostText = null!;
    public List<RarityButtonData> characterRarityButtons = [];
    public float defaultYAnchorPosition;
    public float selectedYAnchorPosition;
    public float defaultCharacterIconSize;
    public float selectedCharacterIconSize;

    /// <summary>Cheapest first, whatever their order on the screen.</summary>
    public List<CharacterAtShopViewRefs> characterAtShopViews = [];
}
