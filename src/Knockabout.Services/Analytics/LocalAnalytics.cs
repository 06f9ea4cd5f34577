/*
 * Reports to four services end up in four journals on disk, and nothing is sent. They queue in
 * memory, provided that the player's permission holds at the moment of the report, and are written
 * only by Flush, which empties all four journals although it belongs to one interface. Most
 * members are implemented explicitly, so a caller must hold the interface of the service it means;
 * this also keeps the like-named Start and Report methods apart.
 */
namespace Knockabout.Services;

/// <summary>Stands in for all four reporting services, each with a journal of its own under analytics/.</summary>
/// <param name="allowed">Whether the player lets anything be recorded.</param>
public sealed class LocalAnalytics(DataFolder folder, Func<bool> allowed)
    : IEventAnalytics, IAttribution, ICrashReporter, ISocialNetwork
{
    private readonly EventJournal _events = new(folder.PathOf("analytics", "analytics.jsonl"), allowed);
    private readonly EventJournal _attribution = new(folder.PathOf("analytics", "attribution.jsonl"), allowed);
    private readonly EventJournal _crashes = new(folder.PathOf("analytics", "crash.jsonl"), allowed);
    private readonly EventJournal _social = new(folder.PathOf("analytics", "social.jsonl"), allowed);
    private bool _attributionReady;
    private bool _socialReady;

    public bool SendsData { get; set; }
    public bool UncaughtIsFatal { get; set; }

    bool IAttribution.IsReady => _attributionReady;
    bool ISocialNetwork.IsReady => _socialReady;
    string? ISocialNetwork.AccessToken => null;

    public void Flush()
    {
        _events.Flush();
        _attribution.Flush();
        _crashes.Flush();
        _social.Flush();
    }

    void IEventAnalytics.Activate(EventAnalyticsSetup setup) => SendsData = setup.SendsData;

    void IEventAnalytics.Report(string name, string? parameters)
    {
        // This switch governs the event journal alone; the other three heed only the player's
        // permission. It is false until Activate or a caller sets it, and events before that are
        // dropped.
        if (SendsData)
            _events.AddJson(name, parameters ?? "{}");
    }

    void IAttribution.Start(AttributionSetup setup)
    {
        // Set before the listener is called, because the answer comes within Start and the
        // listener may already ask IsReady.
        _attributionReady = true;
        setup.Listener?.OnConversionData("organic");
    }

    void IAttribution.Report(string name, IReadOnlyDictionary<string, string> parameters) => _attribution.Add(name, parameters);

    void IAttribution.ReportAdRevenue(
        string network, string currency, double revenue, IReadOnlyDictionary<string, string> extra) =>
        _attribution.Add("ad_revenue", new { network, currency, revenue, extra });

    void ICrashReporter.SetKey(string key, string value) => _crashes.Add("custom_key", new { key, value });

    void ICrashReporter.Report(string name, IReadOnlyDictionary<string, object> parameters) => _crashes.Add(name, parameters);

    void ISocialNetwork.Start(Action finished, Action<bool>? gameShown)
    {
        _socialReady = true;
        finished();
    }

    void ISocialNetwork.Activate() => _social.Add("activate");

    /// <summary>
    /// The copy leaves the caller's dictionary untouched, and the indexer replaces a parameter of
    /// the same name where Add would throw.
    /// </summary>
    void ISocialNetwork.Report(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        _social.Add(name, new Dictionary<string, object>(parameters) { ["value_to_sum"] = valueToSum });

    void ISocialNetwork.ReportPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        _social.Add("purchase", new Dictionary<string, object>(parameters) { ["amount"] = amount, ["currency"] = currency });
}
