/*
 * Shop and level events are passed on to ShopStock, which does the actual checking; nothing is
 * decided here.
 */
namespace Knockabout.Game;

/// <summary>Looks for news in the shops whenever money or progress changes.</summary>
public sealed class ShopNotificationsLogic(ShopFeature shop, ShopStock stock, LevelsFeature levels) : Logic, IStart
{
    public void Start()
    {
        Listen(shop.OnMoneyValueChanged, stock.UpdateVisibleNotificator);
        Listen(shop.OnOpenClothProgressSet, stock.UpdateVisibleNotificator);
        Listen(shop.OnMoneySet, OnMoneySet);
        Listen(levels.OnStateSet, stock.CheckAvailableCharacterToBuy);
        // The listeners only react to later events, so the state found at the start needs one
        // check of its own.
        CheckBoth();
    }

    private void OnMoneySet(int delta, string category, string itemId) => CheckBoth();

    private void CheckBoth()
    {
        stock.UpdateVisibleNotificator();
        stock.CheckAvailableCharacterToBuy();
    }
}
