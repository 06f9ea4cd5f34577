namespace Knockabout.Game;

/// <summary>A named event with its parameters: integers, booleans and strings, in the order they were added.</summary>
public sealed class AnalyticsEvent(string eventName, Dictionary<string, object>? eventParams, bool sendFromBuffer)
{
    public string EventName = eventName;
    public Dictionary<string, object>? EventParams = eventParams;

    /// <summary>Asks the service to send everything it has queued right after this event.</summary>
    public bool SendFromBuffer = sendFromBuffer;

    public AnalyticsEvent(string eventName, bool sendFromBuffer) : this(eventName, null, sendFromBuffer)
    {
    }

    public bool HasEventParams => EventParams is { Count: > 0 };

    /// <summary>
    /// Merges into a new map, so the reporter's own stays as it was. A key in both keeps its place and takes the extra value.
    /// </summary>
    public void AddEventParams(IEnumerable<KeyValuePair<string, object>> extra)
    {
        var merged = new Dictionary<string, object>(EventParams ?? []);
        foreach (var (key, value) in extra)
            merged[key] = value;
        EventParams = merged;
    }
}
