namespace Knockabout.Game;

/// <summary>
/// The one door for ads. Every listener hears the end of every ad, so a feature takes its reward only when
/// <see cref="OnWatched"/> brings true and <see cref="lastAdPlacement"/> is its own.
/// </summary>
public sealed class AdsFeature(AdsSettings settings) : Component
{
    public readonly AdsSettings settings = settings;
    public Node? bannerBackground;
    public Node? blackScreen;

    /// <summary>A video was asked for, and nothing has been heard of it yet.</summary>
    public bool isWatchingReward;

    /// <summary>The back key belongs to the video, not to the windows behind it.</summary>
    public bool isVideoOnScreen;
    public bool lastAdClicked;
    public bool lastDisplayFailed;
    public EnumAdType lastAdType;
    public EnumAdPlacementType lastAdPlacement;
    public int interstitialCooldown;

    /// <summary>A developer's switch: the interstitial unit counts as not loaded.</summary>
    public bool interDisabled;

    // Raised by the logic of each ad type, which is why these are not events.
    public Signal OnLoaded { get; } = new();

    /// <summary>False when the ad failed to open; no <see cref="OnWatched"/> follows then.</summary>
    public Signal<bool> OnDisplayed { get; } = new();

    /// <summary>The ad closed; true when it earned its reward.</summary>
    public Signal<bool> OnWatched { get; } = new();
    public Signal OnRewardedAdReceivedReward { get; } = new();
    public Signal<EnumAdType> OnHide { get; } = new();

    private InternetConnectionFeature _internetConnection = null!;
    private ConfigGetterFeature _config = null!;
    private LevelsFeature _levels = null!;
    private IDevice _device = null!;
    private IAdMediation _mediation = null!;

    public Signal OnTriggered { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnAdsVideoNotLoadedViewHide { get; } = new();
    public Signal RewardAdsNotLoadedPopupShowRequested { get; } = new();
    public Signal RewardAdsNotLoadedPopupHideRequested { get; } = new();

    public string RewardedUnitId => _device.Kind == DeviceKind.Android ? settings.rewardedIdAndroid : settings.rewardedIdIOS;

    public string InterstitialUnitId =>
        _device.Kind == DeviceKind.Android ? settings.interstitialIdAndroid : settings.interstitialIdIOS;

    private bool InEditor => _device.Kind == DeviceKind.Editor;

    [Inject]
    public void Construct(
        InternetConnectionFeature internetConnection,
        ConfigGetterFeature config,
        LevelsFeature levels,
        IDevice device,
        IAdMediation mediation)
    {
        _internetConnection = internetConnection;
        _config = config;
        _levels = levels;
        _device = device;
        _mediation = mediation;
    }

    [Command("inter", "Enable Disable interstitials")]
    public static void DisableInter() => ContainerAccess.Resolve<AdsFeature>()!.interDisabled ^= true;

    public bool AdLoaded(EnumAdType type) => type switch
    {
        EnumAdType.Rewarded => InEditor ? settings.rewardedAdLoaded : IsLoaded(RewardedUnitId),
        EnumAdType.Interstitial => InEditor ? settings.interstitialLoaded : !interDisabled && IsLoaded(InterstitialUnitId),
        _ => type == EnumAdType.Banner,
    };

    /// <summary>The player is never interrupted: interstitials and banners are refused everywhere.</summary>
    public bool AdCanBeShownIfLoaded(EnumAdType type, EnumAdPlacementType placement) =>
        type is EnumAdType.None or EnumAdType.Rewarded;

    /// <summary>Whether to offer a video button.</summary>
    public bool AdReady(EnumAdType type, EnumAdPlacementType placement) =>
        _mediation.IsInitialized && AdLoaded(type) && AdCanBeShownIfLoaded(type, placement);

    /// <summary>False means that no ad will come; the player has been told why where that matters.</summary>
    public bool TryShowAd(EnumAdType type, EnumAdPlacementType placement)
    {
        if (!_config.IsActiveFlagForAds(type) || (type == EnumAdType.Rewarded && isWatchingReward))
            return false;

        if (!AdLoaded(type))
        {
            ReportNotLoaded(type);
            return false;
        }

        if (!AdCanBeShownIfLoaded(type, placement))
        {
            Log.Info($"{type} Ad can't be shown");
            return false;
        }

        lastAdType = type;
        lastAdPlacement = placement;
        OnTriggered?.Invoke();
        OnShow?.Invoke();
        return true;
    }

    /// <summary>Tries the ad of the first place rule for this place, and only that one.</summary>
    public bool TryShowAdsWhichDependencyOnPlace(EnumAdPlacementType place) =>
        _config.GetActiveAds.FirstOrDefault(rule => rule.placementForShow == place) is { } first
        && (first.typeAds != EnumAdType.Interstitial || IsInterstitialReadyToShow())
        && TryShowAd(first.typeAds, place);

    public bool IsInterstitialReadyToShow() => _levels.battlesCount >= settings.minBattlesCountForInterstitial && !IsRateUsDue();

    public void ShowPopup() => RewardAdsNotLoadedPopupShowRequested?.Invoke();

    public void HidePopup()
    {
        RewardAdsNotLoadedPopupHideRequested?.Invoke();
        OnAdsVideoNotLoadedViewHide?.Invoke();
    }

    public void CallAdsLoaded(float delay) => this.DelayedCall(delay, () => OnLoaded?.Invoke());

    protected override void OnWake() => blackScreen?.Active = false;

    protected override void OnEnable() => Listen(App.Current.FocusChanged, OnFocusChanged);

    private void OnFocusChanged(bool focused) => isWatchingReward &= !focused;

    private bool IsLoaded(string unitId) => _mediation.IsInitialized && _mediation.IsLoaded(unitId);

    private static bool IsRateUsDue() => ContainerAccess.TryResolve(out RateUsViewFeature? rateUs) && rateUs.CanBeShown();

    private void ReportNotLoaded(EnumAdType type)
    {
        Log.Info($"{type} Ad not loaded");
        if (type != EnumAdType.Rewarded)
            return;

        if (_internetConnection.isConnected)
            ShowPopup();
        else
            _internetConnection.ShowPopup();
    }
}
