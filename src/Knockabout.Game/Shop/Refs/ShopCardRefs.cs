namespace Knockabout.Game;

/// <summary>What the cards of both shops have in common.</summary>
public abstract class ShopCardRefs : Component
{
    /// <summary>All that is seen of the card. It is switched off out of sight, while the card keeps its cell.</summary>
    public Image frameImage = null!;
    public Image backgroundImage = null!;
    public Button selectBtn = null!;
    public Button buyBtn = null!;
    public Node equippedStateFrame = null!;

    public abstract EObjectRare Rare { get; }

    /// <summary>A press anywhere on a card selects it; only then does its price become a button.</summary>
    public void ShowState(ShopSettings settings, bool selected, bool worn)
    {
        frameImage.Color = selected ? settings.selectedColor : settings.GetRareOutlineColor(Rare);
        backgroundImage.Color = worn ? settings.equippedBackgroundColor : settings.GetRareBackgroundColor(Rare);
        equippedStateFrame.Active = worn;
        selectBtn.Interactable = !selected;
        buyBtn.Interactable = selected;
        buyBtn.Enabled = selected;
    }
}
