/*
 * Puts the pre-bidding helper and the ad logics into the container beside AdsFeature; the logics
 * work by listening to signals, so without RewardedAdsLogic a TryShowAd could return true and no
 * video would open.
 */
namespace Knockabout.Game;

/// <summary>Registers the ad facade and the logic of each ad type.</summary>
public sealed class AdsInstaller : FeatureInstaller<AdsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, AdsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder
            .Type<PreBidding>()
            .Logic<AdsSaveAndLoadDataLogic>()
            .Logic<InterstitialAdsLogic>()
            .Logic<RewardVideoNotLoadedViewShowLogic>()
            .Logic<RewardedAdsLogic>()
            .Logic<InterstitialAdsTriggerLogic>()
            .Logic<BannerAdsTriggerLogic>()
            .Logic<BannerAdsLogic>();
    }
}
