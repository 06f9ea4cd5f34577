namespace Knockabout.Services;

/// <summary>The service that receives every game event.</summary>
public interface IEventAnalytics
{
    bool SendsData { get; set; }

    void Activate(EventAnalyticsSetup setup);

    /// <param name="parameters">One JSON object.</param>
    void Report(string name, string? parameters = null);

    /// <summary>Sends the queued events now.</summary>
    void Flush();
}
