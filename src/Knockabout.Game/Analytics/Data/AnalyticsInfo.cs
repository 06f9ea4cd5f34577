namespace Knockabout.Game;

/// <summary>The analytics block of the saved record.</summary>
public sealed class AnalyticsInfo
{
    /// <summary>Events raised before the services were up, oldest first.</summary>
    public List<string> BufferedEvents = [];
    public List<ABPair> ABSnapshot = [];
}
