namespace Knockabout.Game;

/// <summary>Registers the loading screen.</summary>
public sealed class LoaderInstaller : FeatureInstaller<LoaderFeature>;
