/*
 * Two things are kept current here: the counter's text, which follows the shop's money, and the
 * plus button, which follows the open views and the button blocker. The text is also written on
 * enabling and whenever the counter appears in the lobby. The view references come from
 * ShopFeature, so its moneyView must be set before this component is enabled.
 */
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
        Listen(_lobbyUI.OnChangeVisibleLobbyView, OnChangeVisibleLobbyView);
        Listen(_views.OnAfterChangeVisibleView, OnAfterChangeVisibleView);
        Listen(_shop.OnMoneySet, OnMoneySet);
        Listen(ButtonBlocker.OnButtonsBlocked, UpdatePlusButton);
        Listen(ButtonBlocker.OnButtonsUnblocked, UpdatePlusButton);
        Listen(Refs.btn.Clicked, OpenMoneyWindow);
        UpdateText();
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
        // Views in neither list cannot change the outcome of UpdatePlusButton, so they are
        // skipped.
        if (Refs.viewsWithActivePlusBtn.Contains(view) || Refs.viewsWithInactivePlusBtn.Contains(view))
            UpdatePlusButton();
    }

    private void OnMoneySet(int delta, string category, string itemId) => UpdateText();

    private void UpdateText() => Refs.moneyText.Text = NumberText.Grouped(_shop.money);

    /// <summary>
    /// The inactive list wins: with one view open from each list, the button is off. It is also off
    /// when no listed view is open.
    /// </summary>
    private void UpdatePlusButton() => Refs.btn.Interactable =
        _views.IsActiveAnyViewFrom(Refs.viewsWithActivePlusBtn) && !_views.IsActiveAnyViewFrom(Refs.viewsWithInactivePlusBtn);

    private void OpenMoneyWindow()
    {
        if (_levels.state == EnumLevelState.Lobby)
            _views.RequestShow(EnumView.IapsShop);
    }
}
