namespace Knockabout.Game;

/// <summary>Turns an event into a text for the saved record, and back.</summary>
public interface IAnalyticsEventSerializer
{
    string Serialize(AnalyticsEvent analyticsEvent);

    /// <returns>Null when the text is not an event.</returns>
    AnalyticsEvent? Deserialize(string text);
}
