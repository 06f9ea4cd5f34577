namespace Knockabout.Game;

/// <summary>The pace at which stored events are sent once the services are up.</summary>
public sealed class AnalyticsBufferConfig
{
    /// <summary>0 or less sends all at once.</summary>
    public int BufferedEventsSendBatchSize = 10;
    public float BufferedEventsSendIntervalInSec = 1;
}
