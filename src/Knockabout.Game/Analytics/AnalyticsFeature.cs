/*
 * Takes analytics events from the reporters, completes them with global parameters and publishes
 * them for the services to send. Services are added first, then InitializeAsync starts them
 * together and announces the outcome. Until Initialized is true, SendAppMetricaEvent publishes
 * events as unsendable instead, which leads them into the saved buffer. With analytics disabled in
 * the settings, events are dropped at the door and no service is started.
 */
namespace Knockabout.Game;

/// <summary>The one door for analytics events. It also starts the services behind that door.</summary>
public sealed partial class AnalyticsFeature(AnalyticsSettings settings) : Component
{
    // Loading waits for the services, so one that never reports ready must not be waited for for ever.
    private const float ServiceTimeLimit = 5;

    public readonly AnalyticsSettings settings = settings;

    private readonly List<IAnalyticsService> _services = [];
    private AnalyticsGlobalParamsFeature _globalParams = null!;
    private IPublisher<AnalyticsInitializedMessage> _initialized = null!;
    private IPublisher<AppMetricaAnalyticsSendEventMessage> _send = null!;
    private IPublisher<AppMetricaAnalyticsCantSendEventMessage> _cannotSend = null!;

    public bool Initialized { get; private set; }

    /// <summary>Real seconds since the process started.</summary>
    public float SessionPlayTime { get; private set; }

    [Inject]
    public void Construct(
        AnalyticsGlobalParamsFeature globalParams,
        IPublisher<AnalyticsInitializedMessage> initialized,
        IPublisher<AppMetricaAnalyticsSendEventMessage> send,
        IPublisher<AppMetricaAnalyticsCantSendEventMessage> cannotSend)
    {
        _globalParams = globalParams;
        _initialized = initialized;
        _send = send;
        _cannotSend = cannotSend;
    }

    /// <summary>
    /// Call it before InitializeAsync, which starts only the services known at that moment. Adding
    /// the same service again has no effect.
    /// </summary>
    public void AddAnalyticsService(IAnalyticsService service)
    {
        if (!_services.Contains(service))
            _services.Add(service);
    }

    public async Task InitializeAsync()
    {
        if (settings.analyticsEnabled)
        {
            // Works on a copy, so a service that adds another while starting does not break the
            // enumeration. The starts overlap, so the time limits run side by side and do not add
            // up.
            await Task.WhenAll(_services.ToArray().Select(StartInTime));
            // Must be set before the message below: its subscriber sends the buffered events at
            // once, and they would otherwise be turned away as unsendable.
            Initialized = true;
        }

        // Published with false when analytics is disabled, so listeners hear an outcome in that
        // case too.
        _initialized.Publish(new(Initialized));
    }

    public void SendAppMetricaEvent(AnalyticsEvent analyticsEvent)
    {
        if (!settings.analyticsEnabled)
            return;

        // The comparison with false also covers a missing config: the call then gives null, and
        // the event goes out without global parameters.
        if (settings.eventNamesWithGlobalParamsConfig?.IsEventExcludedFromGlobalParams(analyticsEvent.EventName) == false)
            _globalParams.AddGlobalParamsToAnalyticsEvent(analyticsEvent);

        if (Initialized)
        {
            LogEvent(analyticsEvent, "Analytics", "Ready to send event");
            _send.Publish(new(analyticsEvent));
        }
        else
        {
            _cannotSend.Publish(new(analyticsEvent));
        }
    }

    /// <summary>
    /// An empty id is logged as an error and nothing is sent. The id is reformatted by
    /// StringHelper, while the reason and the result go out as the caller wrote them.
    /// </summary>
    public void ReportPopupViewEvent(string? popUpId, string showReason, string result)
    {
        if (string.IsNullOrEmpty(popUpId))
        {
            Log.Error("Try send event for empty pop_up_id");
            return;
        }

        Dictionary<string, object> parameters = new()
        {
            [AnalyticsParamsNames.PopUpId] = StringHelper.GetFormattedStringByUpperChars(popUpId),
            [AnalyticsParamsNames.ShowReason] = showReason,
            [AnalyticsParamsNames.Result] = result,
        };
        SendAppMetricaEvent(new(AnalyticsEventNames.PopUp, parameters, sendFromBuffer: false));
    }

    public void ReportOpenViewEvent(string? tabName)
    {
        if (string.IsNullOrEmpty(tabName))
            Log.Error("Try send event for empty tab name");
        else
            SendAppMetricaEvent(new(AnalyticsEventNames.OpenTab, new() { [AnalyticsParamsNames.TabName] = tabName }, false));
    }

    public void LogEvent(AnalyticsEvent analyticsEvent, string header, string body)
    {
        if (!settings.analyticsLogsEnabled)
            return;

        // An event without parameters has a null map, which is logged as an empty list.
        var lines = (analyticsEvent.EventParams ?? [])
            .Select(entry => $"key : {entry.Key} | value \"{StringHelper.FormatValueTypeName(entry.Value)}\" : {entry.Value}");
        Log.Info($"<color=green> [{header}] {body} <b>{analyticsEvent.EventName}</b></color>\n{string.Join('\n', lines)}");
    }

    protected override void OnUpdate() => SessionPlayTime += Clock.UnscaledDelta;

    private static async Task StartInTime(IAnalyticsService service)
    {
        var starting = service.InitializeAsync();
        // Counted from when InitializeAsync hands back its task, in unscaled time, so a changed
        // time scale does not stretch the limit: a start at 12 s is waited for until 17 s.
        var deadline = Clock.UnscaledTime + ServiceTimeLimit;
        while (!starting.IsCompleted && Clock.UnscaledTime < deadline)
            await Wait.NextFrame();

        // The task is complete here, so the await only brings out an exception of the start. A
        // service past its limit is not cancelled and may still finish later.
        if (starting.IsCompleted)
            await starting;
        else
            Log.Error($"[Analytics] {service.GetType().Name} was not ready after {ServiceTimeLimit} s; going on without it");
    }
}
