/*
 * Runs the clothes shop around the selected card and a try-on list of cloth ids kept by the shop
 * feature, apart from the ids the player really wears. Opening copies the worn ids into that list,
 * and a click on a card puts its cloth on as a trial. Buying records the cloth as owned and then
 * equips it through the same method as the equip button. Closing sets the worn clothes again if
 * the trial was not confirmed.
 */
namespace Knockabout.Game;

/// <summary>The clothes shop: tries helms and gloves on the fighter, sells them, and puts them on and off.</summary>
public sealed class ShopWithClothesLogic : Component
{
    public ShopWithClothesViewRefs _viewRefs = null!;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly ShopStock _stock = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;
    [Inject] private readonly AudioFeature _audio = null!;
    [Inject] private readonly IPublisher<SkinUnlockMessage> _skinUnlocks = null!;

    private ClothRefs? Selected => _viewRefs.currentSelectedView?.cloth;

    protected override void OnWake()
    {
        foreach (var tab in _viewRefs.buttonsSort)
            ListenWhileAlive(tab.buttonData.button.Clicked, () => Sort(tab.rare));

        ListenWhileAlive(_viewRefs.buyBtn.Clicked, BuyCloth);
        ListenWhileAlive(_viewRefs.equipBtn.Clicked, EquipCloth);
        ListenWhileAlive(_viewRefs.unequipBtn.Clicked, PutOffCloth);
    }

    protected override void OnEnable()
    {
        Listen(_lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
        Listen(_levels.OnLevelSet, ResetTryOn);
        Listen(_shop.OnMoneyValueChanged, RefreshPrices);
    }

    /// <summary>
    /// Copies the worn ids instead of sharing their list, because TryOn passes the copy by ref to
    /// be changed. Outside the lobby the try-on list is left as it is.
    /// </summary>
    private void ResetTryOn()
    {
        if (_levels.state == EnumLevelState.Lobby)
            _shop.playerClothesIdsAtShop = [.. _characters.clothesIdsOnPlayer];
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view == EnumView.ClothesShop && visible)
            Open();
        else if (view == EnumView.ClothesShop)
            Close();

        // Runs for a change of any view, after Open or Close has done its work.
        _stock.UpdateVisibleNotificator();
    }

    private void Open()
    {
        if (_viewRefs.clothesViews.Count == 0)
            _viewRefs.clothesViews.AddRange(_stock.Clothes.Select(CreateCard));

        _viewRefs.currentSelectedView = null;
        _shop.activeInputRect = _viewRefs.inputRect;
        // The try-on list starts from what is worn, so leftovers of an earlier visit do not join
        // the next trial.
        ResetTryOn();
        Refresh();
        Sort(EObjectRare.None);
        // Scrolling waits for the end of the frame, after the cards have been created and
        // arranged. Only when no card matches the wanted id does the focus go to a worn cloth.
        if (_viewRefs.clothesViews.Find(card => card.cloth.id == _shop.centeringOnIdCloth) is { } wanted)
            this.CallOnFrameEnded(() => _viewRefs.scrollRect.CenterOn(Widget.Of(wanted.Node)));
        else if (Home() is { } worn)
            _viewRefs.ShowWhereTheFocusStarts(worn);

        // Opening the shop uses up the notice. The save happens only when the flag was set, so an
        // ordinary opening writes nothing.
        if (_shop.NeedShowUnlockNotification)
        {
            _shop.NeedShowUnlockNotification = false;
            _saveAndLoad.SaveData();
        }
    }

    private void Close()
    {
        // Undoes a trial that was not equipped, by setting the worn ids once more as the confirmed
        // outfit.
        if (!_characters.isPlayerClothesSelected)
            _characters.SetClothesIdsOnPlayer(isSelected: true, _characters.clothesIdsOnPlayer);

        // The wanted cloth holds for one visit and must not steer the next opening.
        _shop.centeringOnIdCloth = "";
        _views.RequestHide(EnumView.ClothesInfo);
    }

    private ClothAtShopViewRefs CreateCard(ClothRefs cloth)
    {
        var card = _viewRefs.clothTemplate.Spawn(_viewRefs.gridLayout.Node);
        card.cloth = cloth;
        card.selectBtn.Node.Name = $"Cloth {cloth.id}";
        card.labelCost.Text = NumberText.Grouped(cloth.cost);
        card.smallClothIcon.Picture = card.bigClothIcon.Picture = card.lockedImage.Picture = cloth.icon;
        card.bonusIcon.Picture = _shop.settings.GetBonusIcon(cloth.bonus.type);
        card.bonusValueTxt.Text = $"+{cloth.bonus.value}";
        card.selectBtn.Clicked.Add(() => TryOn(card));
        card.buyBtn.Clicked.Add(BuyCloth);
        return card;
    }

    /// <summary>
    /// The sort is stable, so cards of one rarity keep the order in which the stock listed them.
    /// Home sorts the same way to find the first worn card.
    /// </summary>
    private void Sort(EObjectRare rare) =>
        _viewRefs.Arrange(_viewRefs.clothesViews.OrderBy(card => card.Rare), _viewRefs.buttonsSort, rare);

    /// <summary>The card that the window was opened for, else the first worn one in the order of the grid.</summary>
    private ClothAtShopViewRefs? Home() =>
        _viewRefs.clothesViews.Find(card => card.cloth.id == _shop.centeringOnIdCloth)
        ?? _viewRefs.clothesViews.OrderBy(card => card.Rare).FirstOrDefault(card => _characters.IsEquippedCloth(card.cloth.id));

