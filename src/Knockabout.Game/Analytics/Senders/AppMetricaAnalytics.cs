/*
 * Connects the game's event messages to the analytics service. Start registers this sender with
 * AnalyticsFeature and subscribes to the messages, InitializeAsync activates the service, and from
 * then on SendEvent turns the parameters into JSON and reports them. The messages published around
 * activation feed TechnicalFunnelAnalyticsLogic.
 */
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>Starts the analytics service and hands it every game event.</summary>
public sealed class AppMetricaAnalytics(
    AnalyticsFeature analytics,
    SaveAndLoadDataFeature save,
    AppsetIdFeature appsetId,
    IEventAnalytics service,
    ISubscriber<AppMetricaAnalyticsSendEventMessage> events,
    IPublisher<AppMetricaInitializeStartedMessage> started,
    IPublisher<AppMetricaInitializeFinishedMessage> finished) : IAnalyticsService, IStart, IDisposable
{
    private IDisposable? _subscription;
    private bool _initialized;

    /// <summary>
    /// Versions 0 and 1 count as a first launch, 2 and above as an update.
    /// </summary>
    public static bool IsFirstLaunch(StoredData record) => record.dataVersion <= 1;

    public static EventAnalyticsSetup SetupFor(AnalyticsSettings settings, StoredData record, string? userId) => new()
    {
        Key = settings.apiKey,
        UserId = userId,
        SessionTimeout = TimeSpan.FromSeconds(300),
        ReportsCrashes = true,
        TracksLocation = false,
        Logging = true,
        SendsData = true,
        IsUpdate = !IsFirstLaunch(record),
    };

    public void Start()
    {
        analytics.AddAnalyticsService(this);
        _subscription = events.Subscribe(message => SendEvent(message.AnalyticsEvent));
    }

    public void Dispose() => _subscription?.Dispose();

    public Task InitializeAsync()
    {
        started.Publish(new());
        service.Activate(SetupFor(analytics.settings, save.data, appsetId.appsetId));
        // Must precede the finished message, so that an event sent in response to it already
        // passes the check in SendEvent.
        _initialized = true;
        finished.Publish(new());
        return Task.CompletedTask;
    }

    public void SendEvent(AnalyticsEvent analyticsEvent)
    {
        // Events that arrive before activation are dropped here, not stored.
        if (!_initialized)
            return;

        var parameters = analyticsEvent.HasEventParams ? JsonSerializer.Serialize(analyticsEvent.EventParams) : null;
        service.Report(analyticsEvent.EventName, parameters);
        // Here the flag asks for a flush straight after the report.
        if (analyticsEvent.SendFromBuffer)
            service.Flush();
        analytics.LogEvent(analyticsEvent, "Analytics", "Send game event");
    }
}
