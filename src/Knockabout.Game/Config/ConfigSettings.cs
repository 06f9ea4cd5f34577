namespace Knockabout.Game;

/// <summary>Development overrides for remote values.</summary>
public sealed class ConfigSettings : Asset
{
    /// <summary>Hours between two daily arenas while <see cref="debugDailyRefreshTime"/> is set.</summary>
    public float defaultRefreshTime;
    public bool debugDailyRefreshTime;
}
