namespace Knockabout.Game;

/// <summary>Looks for news in the shops whenever money or progress changes.</summary>
public sealed class ShopNotificationsLogic(ShopFeature shop, ShopStock stock, LevelsFeature levels) : IStart, IDisposable
{
    public void Start()
    {
        shop.OnMoneyValueChanged += stock.UpdateVisibleNotificator;
        shop.OnOpenClothProgressSet += stock.UpdateVisibleNotificator;
        shop.OnMoneySet += OnMoneySet;
        levels.OnStateSet += stock.CheckAvailableCharacterToBuy;
        CheckBoth();
    }

    public void Dispose()
    {
        shop.OnMoneyValueChanged -= stock.UpdateVisibleNotificator;
        shop.OnOpenClothProgressSet -= stock.UpdateVisibleNotificator;
        shop.OnMoneySet -= OnMoneySet;
        levels.OnStateSet -= stock.CheckAvailableCharacterToBuy;
    }

    private void OnMoneySet(int delta, string category, string itemId) => CheckBoth();

    private void CheckBoth()
    {
        stock.UpdateVisibleNotificator();
        stock.CheckAvailableCharacterToBuy();
    }
}
