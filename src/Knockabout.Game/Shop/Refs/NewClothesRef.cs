namespace Knockabout.Game;

/// <summary>The pop-up with a carousel of newly unlocked clothes.</summary>
public sealed class NewClothesRef : ViewRefs
{
    /// <summary>Where an item waits, unseen, until it joins the carousel.</summary>
    public Node container = null!;
    public NewItemClothRef newItemTemplate = null!;
    public Button btnGoToShop = null!;
    public Image rareBackground = null!;
    public Label labelRare = null!;
    public Label header = null!;
    public Image iconBonus = null!;
    public WidgetGroup lightingCanvasGroup = null!;
    public Label labelBonusValue = null!;
    public Image[] rays = [];
    public Widget scrollRectContent = null!;
    public ScrollView newClothesScrollRect = null!;
    public List<NewItemClothRef> newItemClothRefs = [];

    /// <summary>How far from the focus point, in screen pixels, an item has lost its light.</summary>
    public float minDistance = 100;
    public Node clothPoint = null!;
    public NewItemClothRef? activeItemCloth;
}
