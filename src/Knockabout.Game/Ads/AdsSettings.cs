namespace Knockabout.Game;

/// <summary>Keys, unit ids and rules of the two ad networks.</summary>
public sealed class AdsSettings : Asset
{
    public string sdkKey = "";
    public string rewardedIdAndroid = "";
    public string rewardedIdIOS = "";
    public string interstitialIdAndroid = "";
    public string interstitialIdIOS = "";
    public string bannerIdAndroid = "";
    public string bannerIdIOS = "";
    public float reloadAdDelayAfterLoadFailed;
    public int minBattlesCountForInterstitial;
    public int defaultInterstitialCooldown;
    public List<AdsInfo> activeAds = [];
    public List<AdsFlag> adsFlags = [];

    /// <summary>Pre-bid at the second network on the first load of each unit.</summary>
    public bool amazonEnable;
    public bool amazonDebugMode;
    public string amazonAndroidAppID = "";
    public string androidAmazonBannerSlotId = Guid.Empty.ToString();
    public string androidAmazonInterstitialVideoSlotId = Guid.Empty.ToString();
    public string androidAmazonRewardedVideoSlotId = Guid.Empty.ToString();

    /// <summary>This and the next three decide what the simulated ads of an editor do.</summary>
    public bool rewardedAdLoaded;
    public bool interstitialLoaded;
    public bool rewardedAdFailedToDisplay;
    public bool interstitialAdFailedToDisplay;
}
