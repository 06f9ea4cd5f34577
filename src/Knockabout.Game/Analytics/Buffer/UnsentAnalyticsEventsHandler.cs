namespace Knockabout.Game;

/// <summary>Hands the events that cannot be sent yet to the buffer.</summary>
public sealed class UnsentAnalyticsEventsHandler(
    AnalyticsEventBufferFeature buffer, ISubscriber<AppMetricaAnalyticsCantSendEventMessage> cannotSend)
        : IInitialize, IDisposable
{
    private IDisposable? _subscription;

    public void Initialize() => _subscription = cannotSend.Subscribe(message => buffer.SerializeEvent(message.AnalyticsEvent));

    public void Dispose() => _subscription?.Dispose();
}
