namespace Knockabout.Game;

/// <summary>One element of "active_ads".</summary>
public sealed class AdsInfoRemoteData
{
    public string typeAds = "";
    public string placementForShow = "";
}
