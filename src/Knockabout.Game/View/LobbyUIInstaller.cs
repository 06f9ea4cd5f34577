namespace Knockabout.Game;

/// <summary>Registers the relay of visibility changes.</summary>
public sealed class LobbyUIInstaller : FeatureInstaller<LobbyUIFeature>;
