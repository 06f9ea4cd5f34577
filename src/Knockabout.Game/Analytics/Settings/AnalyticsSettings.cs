namespace Knockabout.Game;

/// <summary>What analytics records, and in which words.</summary>
public sealed class AnalyticsSettings : Asset
{
    public List<AdTypeSettings> types = [];
    public List<AdsPlacementSettings> placements = [];
    public bool analyticsEnabled = true;
    public bool analyticsLogsEnabled = true;
    public string apiKey = "";
    public AppsFlyerAnalyticsConfig appsFlyerConfig = new();
    public AnalyticsBufferConfig? bufferConfig;

    /// <summary>Without this list no event gets the global parameters.</summary>
    public AnalyticsEventNamesWithGlobalParamsConfig? eventNamesWithGlobalParamsConfig;
}
