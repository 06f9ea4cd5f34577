/*
 * Shop state is copied from the save record at initialisation and back into it when a save is
 * being prepared. Changes to money or ownership only request a save through RequestSave; the
 * feature's prepare event then calls SaveData here to fill the record. A new persisted value
 * therefore needs a line in both LoadData and SaveData.
 */
namespace Knockabout.Game;

/// <summary>Loads the shop before any logic class starts, and saves whenever money or ownership changes.</summary>
public sealed class ShopSaveAndLoadDataLogic(ShopFeature shop, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IInitialize, IDisposable
{
    private const string FirstCharacterId = "rookie";

    public void Initialize()
    {
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
        Listen(shop.OnMoneyValueChanged, RequestSave);
        Listen(shop.OnSkinBought, RequestSave);
        Listen(shop.OnClothOpened, RequestSave);
        LoadData();
    }

    public void Dispose()
    {
        // This fills the record a last time but does not itself request a save.
        SaveData();
    }

    private void RequestSave() => saveAndLoad.SaveData();

    private void LoadData()
    {
        var data = saveAndLoad.data;
        // Only money has a separate starting value for a player without a loaded record; the other
        // values are taken from the record either way.
        shop.money = saveAndLoad.dataLoaded ? data.money : shop.settings.moneyAtStart;
        shop.boughtSkins = data.boughtSkins;
        shop.openedClothes = data.boughtClothes;
        shop.openClothProgress = data.openClothProgress;
        shop.shopWithClothesHasNewOpenedClothes = data.shopWithClothesHasNewOpenedClothes;
        shop.canBuyNewCharacterInShopWithCharacters = data.canBuyNewCharacterInShopWithCharacters;
        shop.moneyForLastGame = data.moneyForLastGame;

        // In a record from before clothes had to be unlocked, every owned cloth counts as unlocked.
        shop.unlockedClothes = data.unlockedClothes.Count > 0 ? data.unlockedClothes : [.. data.boughtClothes];
        shop.waitShowUnlockedClothes = data.waitShowUnlockedClothes;
        shop.NeedShowUnlockNotification = data.needShowUnlockNotification;

        // Starting items are added at each load, so one newly listed in the settings also reaches
        // existing players. The first character is added even if the settings leave it out.
        AddMissing(shop.boughtSkins, [FirstCharacterId, .. shop.settings.ownedFromStartCharacterIds]);
        // This comes after unlockedClothes was filled, so starting clothes do not enter the copy
        // made there from the owned ones.
        AddMissing(shop.openedClothes, shop.settings.ownedFromStartClothIds);
    }

    /// <summary>
    /// Only ids not yet owned are appended: owning a and b, a list of b and c adds just c.
    /// </summary>
    private static void AddMissing(List<string> owned, List<string> ids) => owned.AddRange([.. ids.Except(owned)]);

    private void SaveData()
    {
        var data = saveAndLoad.data;
        data.money = shop.money;
        data.boughtSkins = shop.boughtSkins;
        data.boughtClothes = shop.openedClothes;
        data.openClothProgress = shop.openClothProgress;
        data.shopWithClothesHasNewOpenedClothes = shop.shopWithClothesHasNewOpenedClothes;
        data.canBuyNewCharacterInShopWithCharacters = shop.canBuyNewCharacterInShopWithCharacters;
        data.moneyForLastGame = shop.moneyForLastGame;
        data.unlockedClothes = shop.unlockedClothes;
        data.waitShowUnlockedClothes = shop.waitShowUnlockedClothes;
        data.needShowUnlockNotification = shop.NeedShowUnlockNotification;
    }
}
