/*
 * Uses VideoUnitLogic to load the interstitial unit and reload it after a failed load, and writes
 * the cooldown to AdsFeature, from where AdsSaveAndLoadDataLogic copies it to the record.
 */
namespace Knockabout.Game;

/// <summary>Keeps the interstitial unit loaded and its cooldown up to date. The facade never lets one be shown.</summary>
public sealed class InterstitialAdsLogic(
    AdsFeature ads, ConfigFeature remote, ConfigGetterFeature config, IAdMediation mediation, PreBidding preBidding)
    : VideoUnitLogic(AdFormat.Interstitial, ads, config, mediation, preBidding)
{
    private bool _debugAdsDisabled;

    protected override string UnitId => Ads.InterstitialUnitId;
    protected override string SlotId => Ads.settings.androidAmazonInterstitialVideoSlotId;

    public static void DebugDisableAD()
    {
        if (!ContainerAccess.TryResolve(out InterstitialAdsLogic? logic))
            return;

        logic._debugAdsDisabled ^= true;
        Log.Info($"Inter Ads state : {!logic._debugAdsDisabled}");
    }

    public override void Start()
    {
        Listen(remote.OnConfigLoaded, UpdateCooldown);
        base.Start();
        // Sets the cooldown at once from what the remote config holds now; the listener above
        // replaces it when a config loads later.
        UpdateCooldown();
    }

    private void UpdateCooldown()
    {
        // Zero counts as "not set": with a default of 60, a remote 0 gives 60 and a remote 90
        // gives 90.
        var seconds = remote.adsFeatureRemoteConfig.interstitialCooldown;
        Ads.interstitialCooldown = seconds != 0 ? seconds : Ads.settings.defaultInterstitialCooldown;
    }
}
