namespace Knockabout.Game;

public sealed class LoaderInstaller : FeatureInstaller<LoaderFeature>;
