namespace Knockabout.Game;

public sealed class PauseGameInstaller : FeatureInstaller<PauseGameFeature>;
