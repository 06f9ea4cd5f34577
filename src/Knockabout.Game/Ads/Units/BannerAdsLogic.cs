/*
 * Waits for the mediation service, then creates the banner unit if the banner switch is on, after
 * a pre-bid when amazonEnable is set. Reports from the service keep IsLoaded current and go to the
 * log. Hide requests arrive through AdsFeature.OnHide, raised by BannerAdsTriggerLogic.
 */
namespace Knockabout.Game;

/// <summary>Creates the banner unit and hides it on request. Nothing ever shows it.</summary>
public sealed class BannerAdsLogic(
    AdsFeature ads, ConfigGetterFeature config, IDevice device, IAdMediation mediation, PreBidding preBidding)
    : Logic, IStart
{
    public bool IsLoaded { get; private set; }

    private string UnitId => device.Kind switch
    {
        DeviceKind.Android => ads.settings.bannerIdAndroid,
        DeviceKind.Ios => ads.settings.bannerIdIOS,
        _ => "Editor_DEBUG_KEY",
    };

    public void Start()
    {
        Listen(mediation.Initialized, SetUp);
        Listen(mediation.Reported, OnReported);
        Listen(ads.OnHide, Hide);
        // The service may have finished starting before this logic did, in which case the signal
        // has already gone by.
        if (mediation.IsInitialized)
            SetUp(succeeded: true);
    }

    private void SetUp(bool succeeded)
    {
        if (!config.IsActiveFlagForAds(EnumAdType.Banner))
            return;

        // PreBidding calls Create after a good or a bad bid alike, so a refused bid does not cost
        // the banner.
        if (ads.settings.amazonEnable)
            preBidding.Run(AdFormat.Banner, UnitId, AdSlot.Banner(ads.settings.androidAmazonBannerSlotId), Create).Forget();
        else
            Create();
    }

    private void Create()
    {
        Log.Info("Creating banner");
        mediation.Attach(UnitId, "ad_refresh_seconds", "10");
        mediation.CreateBanner(UnitId, Color.Black.WithAlpha(0.5f), device.Kind == DeviceKind.Android ? Screen.Size.X : null);
    }

    private void OnReported(AdReport report)
    {
        if (report.Format != AdFormat.Banner)
            return;

        // Other signals, such as a click, leave IsLoaded at its last value.
        if (report.Signal is AdSignal.Loaded or AdSignal.LoadFailed)
            IsLoaded = report.Signal == AdSignal.Loaded;
        Log.Info(report.Signal switch
        {
            AdSignal.Loaded => $"Banner loaded : {report.Network}",
            AdSignal.LoadFailed => $"Banner load failed: {report.Error}",
            _ => $"Banner {report.Signal}",
        });
    }

    /// <summary>
    /// OnHide carries the ad type, so requests for other types are dropped here, as are those made
    /// before the service has started.
    /// </summary>
    private void Hide(EnumAdType type)
    {
        if (type != EnumAdType.Banner || !mediation.IsInitialized)
            return;

        if (device.Kind == DeviceKind.Editor)
            ads.bannerBackground?.Active = false;
        else
            mediation.HideBanner(UnitId);
    }
}
