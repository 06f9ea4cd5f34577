namespace Knockabout.Game;

/// <summary>What the two shops sell just now, and whether any of it is news to the player.</summary>
public sealed class ShopStock(ShopFeature shop, CharactersFeature characters, EventsFeature events)
{
    public IEnumerable<CharacterRefs> Characters =>
        characters.settings.characters.Where(character => !shop.settings.charactersIdsIgnoreAtShop.Contains(character.id));

    /// <summary>A seasonal cloth is listed only once it is owned.</summary>
    public IEnumerable<ClothRefs> Clothes =>
        characters.settings.clothes.Where(cloth => !IsSeasonal(cloth.id) || shop.IsClothOpened(cloth.id));

    /// <summary>The cloth that the next whole unit of progress unlocks.</summary>
    public ClothRefs? ClothToUnlock =>
        Array.Find(shop.settings.clothesUnlockOrder, id => !IsAvailable(id) && !IsSeasonal(id)) is { } next
            ? characters.settings.FindCloth(next)
            : null;

    /// <summary>Not behind a lock. A cloth that came as a reward is owned without ever having been unlocked.</summary>
    public bool IsAvailable(string clothId) => shop.IsClothUnlock(clothId) || shop.IsClothOpened(clothId);

    public bool IsForSale(ClothRefs cloth) => shop.IsClothUnlock(cloth.id) && !shop.IsClothOpened(cloth.id);

    public void CheckAvailableCharacterToBuy()
    {
        shop.canBuyNewCharacterInShopWithCharacters =
            Characters.Any(character => !shop.IsCharacterBought(character) && character.cost <= shop.money);
        shop.UpdateNotifications();
    }

    public void UpdateVisibleNotificator()
    {
        shop.shopWithClothesHasNewOpenedClothes =
            shop.NeedShowUnlockNotification || Clothes.Any(cloth => IsForSale(cloth) && cloth.cost <= shop.money);
        shop.UpdateNotifications();
    }

    private bool IsSeasonal(string clothId) => events.settings.eventsClothes.Contains(clothId);
}
