namespace Knockabout.Game;

/// <summary>One item of the new-clothes carousel.</summary>
public sealed class NewItemClothRef : Component
{
    public Image iconItem = null!;
    public ScaleBaseOnRect? scaleBaseOnRect;
    public ClothRefs cloth = null!;

    /// <summary>The item's own rarity and bonus, where it shows them beside it.</summary>
    public Image? rareBackground;
    public Label? labelRare;
    public Image? iconBonus;
    public Label? labelBonusValue;
}
