/*
 * Runs the characters shop around one shared piece of state, the selected card in the view refs.
 * Opening the view builds the cards if there are none, clears the selection and sorts. A click on
 * a card previews its fighter as an unconfirmed player character, and buying or equipping confirms
 * it. Closing with the preview still unconfirmed puts the previous character back. Opening,
 * previewing and equipping go through Refresh, which redraws cards and buttons from what the shop
 * and character features report.
 */
namespace Knockabout.Game;

/// <summary>The characters shop: previews a fighter on the podium, sells it and makes it the player's.</summary>
public sealed class ShopWithCharactersLogic : Component
{
    public ShopWithCharactersViewRefs _viewRefs = null!;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly ShopStock _stock = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;
    [Inject] private readonly AudioFeature _audio = null!;
    [Inject] private readonly IPublisher<SkinUnlockMessage> _skinUnlocks = null!;

    /// <summary>
    /// Null from each opening until a card is clicked, so the handlers for buying and equipping
    /// test it first.
    /// </summary>
    private CharacterRefs? Selected => _viewRefs.currentSelectedView?.character;

    protected override void OnWake()
    {
        foreach (var tab in _viewRefs.characterRarityButtons)
            ListenWhileAlive(tab.buttonData.button.Clicked, () => Sort(tab.rare));

        ListenWhileAlive(_viewRefs.buyBtn.Clicked, BuyCurrentSelectedCharacter);
        ListenWhileAlive(_viewRefs.equipBtn.Clicked, EquipCharacter);
    }

