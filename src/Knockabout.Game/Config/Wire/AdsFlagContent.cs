namespace Knockabout.Game;

/// <summary>One element of "ads_flag".</summary>
public sealed class AdsFlagContent
{
    public string typeAds = "";
    public bool enableAds;
}
