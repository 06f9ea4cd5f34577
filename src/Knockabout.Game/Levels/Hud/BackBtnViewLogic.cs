/*
 * Closes windows for the back button and the back key, and decides when the button is visible and
 * where it stands. A press first looks for a notice and stops after closing one; with none up it
 * goes on to the shops and the other windows. Changes of view visibility update
 * IsBackBtnViewActive in the level feature, and the signal for that flag shows or hides the
 * button.
 */
namespace Knockabout.Game;

/// <summary>The back button and the back key: they close a notice if one is up, and otherwise the open windows.</summary>
public sealed class BackBtnViewLogic(
    LevelsFeature levels,
    ShopFeature shop,
    SettingsViewFeature settingsView,
    RateUsViewFeature rateUs,
    InternetConnectionFeature internetConnection,
    ViewFeature views,
    LobbyUIFeature lobbyUI,
    AdsFeature ads) : Logic, IStart, ITick
{
    /// <summary>
    /// The button is wanted while at least one of these views is active. A change of a view outside
    /// the list leaves that decision as it was.
    /// </summary>
    private readonly List<EnumView> _checkOnTrySetActiveView =
    [
        EnumView.HeroRace, EnumView.RateUs, EnumView.HeroRaceWaiting, EnumView.GlobalLeaderboard, EnumView.TaskView,
        EnumView.Settings, EnumView.IapsShop, EnumView.CharactersShop, EnumView.ClothesShop, EnumView.Offers, EnumView.NewClothes,
    ];

    private BackBtnViewRefs Refs => levels.backBtnView;

    public void Start()
    {
        Listen(lobbyUI.OnChangeVisibleOtherView, ViewChangeVisible);
        Listen(views.OnChangeVisibleView, OnViewFeatureVisibleChanged);
        Listen(Refs.btn.Clicked, BackBtnClicked);
        Listen(levels.OnIsBackBtnViewActiveSet, TryShowHideView);
    }

    public void Tick()
    {
        // The key obeys the same lock as the button, and does nothing while a video is on screen.
        if (WidgetSystem.Current.BackPressed && Refs.btn.Interactable && !ads.isVideoOnScreen)
            BackBtnClicked();
    }

    private void BackBtnClicked()
    {
        if (settingsView.blockedToClose)
            return;

        levels.OnBackButtonClicked?.Invoke();
        if (TryCloseNotice())
            return;

        CloseShops();
        TryHide(EnumView.Settings);
        // An active rate-us window ends the press here, so the windows tried further down stay
        // open.
        if (TryHide(EnumView.RateUs))
        {
            rateUs.RememberCounters();
            return;
        }

        TryHide(EnumView.TaskView);
        TryHide(EnumView.GlobalLeaderboard);
        TryHide(EnumView.HeroRace);
        TryHide(EnumView.NewClothes);
    }

    /// <summary>
    /// Closes at most one notice for each press, in the order tested, and returns false when none
    /// was up. The two popups are closed through the features that own them, the rest by a plain
    /// hide request.
    /// </summary>
    private bool TryCloseNotice()
    {
        if (views.IsActiveView(EnumView.RewardAdsNotLoaded))
            ads.HidePopup();
        else if (views.IsActiveView(EnumView.NoInternetConnection))
            internetConnection.HidePopup();
        else
            return TryHide(EnumView.ServiceUnavailable) || TryHide(EnumView.ClothesInfo) || TryHide(EnumView.NoInternetNoGame);
        return true;
    }

    private void CloseShops()
    {
        foreach (var view in shop.shopViews)
        {
            // Only a closed IapsShop gets past this test: the views held in the buffer are then
            // requested again, and the buffer is reset so that they are not brought back twice.
            if (!TryHide(view) || view != EnumView.IapsShop)
                continue;

            foreach (var covered in shop.shopViewsBuffer)
                views.RequestShow(covered);
            shop.ResetShopViewsBuffer();
        }
    }

    private bool TryHide(EnumView view)
    {
        if (!views.IsActiveView(view))
            return false;

        views.RequestHide(view);
        return true;
    }

    private void OnViewFeatureVisibleChanged(EnumView view, bool visible)
    {
        if (view == EnumView.Settings)
            ViewChangeVisible(view, visible);
    }

    private void ViewChangeVisible(EnumView view, bool visible)
    {
        if (_checkOnTrySetActiveView.Contains(view))
            levels.IsBackBtnViewActive = views.IsActiveAnyViewFrom(_checkOnTrySetActiveView);

        // A signal that Settings has become visible counts as open by itself, whether or not the
        // view feature lists it as active yet. Settings open during a fight selects its own button
        // place; every other case uses the place listed under None.
        var settingsOpen = views.IsActiveView(EnumView.Settings) || (view == EnumView.Settings && visible);
        Refs.ApplyPosition(settingsOpen && levels.state == EnumLevelState.Running ? EnumView.Settings : EnumView.None);
    }

    private void TryShowHideView() => Refs.View.SetVisible(levels.IsBackBtnViewActive);
}
