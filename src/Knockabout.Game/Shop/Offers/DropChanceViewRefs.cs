namespace Knockabout.Game;

/// <summary>The panel that tells the odds of a chest.</summary>
public sealed class DropChanceViewRefs : BaseViewRefs
{
    public Button buyButton = null!;
    public Label priceText = null!;
    public Slider purchaseCountSlider = null!;
    public Label sliderChestCountText = null!;
    public List<RarityChanceText> rarityChanceTexts = [];
}
