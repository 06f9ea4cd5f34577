namespace Knockabout.Services;

/// <summary>The kinds of unit that the mediation service fills.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}
