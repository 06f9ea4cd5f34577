namespace Knockabout.Game;

/// <summary>The start-up values of the attribution service.</summary>
public sealed class AppsFlyerAnalyticsConfig
{
    public string DevKey = "";
    public string IosAppId = "";
    public bool DebugMode;
    public bool GetConversionData;
}
