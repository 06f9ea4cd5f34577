namespace Knockabout.Services;

/// <summary>The service that tells where installs come from and what they earn.</summary>
public interface IAttribution
{
    bool IsReady { get; }

    void Start(AttributionSetup setup);

    void Report(string name, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Revenue that came through the ad mediation service.</summary>
    void ReportAdRevenue(string network, string currency, double revenue, IReadOnlyDictionary<string, string> extra);
}
