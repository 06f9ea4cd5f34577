/*
 * Gathers the tuning data of the shops in one asset and answers lookups by rarity or bonus type. A
 * rarity without an entry yields a fallback instead of an error: black for colours and an empty
 * string for the translation key. The same asset holds the weights of the rarity draw, which it
 * hands to ShopFeature to pick from.
 */
namespace Knockabout.Game;

/// <summary>What the shops sell, in which order, and how their cards look.</summary>
public sealed class ShopSettings : Asset
{
    public float clothProgressToAddAtLevelComplete;
    public int moneyForAdAtIapsView;

    /// <summary>The balance when no record could be loaded.</summary>
    public int moneyAtStart;
    /// <summary>
    /// ShopStock offers the first id here that is neither available nor seasonal as the next cloth
    /// to unlock, so moving an id changes what progress gives next.
    /// </summary>
    public string[] clothesUnlockOrder = [];
    public List<string> ownedFromStartCharacterIds = [];
    public List<string> ownedFromStartClothIds = [];
    public List<string> charactersIdsIgnoreAtShop = [];
    public List<string> newCharacterAtShopIds = [];

    /// <summary>Gifts that do not count as news in the clothes shop.</summary>
    public List<ClothRefs> newYearClothes = [];
    public float playerCharacterRotationSpeedAtShop;
    public Dictionary<EObjectRare, string> rareTranslateKeys = [];
    public List<string> idsTopForPurchaseCharacter = [];
    public Color selectedColor;
    public Color equippedBackgroundColor;
    public Dictionary<EObjectRare, ShopCharacterCardColor> charactersCardsColor = [];
    public Dictionary<EObjectRare, Picture> itemRaritySprites = [];
    public Dictionary<EObjectRare, Color> itemRarityRaysColors = [];
    public Picture? movementSpeedIcon;
    public Picture? attackSpeedIcon;
    public Picture? attackPowerIcon;
    public Picture? helmDurabilityIcon;
    public Picture? armorIcon;
    public List<ObjectRarityChance> rarityChances = [];

    public Color GetRareOutlineColor(EObjectRare rare) =>
        charactersCardsColor.GetValueOrDefault(rare)?.outlineColor ?? Color.Black;

    public Color GetRareBackgroundColor(EObjectRare rare) =>
        charactersCardsColor.GetValueOrDefault(rare)?.backgroundColor ?? Color.Black;

    public string GetRareTranslate(EObjectRare rare) => rareTranslateKeys.GetValueOrDefault(rare, "");

    public Picture? GetBonusIcon(EnumBonusType type) => type switch
    {
        EnumBonusType.MovementSpeed => movementSpeedIcon,
        EnumBonusType.AttackSpeed => attackSpeedIcon,
        EnumBonusType.AttackPower => attackPowerIcon,
        EnumBonusType.Armor => armorIcon,
        EnumBonusType.HelmDurability => helmDurabilityIcon,
        _ => null,
    };

    /// <summary>
    /// Weights are relative and need not add up to 1 or 100. With weights 70, 25 and 5 and a random
    /// value of 0.8, the draw starts at 80, fails against 70, goes on with 10 and stops at 25, the
    /// second entry. An empty list or all-zero weights give None.
    /// </summary>
    public EObjectRare GetRandomObject()
    {
        var index = ShopFeature.GetRewardRandomIndex(rarityChances.ConvertAll(entry => entry.chance));
        return index < 0 ? EObjectRare.None : rarityChances[index].rare;
    }

    /// <summary>Logs how often each rarity comes up in a number of draws.</summary>
    public void ChanceTest(int testCount)
    {
        // A rarity that never came up gets no line, because counts exist just for the values
        // drawn.
        foreach (var (rare, count) in Enumerable.Range(0, testCount).CountBy(_ => GetRandomObject()))
            Log.Info($"Rarity : {rare} = {count}");
    }
}
