namespace Knockabout.Game;

/// <summary>The way of an event into the buffer and out of it.</summary>
public sealed class AnalyticsEventBufferFeature(
    IAnalyticsEventSerializer serializer, IPublisher<AnalyticsEventSerializedMessage> serialized)
{
    public void SerializeEvent(AnalyticsEvent analyticsEvent)
    {
        Log.Info($"[Analytics]<color=yellow> Buffer event with name</color> : {analyticsEvent.EventName}");
        serialized.Publish(new(serializer.Serialize(analyticsEvent)));
    }

    public AnalyticsEvent? DeserializeEvent(string text) => serializer.Deserialize(text);
}
