/*
 * Starts the attribution service and forwards events to it as text parameters. Start subscribes
 * and registers this sender; InitializeAsync starts the service with the settings from ReadConfig,
 * waits until it is ready, and only then opens SendEvent. The receiver is passed as listener only
 * if the settings ask for conversion data.
 */
namespace Knockabout.Game;

/// <summary>Starts the attribution service and hands it the events that are addressed to it.</summary>
public sealed class AppsFlyerAnalytics(
    AnalyticsFeature analytics,
    AppsetIdFeature appsetId,
    AppsflyerCallbacksReceiver receiver,
    IAttribution service,
    ISubscriber<AppsFlyerAnalyticsSendEventMessage> events,
    IPublisher<AppsFlyerInitializeStartedMessage> started,
    IPublisher<AppsFlyerInitializeFinishedMessage> finished) : IAnalyticsService, IStart, IDisposable
{
    private IDisposable? _subscription;
    private bool _initialized;

    public void Start()
    {
        _subscription = events.Subscribe(message => SendEvent(message.AnalyticsEvent));
        analytics.AddAnalyticsService(this);
    }

    public void Dispose() => _subscription?.Dispose();

    public async Task InitializeAsync()
    {
        started.Publish(new());
        service.Start(ReadConfig(analytics.settings.appsFlyerConfig));
        // Checks once per frame; the task stays pending until the service reports ready.
        while (!service.IsReady)
            await Wait.NextFrame();
        _initialized = true;
        finished.Publish(new());
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        // An event without parameters is not sent here, whereas AppMetricaAnalytics can report a
        // name alone.
        if (!_initialized || analyticsEvent.EventParams is not { Count: > 0 } parameters)
            return;

        // Values become text by interpolation: the number 5 turns into "5", and null into an empty
        // string.
        service.Report(analyticsEvent.EventName, parameters.ToDictionary(entry => entry.Key, entry => $"{entry.Value}"));
        analytics.LogEvent(analyticsEvent, "Attribution", "Send game event");
    }

    private AttributionSetup ReadConfig(AppsFlyerAnalyticsConfig config) => new()
    {
        Key = config.DevKey,
        StoreId = config.IosAppId,
        UserId = appsetId.appsetId,
        Debug = config.DebugMode,
        Listener = config.GetConversionData ? receiver : null,
    };
}
