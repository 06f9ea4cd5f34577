/*
 * Unlocks the Christmas cloth at the start if the gift can be shown, and puts it on when the
 * NewClothes view appears. The saved receivedXmasGift flag keeps it from being given twice; a
 * start under any other event clears the flag, so that the next Christmas can give it again.
 */
namespace Knockabout.Game;

/// <summary>Gives the Christmas cloth once each Christmas: unlocked at the start, put on as its pop-up shows.</summary>
public sealed class EventGiftLogic(
    EventsFeature events, ShopFeature shop, CharactersFeature characters, SaveAndLoadDataFeature saveAndLoad, ViewFeature views,
    PopUpShowerFeature popUps) : Logic, IStart
{
    public void Start()
    {
        if (events.CanShowGift)
        {
            shop.UnlockCloth(events.settings.startXmasGift!.id);
            popUps.RestartDefineOrderShow();
        }
        else
        {
            // Covers a cloth that is already unlocked but not yet marked as received, for instance
            // when the game closed before the pop-up showed.
            TryGiveGift();
        }

        if (events.ActiveEvent != EEventType.Xmas)
            SetReceived(false);

        Listen(views.OnChangeVisibleView, OnChangeVisibleView);
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view == EnumView.NewClothes && visible)
            TryGiveGift();
    }

    private void TryGiveGift()
    {
        if (events.ActiveEvent != EEventType.Xmas || saveAndLoad.data.receivedXmasGift)
            return;

        if (events.settings.startXmasGift is not { } gift || !shop.IsClothUnlock(gift.id))
            return;

        shop.OpenCloth(gift.id);
        List<string> worn = [.. characters.clothesIdsOnPlayer];
        characters.PutOnCloth(gift, ref worn, isSelected: true);
        SetReceived(true);
    }

    private void SetReceived(bool received)
    {
        saveAndLoad.data.receivedXmasGift = received;
        saveAndLoad.SaveData();
    }
}
