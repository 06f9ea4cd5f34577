namespace Knockabout.Game;

/// <summary>The kinds of ad. Only rewarded videos are ever shown.</summary>
public enum EnumAdType
{
    None = 0,
    Rewarded = 1,
    Interstitial = 2,
    Banner = 3,
}
