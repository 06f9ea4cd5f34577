/*
 * Handles what happens in the race window: OnEnable connects the buttons, the view changes, the
 * race state and the ads to the methods here. Refresh is the hub; opening or closing the window,
 * the end of a race, a payment and a new race all lead to it, and it repaints through ShowRace.
 * The video buttons only start an ad through ShowVideo, and OnWatched later picks the effect from
 * the ad's placement. Both ways of claiming end in Pay, which the waitingPlayerToGetReward flag
 * lets through once per prize.
 */
namespace Knockabout.Game;

/// <summary>The race's window: its buttons, its videos and the prize.</summary>
public sealed partial class HeroRaceViewLogic : Component
{
    private const string MoneyCategory = "goals_race";

    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly ShopFeature _shop = null!;

    /// <summary>
    /// Set only by Refresh; it gates the countdown and the repaint at the end of a race.
    /// </summary>
    private bool _isViewActive;

    private HeroRaceViewRefs Refs => _race.heroRaceView;

    private int Prize => _race.GetPlayerMoneyRewardByPlace();

    /// <summary>
    /// The cast drops any fraction: a prize of 75 at a multiplier of 1.5 gives 112.
    /// </summary>
    private int PrizeWithVideo => (int)(Prize * _race.settings.soccerGoalsRaceMoneyRewardAdMultiplier);

    protected override void OnEnable()
    {
        Listen(_views.OnChangeVisibleView, OnChangeVisibleView);
        Listen(Refs.playBtn.Clicked, Play);
        Listen(Refs.getRewardBtn.Clicked, Claim);
        Listen(Refs.getAdRewardBtn.Clicked, ClaimWithVideo);
        Listen(Refs.skipWaitingBtn.Clicked, SkipWaiting);
        Listen(Refs.restartBtn.Clicked, Restart);
        Listen(_race.OnHeroRaceStateChanged, OnRaceStateChanged);
        Listen(_levels.OnStateSet, HideOutsideLobby);
        Listen(_ads.OnWatched, OnWatched);
        Listen(_ads.OnDisplayed, OnDisplayed);
        Listen(_ads.OnLoaded, RefreshAdButton);
        Listen(Terms.LanguageChanged, LocalizeTimer);
    }

    protected override void OnStart() => LocalizeTimer();

    protected override void OnUpdate()
    {
        if (_isViewActive)
            ShowTimeLeft();
    }

