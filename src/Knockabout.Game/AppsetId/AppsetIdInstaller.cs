namespace Knockabout.Game;

/// <summary>Registers the holder of the app-set identifier.</summary>
public sealed class AppsetIdInstaller : FeatureInstaller<AppsetIdFeature>;
