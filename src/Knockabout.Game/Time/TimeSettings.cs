namespace Knockabout.Game;

/// <summary>Where the clock takes its time from.</summary>
public sealed class TimeSettings : Asset
{
    /// <summary>Trust the device's clock instead of asking the web.</summary>
    public bool _useLocalTime;
    public int _maxCountAttemptGetServerTime;

    /// <summary>Scheme and host of the web time service.</summary>
    public string host = "";
}