    /// <summary>
    /// Runs on hiding as well as showing, so that closing the window clears _isViewActive and stops
    /// the countdown.
    /// </summary>
    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view is not (EnumView.HeroRace or EnumView.HeroRaceWaiting))
            return;

        // Play and HideOutsideLobby close whichever of the two views was opened last, so it is
        // remembered here.
        if (visible)
            _race.lastHeroRaceView = view;
        Refresh();
    }

    private void OnRaceStateChanged()
    {
        // Only End repaints. The move to WaitingNextRace that Refresh itself makes is ignored
        // here, so the result stays on screen and Refresh does not call itself again.
        if (_race.state == EHeroRaceState.End && _isViewActive)
            Refresh();
    }

    /// <summary>
    /// The order matters: places are recomputed before ShowRace reads them, and the state leaves
    /// End only after ShowRace has drawn, because the lose panel is visible in End alone. The state
    /// moves on even when the window is not the active view.
    /// </summary>
    private void Refresh()
    {
        _isViewActive = _views.IsActiveView(EnumView.HeroRace);
        if (_isViewActive)
        {
            _race.newRaceStarted = false;
            _race.UpdateCharactersPlacesByScores();
            SetButtonsInteractable(true);
            ShowRace();
            _shop.shopViews.ForEach(shop => _views.RequestVisibility(shop, wanted: false));
        }

        // The result has been seen, so the wait for the next race begins.
        if (_race.state == EHeroRaceState.End)
            _race.ChangeHeroRaceState(EHeroRaceState.WaitingNextRace);
    }

    private void Play()
    {
        _levels.PlayLevel(_race.settings.goalsRaceLevel, needShowAds: false);
        _views.RequestHide(_race.lastHeroRaceView);
    }

    // A race can end, and its result pop up, behind the flash that leads into a fight.
    private void HideOutsideLobby()
    {
        if (_levels.state != EnumLevelState.Lobby)
            _views.RequestVisibility(_race.lastHeroRaceView, wanted: false);
    }

    private void Claim() => Pay(Prize);

    private void ClaimWithVideo() => ShowVideo(EnumAdPlacementType.HeroRaceRewardMultiplier);

    private void SkipWaiting() => ShowVideo(EnumAdPlacementType.SkipHeroRaceWaitingTimer);

    private void Restart() => ShowVideo(EnumAdPlacementType.RestartHeroRace);

    /// <summary>
    /// Buttons blocked here come back in one of three ways: at once if no ad starts, from
    /// OnDisplayed if it fails to display, or from OnWatched when it is over.
    /// </summary>
    private void ShowVideo(EnumAdPlacementType placement)
    {
        // Block first: the video may fail inside the call.
        SetButtonsInteractable(false);
        if (!_ads.TryShowAd(EnumAdType.Rewarded, placement))
            SetButtonsInteractable(true);
    }

    private void OnDisplayed(bool displayed)
    {
        if (!displayed)
            SetButtonsInteractable(true);
    }

    /// <summary>
    /// Hears ads from the whole game, so the placement is checked: one that belongs to another
    /// feature just enables the buttons again.
    /// </summary>
    private void OnWatched(bool rewarded)
    {
        SetButtonsInteractable(true);
        if (!rewarded)
            return;

        if (_ads.lastAdPlacement == EnumAdPlacementType.HeroRaceRewardMultiplier)
            Pay(PrizeWithVideo);
        else if (_ads.lastAdPlacement is EnumAdPlacementType.SkipHeroRaceWaitingTimer or EnumAdPlacementType.RestartHeroRace)
            StartNextRace();
    }

    /// <summary>
    /// Refresh is called directly because OnRaceStateChanged reacts only to End.
    /// </summary>
    private void StartNextRace()
    {
        _race.heroRaceNextRaceStartTimeInTicks = 0;
        _race.ChangeHeroRaceState(EHeroRaceState.Start);
        Refresh();
    }

    // The flags and the money reach the disk in one record, so a game killed here has either both or neither.
    private void Pay(int money)
    {
        // A second press, or a video that finishes after the prize was taken, stops here and pays
        // nothing.
        if (!_race.waitingPlayerToGetReward)
            return;

        var place = _race.GetPlayerRaceData()?.place;
        // A zero prize leaves the flag up, so the claim stays open.
        if (money == 0)
        {
            Log.Error($"Cannot get 0 reward for player place : {place}");
            return;
        }

        // The flag drops before the money is added, so anything that AddMoney sets off already
        // sees the prize as paid.
        _race.waitingPlayerToGetReward = false;
        _race.playerGotRewardForLastRace = true;
        _shop.AddMoney(money, MoneyCategory, $"{place}_place");
        // With the debt gone, this repaint can replace the win panel with the waiting panel.
        Refresh();
        _race.OnHeroRaceViewRefreshed?.Invoke();
    }

    private void SetButtonsInteractable(bool interactable)
    {
        ReadOnlySpan<Button> buttons =
            [Refs.playBtn, Refs.getRewardBtn, Refs.getAdRewardBtn, Refs.skipWaitingBtn, Refs.restartBtn];
        foreach (var button in buttons)
            button.Interactable = interactable;
    }

    /// <summary>
    /// Called on each repaint and again when an ad loads, so the button can appear while the window
    /// is already open.
    /// </summary>
    private void RefreshAdButton() =>
        Refs.getAdRewardBtn.Node.Active = _ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.HeroRaceRewardMultiplier);
}
