namespace Knockabout.Game;

/// <summary>One card of the clothes shop.</summary>
public sealed class ClothAtShopViewRefs : ShopCardRefs
{
    /// <summary>The cloth's silhouette, over which <see cref="smallClothIcon"/> fills up as its unlock nears.</summary>
    public Image lockedImage = null!;
    public Node iconLock = null!;
    public Image smallClothIcon = null!;
    public Image bigClothIcon = null!;
    public Image bonusIcon = null!;
    public Label bonusValueTxt = null!;
    public Node costField = null!;
    public Label labelCost = null!;
    public Label labelProgressUnlock = null!;
    public float simpleHeightLockedImage;
    public float inProgressUnlockHeightLockedImage;
    public Vector2 simplePositionLockedImage;
    public Vector2 inProgressUnlockPositionLockedImage;
    public Widget rectTransformIconLock = null!;
    public Vector2 simplePositionIconLock;
    public Vector2 inProgressUnlockPositionIconLock;
    public ClothRefs cloth = null!;

    public override EObjectRare Rare => cloth.rare;

    /// <summary>The next cloth to unlock makes room for its percentage.</summary>
    public void PlaceLock(bool inProgress)
    {
        var silhouette = lockedImage.Widget;
        silhouette.Offset = Placed(silhouette, inProgress ? inProgressUnlockPositionLockedImage : simplePositionLockedImage);
        silhouette.Size = silhouette.Size.SetY(inProgress ? inProgressUnlockHeightLockedImage : simpleHeightLockedImage);
        var lockPlace = inProgress ? inProgressUnlockPositionIconLock : simplePositionIconLock;
        rectTransformIconLock.Offset = Placed(rectTransformIconLock, lockPlace);
        labelProgressUnlock.Node.Active = inProgress;
    }

    // The places are written for a card read from the left; in its mirror the lock stands on the other side of the figure.
    private static Vector2 Placed(Widget widget, Vector2 offset) =>
        offset with { X = offset.X * PlacementMirrorByLanguageController.Across(widget) };
}
