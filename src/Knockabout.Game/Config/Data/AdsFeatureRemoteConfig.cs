namespace Knockabout.Game;

/// <summary>The remote values about ads.</summary>
public sealed class AdsFeatureRemoteConfig
{
    public int interstitialCooldown;
    public List<AdsInfo> activeAds = [];
    public List<AdsFlag> adsFlags = [];
}
