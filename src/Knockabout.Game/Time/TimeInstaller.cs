namespace Knockabout.Game;

/// <summary>Registers the clock and pause switch.</summary>
public sealed class TimeInstaller : FeatureInstaller<TimeFeature>;
