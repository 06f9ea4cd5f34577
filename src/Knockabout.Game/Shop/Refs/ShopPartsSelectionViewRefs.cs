namespace Knockabout.Game;

/// <summary>The tab bar that switches between the two shops.</summary>
public sealed class ShopPartsSelectionViewRefs : ViewRefs
{
    public Button charactersBtn = null!;
    public Image charactersBtnImage = null!;
    public Button clothesBtn = null!;
    public Image clothesBtnImage = null!;
    public Button clothesInfoBtn = null!;
    public Picture? openedState;
    public Picture? closedState;
}
