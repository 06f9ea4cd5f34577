namespace Knockabout.Game;

/// <summary>What the shops sell, in which order, and how their cards look.</summary>
public sealed class ShopSettings : Asset
{
    public float clothProgressToAddAtLevelComplete;
    public int moneyForAdAtIapsView;

    /// <summary>The balance when no record could be loaded.</summary>
    public int moneyAtStart;
    public string[] clothesUnlockOrder = [];
    public List<string> ownedFromStartCharacterIds = [];
    public List<string> ownedFromStartClothIds = [];
    public List<string> charactersIdsIgnoreAtShop = [];
    public List<string> newCharacterAtShopIds = [];

    public float playerCharacterRotationSpeedAtShop;
    public List<string> idsTopForPurchaseCharacter = [];
    public Color selectedColor;
    public Color equipedBackgroundColor;
    public Picture? movementSpeedIcon;
    public Picture? attackSpeedIcon;
    public Picture? attackPowerIcon;
    public Picture? helmDurabilityIcon;
    public Picture? armorIcon;
}
