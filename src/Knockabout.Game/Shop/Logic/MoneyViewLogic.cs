namespace Knockabout.Game;

/// <summary>Keeps the money counter up to date, and opens the money window from its plus button.</summary>
public sealed class MoneyViewLogic : Component
{
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;

    private MoneyViewRefs Refs => _shop.moneyView!;

    protected override void OnEnable()
    {
        _lobbyUI.OnChangeVisibleLobbyView.Add(OnChangeVisibleLobbyView);
        _views.OnAfterChangeVisibleView.Add(OnAfterChangeVisibleView);
        _shop.OnMoneySet.Add(OnMoneySet);
        ButtonBlocker.OnButtonsBlocked.Add(UpdatePlusButton);
        ButtonBlocker.OnButtonsUnblocked.Add(UpdatePlusButton);
        Refs.btn.Clicked.Add(OpenMoneyWindow);
        UpdateText();
    }

    protected override void OnDisable()
    {
        _lobbyUI.OnChangeVisibleLobbyView.Remove(OnChangeVisibleLobbyView);
        _views.OnAfterChangeVisibleView.Remove(OnAfterChangeVisibleView);
        _shop.OnMoneySet.Remove(OnMoneySet);
        ButtonBlocker.OnButtonsBlocked.Remove(UpdatePlusButton);
        ButtonBlocker.OnButtonsUnblocked.Remove(UpdatePlusButton);
        Refs.btn.Clicked.Remove(OpenMoneyWindow);
    }

    private void OnChangeVisibleLobbyView(EnumView view, bool visible)
    {
        if (view != EnumView.MoneyHUD || !visible)
            return;

        UpdatePlusButton();
        UpdateText();
    }

    private void OnAfterChangeVisibleView(EnumView view, bool visible)
    {
        if (Refs.viewsWithActivePlusBtn.Contains(view) || Refs.viewsWithInactivePlusBtn.Contains(view))
            UpdatePlusButton();
    }

    private void OnMoneySet(int delta, string category, string itemId) => UpdateText();

    private void UpdateText() => Refs.moneyText.Text = NumberText.Grouped(_shop.money);

    private void UpdatePlusButton() => Refs.btn.Interactable =
        _views.IsActiveAnyViewFrom(Refs.viewsWithActivePlusBtn) && !_views.IsActiveAnyViewFrom(Refs.viewsWithInactivePlusBtn);

    private void OpenMoneyWindow()
    {
        if (_levels.state == EnumLevelState.Lobby)
            _views.RequestShow(EnumView.IapsShop);
    }
}
