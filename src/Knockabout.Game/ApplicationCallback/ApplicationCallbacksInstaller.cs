namespace Knockabout.Game;

/// <summary>Registers the source of the pause, focus and quit messages.</summary>
public sealed class ApplicationCallbacksInstaller : FeatureInstaller<ApplicationCallbacksFeature>;
