namespace Knockabout.Game;

/// <summary>A place rule: the type of ad that plays at a placement without being asked for by a tap.</summary>
public sealed class AdsInfo
{
    public EnumAdType typeAds;
    public EnumAdPlacementType placementForShow;
}
