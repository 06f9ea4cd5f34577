/*
 * Stores serialized events in the saved record until AnalyticsInitializedMessage arrives, then
 * sends them oldest first through AnalyticsFeature. Each stored event and each finished batch is
 * followed by an immediate save, so the record on disk keeps up with the list.
 */
namespace Knockabout.Game;

/// <summary>Keeps early events in the saved record, and sends them in batches once the services are up.</summary>
public sealed class SerializedAnalyticsEventsHandler(
    AnalyticsFeature analytics,
    AnalyticsEventBufferFeature buffer,
    SaveAndLoadDataFeature save,
    ISubscriber<AnalyticsEventSerializedMessage> serialized,
    ISubscriber<AnalyticsInitializedMessage> initialized,
    ISubscriber<ApplicationQuitMessage> quit) : IInitialize, IDisposable
{
    private readonly DisposableBag _subscriptions = new();

    // Looked up every time: the cloud's record may replace the live one between two batches.
    private List<string> Stored => save.data.analytics.BufferedEvents;

    public void Initialize()
    {
        _subscriptions.Add(serialized.Subscribe(message => SaveSerializedAnalyticsEvents(message.SerializedEvent)));
        _subscriptions.Add(initialized.Subscribe(_ => SendBufferedAnalyticsEvents().Forget()));
        _subscriptions.Add(quit.Subscribe(_ => save.SaveDataWithoutDelay()));
    }

    public void Dispose() => _subscriptions.Dispose();

    public void SaveSerializedAnalyticsEvents(string text)
    {
        Stored.Add(text);
        Log.Info($"[Analytics Buffer] Save buffer with {Stored.Count} events");
        save.SaveDataWithoutDelay();
    }

    public async Task SendBufferedAnalyticsEvents()
    {
        // Without a config the defaults of a new one set the pace.
        var pace = analytics.settings.bufferConfig ?? new();
        while (Stored.Count > 0)
        {
            // A batch size of zero or less sends everything at once. With 25 events and a size of
            // 10, the batches are 10, 10 and 5, with no pause after the last.
            SendBatch(
                pace.BufferedEventsSendBatchSize > 0 ? Math.Min(pace.BufferedEventsSendBatchSize, Stored.Count) : Stored.Count);
            if (Stored.Count > 0 && pace.BufferedEventsSendIntervalInSec > 0)
                await Wait.Seconds(pace.BufferedEventsSendIntervalInSec);
        }
    }

    private void SendBatch(int count)
    {
        // The range is a copy, so an event added to the list while the batch is being sent does
        // not break the loop.
        foreach (var text in Stored[..count])
        {
            if (buffer.DeserializeEvent(text) is { } analyticsEvent)
                analytics.SendAppMetricaEvent(analyticsEvent);
            else
                Log.Warning($"[Analytics Buffer] Dropped a text that is not an event: {text}");
        }

        // New events join at the end, so the first ones are still those just handled. Removing
        // them only after the loop keeps the batch stored until it has been passed on.
        Stored.RemoveRange(0, count);
        save.SaveDataWithoutDelay();
    }
}
