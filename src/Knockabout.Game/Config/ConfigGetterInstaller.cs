namespace Knockabout.Game;

/// <summary>Registers the remote-first getters.</summary>
public sealed class ConfigGetterInstaller : FeatureInstaller<ConfigGetterFeature>;
