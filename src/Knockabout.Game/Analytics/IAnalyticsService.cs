namespace Knockabout.Game;

/// <summary>A sender to one outside service. It adds itself to <see cref="AnalyticsFeature"/> when it starts.</summary>
public interface IAnalyticsService
{
    Task InitializeAsync();
}
