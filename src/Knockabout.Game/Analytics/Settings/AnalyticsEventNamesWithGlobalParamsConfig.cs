namespace Knockabout.Game;

/// <summary>Despite its name, the events that go without the global parameters.</summary>
public sealed class AnalyticsEventNamesWithGlobalParamsConfig
{
    public List<EventEntry> events = [];

    public bool IsEventExcludedFromGlobalParams(string name) => events.Exists(entry => entry.EventName == name);

    /// <summary>One excluded event.</summary>
    public sealed class EventEntry
    {
        public string EventName = "";
    }
}
