namespace Knockabout.Game;

/// <summary>The switch of one ad type. A type without a switch is off.</summary>
public sealed class AdsFlag
{
    public EnumAdType typeAds;
    public bool enableAds;
}
