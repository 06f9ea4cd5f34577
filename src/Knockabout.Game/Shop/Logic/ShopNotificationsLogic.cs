namespace Knockabout.Game;

/// <summary>Looks for news in the shops whenever money or progress changes.</summary>
public sealed class ShopNotificationsLogic(ShopFeature shop, ShopStock stock, LevelsFeature levels) : IStart, IDisposable
{
    public void Start()
    {
        shop.OnMoneyValueChanged.Add(stock.UpdateVisibleNotificator);
        shop.OnOpenClothProgressSet.Add(stock.UpdateVisibleNotificator);
        shop.OnMoneySet.Add(OnMoneySet);
        levels.OnStateSet.Add(stock.CheckAvailableCharacterToBuy);
        CheckBoth();
    }

    public void Dispose()
    {
        shop.OnMoneyValueChanged.Remove(stock.UpdateVisibleNotificator);
        shop.OnOpenClothProgressSet.Remove(stock.UpdateVisibleNotificator);
        shop.OnMoneySet.Remove(OnMoneySet);
        levels.OnStateSet.Remove(stock.CheckAvailableCharacterToBuy);
    }

    private void OnMoneySet(int delta, string category, string itemId) => CheckBoth();

    private void CheckBoth()
    {
        stock.UpdateVisibleNotificator();
        stock.CheckAvailableCharacterToBuy();
    }
}