    private void Refresh()
    {
        var next = _stock.ClothToUnlock;
        _viewRefs.clothesViews.ForEach(card => RefreshCard(card, isNext: card.cloth == next));
        // Keys and pad start on the cloth the window was opened for, else on the first one worn.
        var home = Home();
        // Set on each card after all are refreshed, so the former home loses the mark. With no
        // home, no card has it.
        _viewRefs.clothesViews.ForEach(card => card.selectBtn.IsMainAction = card == home);

        var selected = Selected;
        var owned = selected != null && _shop.IsClothOpened(selected.id);
        var worn = selected != null && _characters.IsEquippedCloth(selected.id);
        // Asks the stock instead of testing ownership alone. Equip and unequip both need an owned
        // cloth and exclude each other.
        _viewRefs.buyBtn.Node.Active = selected != null && _stock.IsForSale(selected);
        _viewRefs.equipBtn.Node.Active = owned && !worn;
        _viewRefs.unequipBtn.Node.Active = owned && worn;
        _viewRefs.labelCostSelectedClothes.Text = NumberText.Grouped(selected?.cost ?? 0);
        RefreshPrices();
    }

    private void RefreshPrices() => PriceTag.ShowAll(_shop.money,
        [.. _viewRefs.clothesViews.Select(card => (card.labelCost, card.cloth.cost)), (_viewRefs.labelCostSelectedClothes, Selected?.cost ?? 0)]);

    private void RefreshCard(ClothAtShopViewRefs card, bool isNext)
    {
        var selected = card == _viewRefs.currentSelectedView;
        var unlocked = _stock.IsAvailable(card.cloth.id);
        var owned = _shop.IsClothOpened(card.cloth.id);
        var worn = _characters.IsEquippedCloth(card.cloth.id);
        card.ShowState(_shop.settings, selected, worn);
        // Follows ShowState so that this colour stands; a selected card keeps the colour it was
        // given there.
        if (worn && !selected)
            card.frameImage.Color = _shop.settings.equippedBackgroundColor;

        // This condition and the next are opposites, so exactly one icon shows: the big one for a
        // cloth owned but not worn, else the small one.
        card.bigClothIcon.Node.Active = owned && !worn;
        card.smallClothIcon.Node.Active = worn || !owned;
        // The next cloth to unlock fills with the shared progress, so 0.5 fills half of it. Other
        // cards are full when unlocked and empty when not.
        card.smallClothIcon.Fill = isNext ? _shop.openClothProgress : unlocked ? 1 : 0;
        card.buyBtn.Node.Active = card.costField.Active = unlocked && !owned;
        card.iconLock.Active = card.lockedImage.Node.Active = !unlocked;
        // The cast cuts off the fraction: 0.75 reads 75%, 0.999 reads 99%, and 100% waits for full
        // progress.
        card.labelProgressUnlock.Text = $"{(int)(_shop.openClothProgress * 100)}%";
        card.PlaceLock(isNext);
    }

    private void TryOn(ClothAtShopViewRefs card)
    {
        // A click can still arrive while the window slides away, and nothing would take that cloth off again.
        if (card == _viewRefs.currentSelectedView || !_views.IsActiveView(EnumView.ClothesShop))
            return;

        _viewRefs.currentSelectedView = card;
        // The list carries over from click to click, and false marks the outfit as a trial for
        // Close to undo.
        _characters.PutOnCloth(card.cloth, ref _shop.playerClothesIdsAtShop, isSelected: false);
        Refresh();
    }

    private void BuyCloth()
    {
        // The cards' buy buttons lead here too, so whether the selected cloth is for sale is asked
        // again at the click.
        if (Selected is not { } cloth || !_stock.IsForSale(cloth))
            return;

        if (_shop.money < cloth.cost)
        {
            _views.RequestShow(EnumView.IapsShop);
            return;
        }

        _shop.AddMoney(-cloth.cost, "cloth_unlock", cloth.id);
        // Must precede EquipCloth, which turns away a cloth that is not yet opened.
        _shop.BoughtClothes(cloth.id);
        var (type, rarity) = (SkinUnlockSkinType.ForCloth(cloth.type), SkinUnlockRarity.ToString(cloth.rare));
        _skinUnlocks.Publish(new(type, cloth.id, rarity, SkinUnlockCurrency.Soft, cloth.cost));
        EquipCloth();
        _audio.PlaySound(EnumSound.CharacterBuy);
        _stock.UpdateVisibleNotificator();
    }

    private void EquipCloth()
    {
        if (Selected is not { } cloth || !_shop.IsClothOpened(cloth.id))
            return;

        // Starts from the worn ids and not from the try-on list, so other pieces that were only
        // tried on are not confirmed along with this one.
        List<string> worn = [.. _characters.clothesIdsOnPlayer];
        _characters.PutOnCloth(cloth, ref worn, isSelected: true);
        Refresh();
    }

    private void PutOffCloth()
    {
        if (Selected is not { } cloth)
            return;

        // Ids for which no cloth is found drop out through OfType.
        var worn = _characters.clothesIdsOnPlayer.Select(_characters.settings.FindCloth).OfType<ClothRefs>();
        // Filters by type, not by id. With a helm and gloves worn, taking off the helm leaves just
        // the gloves.
        string[] remaining = [.. worn.Where(each => each.type != cloth.type).Select(each => each.id)];
        // Leaves the try-on list as well, so the next trial does not bring the cloth back.
        _shop.playerClothesIdsAtShop.Remove(cloth.id);
        _characters.SetClothesIdsOnPlayer(isSelected: true, remaining);
        Refresh();
    }
}