    protected override void OnEnable()
    {
        Listen(_lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
        Listen(_shop.OnMoneyValueChanged, RefreshPrices);
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        // Comes before the filter on the view, so availability is checked again whichever view
        // changed.
        _stock.CheckAvailableCharacterToBuy();
        if (view != EnumView.CharactersShop)
            return;

        if (visible)
            Open();
        else if (!_characters.isPlayerCharacterSelected)
            _characters.SetPlayerCharacterId(_characters.prevPlayerCharacterId, isSelected: true);
    }

    private void Open()
    {
        // Cards are made once and kept for later openings, so their click handlers are attached
        // only once.
        if (_viewRefs.characterAtShopViews.Count == 0)
            _viewRefs.characterAtShopViews.AddRange(_stock.Characters.OrderBy(character => character.cost).Select(CreateCard));

        // Cleared before Refresh, so the window opens with both buttons hidden and a cost of 0.
        _viewRefs.currentSelectedView = null;
        _shop.activeInputRect = _viewRefs.inputRect;
        Refresh();
        Sort(EObjectRare.None);
        if (_viewRefs.characterAtShopViews.Find(card => _characters.IsEquippedCharacter(card.character)) is { } worn)
            _viewRefs.ShowWhereTheFocusStarts(worn);
    }

    private CharacterAtShopViewRefs CreateCard(CharacterRefs character)
    {
        var card = _viewRefs.characterAtShopViewTemplate.Spawn(_viewRefs.gridLayout.Node);
        card.character = character;
        card.selectBtn.Node.Name = $"Fighter {character.id}";
        card.costText.Text = NumberText.Grouped(character.cost);
        card.characterIcon.Picture = character.sprite;
        card.premiumEffects.ForEach(effect => effect.Active = character.rare == EObjectRare.Premium);
        card.selectBtn.Clicked.Add(() => Preview(card));
        // Shares the handler of the window's own buy button, which acts on the current selection.
        card.buyBtn.Clicked.Add(BuyCurrentSelectedCharacter);
        return card;
    }

    private void Sort(EObjectRare rare)
    {
        // Descending order on a bool puts true first: the ids listed as top for purchase lead,
        // then come rarity and cost, and among equals the default character goes ahead.
        var cards = _viewRefs.characterAtShopViews
            .OrderByDescending(card => _shop.settings.idsTopForPurchaseCharacter.Contains(card.character.id))
            .ThenBy(card => card.Rare)
            .ThenBy(card => card.character.cost)
            .ThenByDescending(card => card.character == _characters.settings.defaultCharacter);
        _viewRefs.Arrange(cards, _viewRefs.characterRarityButtons, rare);
    }

    private void Refresh()
    {
        _viewRefs.characterAtShopViews.ForEach(RefreshCard);
        var selected = Selected;
        // False without a selection, which is why the equip test below can use the selection
        // without a null check.
        var owned = selected != null && _shop.IsCharacterBought(selected);
        _viewRefs.buyBtn.Node.Active = selected != null && !owned;
        _viewRefs.equipBtn.Node.Active = owned && !_characters.IsEquippedCharacter(selected!);
        _viewRefs.characterCostText.Text = NumberText.Grouped(selected?.cost ?? 0);
        RefreshPrices();
    }

    /// <summary>
    /// Pairs each label with its cost and adds the selected fighter's, or 0 for none. A change of
    /// money needs only this, not a full Refresh.
    /// </summary>
    private void RefreshPrices() => PriceTag.ShowAll(_shop.money,
        [.. _viewRefs.characterAtShopViews.Select(card => (card.costText, card.character.cost)), (_viewRefs.characterCostText, Selected?.cost ?? 0)]);

    private void RefreshCard(CharacterAtShopViewRefs card)
    {
        var selected = card == _viewRefs.currentSelectedView;
        var worn = _characters.IsEquippedCharacter(card.character);
        var owned = _shop.IsCharacterBought(card.character);
        card.ShowState(_shop.settings, selected, worn);
        // Keys and pad start on the fighter worn.
        card.selectBtn.IsMainAction = worn;
        card.blackGradient.Active = !worn;
        card.costFrame.Active = !owned;

        var icon = card.characterIcon.Widget;
        icon.Offset = icon.Offset.SetY(selected ? _viewRefs.selectedYAnchorPosition : _viewRefs.defaultYAnchorPosition);
        icon.Size = new Vector2(selected ? _viewRefs.selectedCharacterIconSize : _viewRefs.defaultCharacterIconSize);
        // Once owned or no longer listed as new, the card loses its mark; nulling the field keeps
        // later refreshes from destroying it again.
        if (owned || !_shop.settings.newCharacterAtShopIds.Contains(card.character.id))
        {
            card.newAlert?.Destroy();
            card.newAlert = null;
        }
    }

    private void Preview(CharacterAtShopViewRefs card)
    {
        // A click can still arrive between the window's hiding and the news of it, and nothing would undo that preview.
        if (card == _viewRefs.currentSelectedView || !_views.IsActiveView(EnumView.CharactersShop))
            return;

        _viewRefs.currentSelectedView = card;
        // Passing false marks a mere preview, the state that closing the window undoes.
        _characters.SetPlayerCharacterId(card.character.id, isSelected: false);
        Refresh();
    }

    private void BuyCurrentSelectedCharacter()
    {
        // An owned character is turned away here, so a repeated click cannot charge for it twice.
        if (Selected is not { } character || _shop.IsCharacterBought(character))
            return;

        // Money equal to the cost is enough. A player with 500 can buy at 500, while a cost of 501
        // opens the money window and charges nothing.
        if (_shop.money < character.cost)
        {
            _views.RequestShow(EnumView.IapsShop);
            return;
        }

        _audio.PlaySound(EnumSound.CharacterBuy);
        _shop.AddMoney(-character.cost, "hero_unlock", character.id);
        // Has to come before EquipCharacter, which refuses a character that is not bought.
        _shop.AddBoughtSkin(character.id);
        var rarity = SkinUnlockRarity.ToString(character.rare);
        _skinUnlocks.Publish(new(SkinUnlockSkinType.Hero, character.id, rarity, SkinUnlockCurrency.Soft, character.cost));
        EquipCharacter();
        _stock.CheckAvailableCharacterToBuy();
    }

    private void EquipCharacter()
    {
        if (Selected is not { } character || !_shop.IsCharacterBought(character))
            return;

        // Confirms the fighter, so closing the window no longer restores the previous one.
        _characters.SetPlayerCharacterId(character.id, isSelected: true);
        _shop.playerCharacterIDAtShop = character.id;
        Refresh();
    }
}
